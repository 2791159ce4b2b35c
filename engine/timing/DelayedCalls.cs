namespace Tazzle.Engine;

/// <summary>
/// Calls that components asked for after some game time. Hiding does not cancel them; destroying does.
/// </summary>
internal sealed class DelayedCalls
{
    private readonly PriorityQueue<(Component Owner, Action Call), (double Due, long Order)> _calls = new();
    private long _added;

    public void Add(Component owner, double due, Action call) => _calls.Enqueue((owner, call), (due, _added++));

    public void RunDue(double now)
    {
        // A call that asks for another with no delay must not keep this frame from ending.
        long addedBefore = _added;
        while (_calls.TryPeek(out var next, out var turn) && FrameTime.HasReached(now, turn.Due)
            && turn.Order < addedBefore)
        {
            _calls.Dequeue();
            if (!next.Owner.IsDestroyed)
                Guard.Run(next.Call);
        }
    }
}
