/*
 * Turns moments of the game into Firebase events. Each event method names its arguments as
 * parameters and hands them to Send, which passes them to the FirebaseManager singleton. The three
 * level events also call AdjustHelper, whose method does nothing. The highest and last level are
 * set as properties, not logged as events.
 */
using KavelloFoundation.Firebase;
using Tazzle.Platform;

/// <summary>Everything that the game, as opposed to the SDK, reports. Booleans travel as "True" and "False".</summary>
public static class GameAnalytics
{
    private const string LevelStartToken = "lvst01";
    private const string LevelEndToken = "lven01";
    private const string LevelFailedToken = "lvfl01";

    public static void LogLevelStart(int level, string from, bool isRestart)
    {
        AdjustHelper.TrackEvent(LevelStartToken);
        Send("level_start", new("level", level), new("from", from), new("is_restart", $"{isRestart}"));
    }

    public static void LogLevelEnd(int level, bool pass, float duration, int usingHint, bool isRestart, bool usingSkip)
    {
        AdjustHelper.TrackEvent(LevelEndToken);
        // The hint value travels as a number, while the three flags travel as text. Its camel-case
        // name is part of the reported data, so renaming it would split the series.
        Send(
            "level_end",
            new("level", level),
            new("pass", $"{pass}"),
            new("duration", duration),
            new("usingHint", usingHint),
            new("is_restart", $"{isRestart}"),
            new("using_skip", $"{usingSkip}"));
    }

    public static void LogLevelFailed(int level, string method)
    {
        AdjustHelper.TrackEvent(LevelFailedToken);
        Send("level_failed", new("level", level), new("method", method));
    }

    /// <summary>
    /// The parameter's type is spelled out because a lone new(...) would be taken for the params
    /// array itself and not compile.
    /// </summary>
    public static void LogUIAppear(string screenName) =>
        Send("ui_appear", new AnalyticsParameter("screen_name", screenName));

    public static void LogButtonClick(string buttonName, string screenName) =>
        Send("button_click", new("name", buttonName), new("screen_name", screenName));

    public static void LogEarnVirtualCurrency(string from, string value) =>
        Send("earn_virtual_currency", new("from", from), new("value", value));

    public static void LogSpendVirtualCurrency(string itemName, string value) =>
        Send("spend_virtual_currency", new("item_name", itemName), new("value", value));

    /// <summary>
    /// DataLevel calls this with each level it sets, and with 1 when it finds no save.
    /// </summary>
    public static void LogLevelMax(int level) => FirebaseManager.Instance.SetFirebaseProperty("level_max", $"{level}");

    public static void LogLastLevel(int level) =>
        FirebaseManager.Instance.SetFirebaseProperty("last_level", $"{level}");

    private static void Send(string name, params AnalyticsParameter[] parameters) =>
        FirebaseManager.Instance.LogFirebaseEvent(name, parameters);
}
