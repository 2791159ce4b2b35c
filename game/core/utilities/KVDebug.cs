/*
 * Formats messages as text for the engine's log, with LogFormat going through Log at information
 * level.
 */
using System.Globalization;

/// <summary>Passes straight to the engine's log.</summary>
public static class KVDebug
{
    /// <summary>
    /// The full name is needed, since Log alone means this method here.
    /// </summary>
    public static void Log(object message) => Tazzle.Engine.Log.Info($"{message}");

    public static void LogWarning(object message) => Tazzle.Engine.Log.Warning($"{message}");

    public static void LogError(object message) => Tazzle.Engine.Log.Error($"{message}");

    public static void LogFormat(string format, params object[] arguments) =>
        Log(string.Format(CultureInfo.InvariantCulture, format, arguments));
}
