using System.Collections.Concurrent;

namespace Tazzle.Engine;

/// <summary>Brings awaits and posted work back to the thread that runs the frames.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _queue = new();
    private volatile Thread? _thread;

    public bool IsCurrentThread => Thread.CurrentThread == _thread;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Nothing may block on the main thread: post to it.");

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Work that is posted meanwhile waits, so that a loop of yields advances once a frame.</summary>
    public void RunQueued()
    {
        for (int left = _queue.Count; left > 0 && _queue.TryDequeue(out var work); left--)
            Guard.Run(work, static work => work.Callback(work.State));
    }

    public Scope Enter()
    {
        var scope = new Scope(Current);
        _thread = Thread.CurrentThread;
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
