namespace Tazzle.Engine;

/// <summary>The running app's log. Safe from any thread.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Something outside the program went wrong, and the program coped.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A fault. In a headless run it fails the test or the tool that caused it.</summary>
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogLevel level, string message) =>
        App.Current.Environment.LogSink(new LogEntry(level, message));
}
