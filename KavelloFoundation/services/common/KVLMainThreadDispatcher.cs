namespace KavelloFoundation.Common;

/// <summary>Takes work from any thread, and starts it on the main thread at the next update, in order.</summary>
public sealed class KVLMainThreadDispatcher : Component
{
    // Not emptied on destruction: an ad network may still call back while the app closes.
    private static readonly AppLocal<KVLMainThreadDispatcher?> s_instance = new();

    private readonly Queue<Action> _executionQueue = new();

    public static KVLMainThreadDispatcher Instance =>
        s_instance.Value ?? throw new InvalidOperationException("The scene holds no main-thread dispatcher.");

    public void Enqueue(Action act) => Enqueue(ActionWrapper(act));

    public void Enqueue(IEnumerator<Wait> routine)
    {
        lock (_executionQueue)
            _executionQueue.Enqueue(() => StartRoutine(routine));
    }

    public IEnumerator<Wait> ActionWrapper(Action act)
    {
        act();
        yield return Wait.NextFrame;
    }

    protected override void OnCreated()
    {
        if (s_instance.Value.Exists())
            Enabled = false;
        else
            s_instance.Value = this;
    }

    protected override void OnUpdate()
    {
        while (_executionQueue.Count > 0)
        {
            lock (_executionQueue)
                _executionQueue.Dequeue()();
        }
    }
}
