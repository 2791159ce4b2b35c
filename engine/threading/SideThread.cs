using System.Collections.Concurrent;

namespace Tazzle.Engine;

/// <summary>
/// A real second thread that works through a queue in order. In lock-step, work is handed over only as a frame
/// starts, and the frame waits for it. Keep one in an <see cref="AppLocal{T}"/>, which stops it with the app.
/// </summary>
public sealed class SideThread : IDisposable
{
    private readonly App _app = App.Current;
    private readonly Lock _gate = new();
    private readonly PriorityQueue<Action, (double Due, long Order)> _waiting = new();
    private readonly BlockingCollection<Action> _ready = [];
    private readonly SemaphoreSlim _caughtUp = new(0);
    private readonly Thread _thread;
    private long _posted;

    public SideThread(string name)
    {
        _thread = new Thread(Work) { Name = name, IsBackground = true };
        _thread.Start();
        _app.FrameStarting += HandOverDueWork;
    }

    public bool IsCurrent => Thread.CurrentThread == _thread;

    /// <summary>
    /// Runs <paramref name="action"/> there, after a delay in the app's real time. Safe from any thread.
    /// </summary>
    public void Post(Action action, double delaySeconds = 0)
    {
        lock (_gate)
        {
            if (delaySeconds > 0 || _app.Environment.LockStep)
                _waiting.Enqueue(action, (_app.Time.Real + delaySeconds, _posted++));
            else if (!_ready.IsAddingCompleted)
                _ready.Add(action);
        }
    }

    /// <summary>Finishes the work that is due; what was to come later is dropped.</summary>
    public void Dispose()
    {
        _app.FrameStarting -= HandOverDueWork;
        HandOverDueWork();
        lock (_gate)
            _ready.CompleteAdding();

        _thread.Join();
    }

    private void HandOverDueWork()
    {
        bool handedOver = false;
        lock (_gate)
        {
            while (_waiting.TryPeek(out _, out var turn) && FrameTime.HasReached(_app.Time.Real, turn.Due))
            {
                _ready.Add(_waiting.Dequeue());
                handedOver = true;
            }
        }

        if (handedOver && _app.Environment.LockStep)
            WaitUntilCaughtUp();
    }

    private void WaitUntilCaughtUp()
    {
        _ready.Add(() => _caughtUp.Release());
        _caughtUp.Wait();
    }

    private void Work()
    {
        _app.MakeCurrent();
        foreach (var action in _ready.GetConsumingEnumerable())
            Guard.Run(action);
    }
}
