using System.Globalization;
using Game_Tazzle;

namespace Vantor.Utilities;

public static partial class Helper
{
    /// <summary>Minutes between two refreshes of the leaderboard.</summary>
    public const float TIME_UPDATE_RANK = 10;

    public const string YourAppTokenAdjust = "tazzle000000";

    /// <returns>"05:07", or "05M 07S".</returns>
    public static string FormatTime(int minute, int second, bool isSpaceSpecial) =>
        isSpaceSpecial ? $"{minute:00}M {second:00}S" : $"{minute:00}:{second:00}";

    public static int GetRandomGoldReward() => Dice.Range(100, 250);

    /// <returns>Whether a day has passed since the start of that date; true as well for what is not a date.</returns>
    public static bool CheckNewDay(string? time, bool isUnbiasedTime) =>
        !DateTime.TryParse(time, CultureInfo.InvariantCulture, out var date) || (Clock.Now - date.Date).TotalDays >= 1;

    public static int RandomIndex() => new RandomSequenceGenerator(10, GameManager.Instance.totalLevel - 1).GetNext();
}
