/// <summary>The leaderboard's made-up players. No server is asked, and the player is not among them.</summary>
public sealed class DataRank
{
    private const int SunkenPosition = 21;

    // The bands do not overlap, so the first ten made are always the top ten.
    private static readonly (int Least, int Limit)[] LeaderScores =
    [
        (19700, 19799), (19500, 19599), (19300, 19399), (19100, 19199), (18800, 18900),
        (18700, 18799), (18500, 18599), (18300, 18399), (18100, 18199), (17900, 17999),
    ];

    private static readonly (int Least, int Limit) PackScores = (17000, 17500);

    /// <summary>In the order in which they were made.</summary>
    public List<RankUser> L_rankUser = [];

    /// <summary>The same players, highest score first.</summary>
    public List<RankUser> L_rankUserSorted = [];

    public bool isCanCalRank;

    /// <summary>One for each value of the nickname enumeration.</summary>
    public static int PlayerCount { get; } = Enum.GetValues<TypeUserNameOfRank>().Length;

    /// <summary>Makes everyone up afresh.</summary>
    public void Load()
    {
        L_rankUser = [.. Enumerable.Range(0, PlayerCount).Select(MakeUp)];
        SortData();
    }

    public void UpdateRank() => Load();

    public void SortData() => L_rankUserSorted = [.. BestFirst(L_rankUser)];

    public List<RankUser> GetListRankUserSorted() => L_rankUserSorted;

    /// <summary>The best by their scores as they stand, which a move may have put out of order.</summary>
    public IEnumerable<RankUser> Best(int count) => BestFirst(L_rankUserSorted).Take(count);

    public bool GetIsCanCalRank() => isCanCalRank;

    public void SetIsCanCalRank(bool value) => isCanCalRank = value;

    /// <summary>Sinks the sorted entry at <paramref name="frag"/> well out of the top ten.</summary>
    public void MoveToNextPos(int frag)
    {
        for (int position = frag; position < SunkenPosition; position++)
        {
            var (upper, lower) = (L_rankUserSorted[position], L_rankUserSorted[position + 1]);
            (upper.UserName, lower.UserName) = (lower.UserName, upper.UserName);
            (upper.QuantityScore, lower.QuantityScore) = (lower.QuantityScore, upper.QuantityScore);
        }
    }

    private static IEnumerable<RankUser> BestFirst(List<RankUser> users) =>
        users.OrderByDescending(user => user.QuantityScore);

    private static RankUser MakeUp(int position)
    {
        var (least, limit) = position < LeaderScores.Length ? LeaderScores[position] : PackScores;
        return new RankUser
        {
            UserName = (TypeUserNameOfRank)Dice.Range(position, PlayerCount),
            QuantityScore = Dice.Range(least, limit),
        };
    }
}
