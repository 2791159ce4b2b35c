/// <summary>The player's records, read from the save on first use. Every change is written out at once.</summary>
public static class DataPlayer
{
    /// <summary>
    /// The quoted names are where players' records are stored; changing one makes the old record
    /// load as missing.
    /// </summary>
    private static readonly RecordKey<DataRankPrefabs> RankKey = new("DATA_RANK", RecordJson.Default.DataRankPrefabs);
    private static readonly RecordKey<DataTimer> TimerKey = new("DATA_TIMER", RecordJson.Default.DataTimer);
    private static readonly RecordKey<DataInGame> InGameKey = new("DATA_IN_GAME", RecordJson.Default.DataInGame);
    /// <summary>
    /// The three records load as one, because Load judges the rank record by whether the in-game
    /// record exists.
    /// </summary>
    private static readonly AppLocal<(DataRankPrefabs Rank, DataTimer Timer, DataInGame InGame)> Records = new(Load);

    /// <summary>
    /// Hands out the live record, as do the two properties below. A field changed directly on it is
    /// not written until a save method or setter for that record runs.
    /// </summary>
    public static DataRankPrefabs dataRank => Records.Value.Rank;

    public static DataTimer dataTimer => Records.Value.Timer;

    public static DataInGame dataInGame => Records.Value.InGame;

    /// <summary>
    /// Passes no change, so it only writes out what a caller has already altered on the record.
    /// </summary>
    public static void SaveDataRank() => Flush(RankKey, dataRank);

    public static void SaveDataTimer() => Flush(TimerKey, dataTimer);

    public static void SaveDataInGame() => Flush(InGameKey, dataInGame);

    public static bool GetIsFirstDowloadGame() => dataRank.isFirstDowloadGame;

    public static void SetIsFirstDowloadGame(bool isDone) => ChangeRank(rank => rank.isFirstDowloadGame = isDone);

    public static void AddListUserOfRank(UserRankStat user) => ChangeRank(rank => rank.AddListUser(user));

    public static List<UserRankStat>? GetListUserOfRank() => null;

    public static DateTime GetTimeUpDateRank() => dataTimer.TimerUpdateRank;

    /// <summary>
    /// Replaces the stored time; nothing is added to it.
    /// </summary>
    public static void AddTimeUpdateRank(DateTime time) => ChangeTimer(timer => timer.TimerUpdateRank = time);

    public static DateTime GetTimeActiveStarterPack() => dataTimer.TimeActiveStarterPack;

    public static DateTime GetTimeToday() => dataTimer.TimeToDay;

    public static void SetTimeToDay(DateTime time) => ChangeTimer(timer => timer.TimeToDay = time);

    public static int GetSecondtimeRewards() => dataTimer.SecondTimeOnlineRewards;

    public static void SetSecondTimeRewards(int seconds) =>
        ChangeTimer(timer => timer.SecondTimeOnlineRewards = seconds);

    public static string GetUserName() => dataInGame.UserName;

    public static void SetUserName(string name) => Change(data => data.UserName = name);

    public static bool GetInputUserName() => dataInGame.IsInPutUserName;

    public static void SetInputUserName(bool value) => Change(data => data.IsInPutUserName = value);

    public static int GetIndexRankUser() => dataInGame.IndexRankUser;

    public static void SetIndexRank(int place) => Change(data => data.IndexRankUser = place);

    public static int GetQuantityScoreOfRank() => dataInGame.ScoreOfRank;

    public static void SetQuantityScoreOfRank(int score) => Change(data => data.ScoreOfRank = score);

    /// <summary>
    /// Shares QuantityScore with SetQuantityScore; the rank's score is a separate field,
    /// ScoreOfRank.
    /// </summary>
    public static int GetQuantityScorePiece() => dataInGame.QuantityScore;

    public static void SetQuantityScore(int score) => Change(data => data.QuantityScore = score);

    public static bool GetNoAds() => dataInGame.IsNoAds;

    public static void SetNoAds(bool value) => Change(data => data.IsNoAds = value);

    public static bool GetIsPurchaseStarterPack() => dataInGame.isPurchaseStarterPack;

    public static void SetIsPurchaseStarterPack(bool value) => Change(data => data.isPurchaseStarterPack = value);

    public static bool GetIsPauseSound() => dataInGame.IsPauseSound;

    public static void SetIsPauseSound(bool value) => Change(data => data.IsPauseSound = value);

    public static bool GetIsPauseMusic() => dataInGame.IsPauseMusic;

    public static void SetIsPauseMusic(bool value) => Change(data => data.IsPauseMusic = value);

    public static bool GetIsPauseVibrate() => dataInGame.IsVibrate;

    public static void SetIsPauseVibrate(bool value) => Change(data => data.IsVibrate = value);

    /// <summary>
    /// Gives the stored list itself, not a copy. Add through AddIndexRewardOnline, which refuses
    /// duplicates and saves.
    /// </summary>
    public static List<int> GetListIndexRewardOnline() => dataInGame.ListIndexRewardOnline;

    public static void AddIndexRewardOnline(int index)
    {
        // An index already in the list causes no write: with 0 and 2 stored, adding 2 does
        // nothing, while adding 1 appends it and saves.
        if (!dataInGame.ListIndexRewardOnline.Contains(index))
            Change(data => data.ListIndexRewardOnline.Add(index));
    }

    public static void ClearlistIndexRewards() => Change(data => data.ListIndexRewardOnline.Clear());

    /// <summary>
    /// This and the two methods below tie each key to its own record, so a setter cannot save one
    /// record under another's key.
    /// </summary>
    private static void ChangeRank(Action<DataRankPrefabs> change) => Flush(RankKey, dataRank, change);

    private static void ChangeTimer(Action<DataTimer> change) => Flush(TimerKey, dataTimer, change);

    private static void Change(Action<DataInGame> change) => Flush(InGameKey, dataInGame, change);

    /// <summary>
    /// Every setter ends here and writes the whole record. To change several fields with one write,
    /// alter the record directly and then call its save method.
    /// </summary>
    private static void Flush<T>(RecordKey<T> key, T record, Action<T>? change = null)
        where T : class
    {
        // The change must come before the save, or the old value would be stored.
        change?.Invoke(record);
        key.Save(record);
        Prefs.Save();
    }

    private static (DataRankPrefabs, DataTimer, DataInGame) Load()
    {
        var rank = RankKey.Load() ?? new DataRankPrefabs();
        // Without a stored timer, a first run at noon on Monday sets TimeToDay to noon on Tuesday
        // and TimeActiveStarterPack to noon on Wednesday.
        var timer = TimerKey.Load() ?? new DataTimer
        {
            TimerUpdateRank = Clock.Now,
            TimeActiveStarterPack = Clock.Now.AddDays(2),
            TimeToDay = Clock.Now.AddDays(1),
        };
        // Stays null for now, because the flag below must tell a missing record from a loaded one.
        // A stored flag of true becomes false when the record is missing, and keeps its value
        // otherwise.
        var inGame = InGameKey.Load();
        // The name and the place went with that record, so the player must be enrolled again.
        rank.isFirstDowloadGame &= inGame is not null;
        inGame ??= new DataInGame();
        // A stored null gets past the fields' types.
        inGame.UserName ??= "";
        inGame.ListIndexRewardOnline ??= [];

        // Writing at once makes the defaults and repairs last, so the starter pack's time does not
        // move at the next launch. The local records are passed because the properties read
        // Records, whose value is still being made here.
        Flush(RankKey, rank);
        Flush(TimerKey, timer);
        Flush(InGameKey, inGame);
        return (rank, timer, inGame);
    }
}
