/*
 * Puts LOG_PREFIX before each message and passes it to the engine's log at the matching level.
 */
using System.Globalization;
using EngineLog = Tazzle.Engine.Log;

namespace KavelloFoundation.Util;

/// <summary>Log lines that carry the SDK's tag.</summary>
public static class KvDebug
{
    public const string LOG_PREFIX = "<color=#12e4c9>KVL_SDK:</color>";

    public static void Log(string msg) => EngineLog.Info(LOG_PREFIX + msg);

    public static void LogWarning(string msg) => EngineLog.Warning(LOG_PREFIX + msg);

    public static void LogError(string msg) => EngineLog.Error(LOG_PREFIX + msg);

    /// <summary>
    /// Numbers keep a decimal point in every culture. A literal brace in msg must be doubled.
    /// </summary>
    public static void LogFormat(string msg, params object?[] args) =>
        Log(string.Format(CultureInfo.InvariantCulture, msg, args));
}
