namespace Tazzle.Engine;

/// <summary>Everything that a host gives an app from the outside world.</summary>
public sealed record AppEnvironment
{
    public required string DataFolder { get; init; }

    public required int Seed { get; init; }

    public required TimeProvider Calendar { get; init; }

    /// <summary>Receives every log line, on the thread that wrote it.</summary>
    public required Action<LogEntry> LogSink { get; init; }

    public ScreenMetrics Screen { get; init; } = ScreenMetrics.Phone;

    public IRenderer? Renderer { get; init; }

    /// <summary>Each frame waits for the app's other threads, so that a run replays exactly.</summary>
    public bool LockStep { get; init; }

    public NetworkMode Network { get; init; }

    /// <summary>In lock-step, the wall time that frames spend waiting for each web call, all told.</summary>
    public TimeSpan NetworkPatience { get; init; }

    /// <summary>
    /// Keeps the app's changes from its data folder until <see cref="App.BeginSaving"/>: for a host that starts the app
    /// before it knows that it can show it, and whose failed start must leave the folder as it found it.
    /// </summary>
    public bool DefersSaving { get; init; }

    /// <summary>Shows an http or https address in the player's browser.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
