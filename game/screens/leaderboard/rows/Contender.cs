/// <summary>Somebody as the leaderboard shows them.</summary>
public readonly record struct Contender(string Name, Picture? Avatar, Picture? Flag);
