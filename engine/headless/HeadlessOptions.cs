namespace Tazzle.Engine;

public sealed record HeadlessOptions
{
    /// <summary>Null for a fresh temporary folder that goes with the host.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public double FramesPerSecond { get; init; } = 60;

    public ScreenMetrics Screen { get; init; } = ScreenMetrics.Phone;

    /// <summary>Null for a calendar of the host's own. Either way the frames move it on.</summary>
    public ManualCalendar? Calendar { get; init; }

    public IRenderer? Renderer { get; init; }

    /// <summary>False lets side threads run free, as they do under a window; the run then no longer replays.</summary>
    public bool LockStep { get; init; } = true;

    /// <summary>How each launch starts; <see cref="Reachability.Mode"/> changes it on the way.</summary>
    public NetworkMode Network { get; init; }

    /// <summary>How long frames wait for a web call before the clock runs on. Shorten it to reach a time-out.</summary>
    public TimeSpan NetworkPatience { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>Runs inside the app before it starts: the place to prepare a save or to listen in.</summary>
    public Action? BeforeStart { get; init; }

    /// <summary>Parts of the error lines that the run is meant to cause; any other error fails it.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
