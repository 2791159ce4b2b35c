/// <summary>
/// Holds times and a seconds count in public fields, serialised through RecordJson.
/// </summary>
public sealed class DataTimer
{
    /// <summary>When the leaderboard was last refreshed.</summary>
    public DateTime TimerUpdateRank;

    public DateTime TimeActiveStarterPack;
    public DateTime TimeToDay;
    public int SecondTimeOnlineRewards;

    public DateTime GetTimeUpdateRank() => TimerUpdateRank;

    /// <summary>
    /// Replaces the stored time; nothing is accumulated.
    /// </summary>
    public void AddTimeUpdateRank(DateTime time) => TimerUpdateRank = time;
}
