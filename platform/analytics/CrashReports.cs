namespace Tazzle.Platform;

/// <summary>Stands in for crash reporting: the log, which already holds every exception, is the report.</summary>
public sealed class CrashReports
{
    private static readonly AppLocal<CrashReports> Local = new(() => new CrashReports());

    public static CrashReports Current => Local.Value;

    public bool UncaughtExceptionsAreFatal { get; set; }

    public string? UserId { get; set; }

    public static void AddLine(string message) => Log.Info($"Crash report line: {message}");

    public static void SetKey(string key, string value) => Log.Info($"Crash report key: {key} = {value}");
}
