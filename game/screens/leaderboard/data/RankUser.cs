/// <summary>One of the leaderboard's made-up players.</summary>
public sealed class RankUser
{
    public TypeUserNameOfRank UserName;
    public int QuantityScore;
}
