/// <summary>The leaderboard's made-up players.</summary>
public sealed class DataRank;
