/// <summary>
/// Pairs a name with an index, immutable and compared by value.
/// </summary>
public sealed record UserRankStat(string Name, int Index);
