using System.Collections.Concurrent;

namespace Tazzle.Engine;

/// <summary>
/// Runs an app with no window, on a clock that moves only when it is stepped. Every call makes this host's app the
/// current one, and throws if the app has logged an error that was not expected.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly AppDefinition _definition;
    private readonly HeadlessOptions _options;
    private readonly ConcurrentQueue<LogEntry> _log = new();
    private readonly ConcurrentQueue<string> _faults = new();
    private readonly ConcurrentBag<string> _expectedErrors;
    private readonly List<string> _openedLinks = [];
    private double _secondsAway;

    public HeadlessHost(AppDefinition definition, HeadlessOptions? options = null)
    {
        _definition = definition;
        _options = options ?? new HeadlessOptions();
        _expectedErrors = [.. _options.ExpectedErrors];
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("headless-").FullName;
        Calendar = _options.Calendar ?? new ManualCalendar();
        App = Launch(_options.BeforeStart);
    }

    public event Action? Stepping;

    public event Action? Stepped;

    public App App { get; private set; }

    public string DataFolder { get; }

    public ManualCalendar Calendar { get; }

    /// <summary>Every line so far, across relaunches.</summary>
    public IReadOnlyList<LogEntry> Log => [.. _log];

    /// <summary>Every address that a browser would have shown.</summary>
    public IReadOnlyList<string> OpenedLinks => _openedLinks;

    public double FrameSeconds => 1 / _options.FramesPerSecond;

    /// <summary>From now on, an error line that contains <paramref name="part"/> fails nothing.</summary>
    public void ExpectError(string part) => _expectedErrors.Add(part);

    /// <summary>Runs code as the app's main thread would between two frames.</summary>
    public void Run(Action action)
    {
        App.Run(action);
        ThrowIfFaulted();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepOnce(FrameSeconds);
    }

    /// <summary>One frame of any length, such as a stall.</summary>
    public void StepOnce(double seconds)
    {
        Calendar.Now += TimeSpan.FromSeconds(seconds);
        Stepping?.Invoke();
        App.RunFrame(seconds + _secondsAway);
        Stepped?.Invoke();
        _secondsAway = 0;
        ThrowIfFaulted();
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    /// <returns>Whether the condition came to hold within the given game time.</returns>
    public bool TryStepUntil(Func<bool> condition, double withinSeconds)
    {
        App.MakeCurrent();
        for (double spent = 0; !condition(); spent += FrameSeconds)
        {
            if (spent >= withinSeconds)
                return false;

            Step();
        }

        return true;
    }

    public void StepUntil(Func<bool> condition, double withinSeconds = 30)
    {
        if (!TryStepUntil(condition, withinSeconds))
            throw new TimeoutException($"The condition did not hold within {withinSeconds} s of game time.");
    }

    /// <summary>An instant click at a screen point, and the frames that it takes to arrive.</summary>
    public void Tap(Vector2 point) => Drag([point]);

    /// <summary>Presses at the first screen point, moves to one more in each frame, and lifts at the last.</summary>
    public void Drag(IReadOnlyList<Vector2> points)
    {
        App.Input.Press(points[0]);
        Step();
        foreach (var point in points.Count == 1 ? points : points.Skip(1))
        {
            App.Input.Move(point);
            Step();
        }

        App.Input.Release(points[^1]);
        Step();
    }

    /// <summary>Minimises the app, lets real time pass with no frames, and brings it back.</summary>
    public void GoAway(double seconds)
    {
        App.SetPaused(true);
        Calendar.Now += TimeSpan.FromSeconds(seconds);
        _secondsAway += seconds;
        App.SetPaused(false);
        ThrowIfFaulted();
    }

    /// <summary>Closes the app and starts a new one on the same data folder.</summary>
    public void Relaunch(Action? beforeStart = null)
    {
        App.Dispose();
        App = Launch(beforeStart);
    }

    public void Dispose()
    {
        App.Dispose();
        if (_options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);

        ThrowIfFaulted();
    }

    private App Launch(Action? beforeStart)
    {
        var app = new App(_definition, new AppEnvironment
        {
            DataFolder = DataFolder,
            Seed = _options.Seed,
            Calendar = Calendar,
            LogSink = Record,
            Screen = _options.Screen,
            Renderer = _options.Renderer,
            LockStep = _options.LockStep,
            Network = _options.Network,
            NetworkPatience = _options.NetworkPatience,
            OpenLink = link => _openedLinks.Add(link.AbsoluteUri),
        });

        if (beforeStart is not null)
            app.Run(beforeStart);

        app.Start();
        ThrowIfFaulted();
        return app;
    }

    private void Record(LogEntry entry)
    {
        _log.Enqueue(entry);
        if (entry.Level == LogLevel.Error && !_expectedErrors.Any(entry.Message.Contains))
            _faults.Enqueue(entry.Message);
    }

    private void ThrowIfFaulted()
    {
        if (_faults.IsEmpty)
            return;

        string faults = string.Join('\n', _faults);
        _faults.Clear();
        throw new LoggedErrorException(faults);
    }
}
