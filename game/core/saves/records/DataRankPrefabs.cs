public sealed class DataRankPrefabs
{
    /// <summary>Whether the player's leaderboard entry has been set up.</summary>
    public bool isFirstDowloadGame;

    // Private, and so not stored.
    private readonly List<UserRankStat> ListUser = [];

    public List<UserRankStat> GetListUser() => ListUser;

    public void AddListUser(UserRankStat user) => ListUser.Add(user);

    public bool GetIsFirstDowloadGame() => isFirstDowloadGame;

    public void SetIsFirstDowloadGame(bool isDone) => isFirstDowloadGame = isDone;
}
