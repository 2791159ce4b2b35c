/// <summary>A component that hears events of the bus for as long as it is enabled.</summary>
public abstract class ListeningComponent : Component
{
    private readonly List<(string Name, Action Listener)> _subscriptions = [];

    /// <summary>Call it on being enabled; it lasts until the component is disabled.</summary>
    protected void Listen(string name, Action listener)
    {
        _subscriptions.Add((name, listener));
        EventBus.Listen(name, listener);
    }

    protected override void OnDisabled()
    {
        foreach (var (name, listener) in _subscriptions)
            EventBus.StopListening(name, listener);
        _subscriptions.Clear();
    }
}
