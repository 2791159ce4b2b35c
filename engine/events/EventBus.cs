namespace Tazzle.Engine;

/// <summary>Notifications by name. Listeners run inside the emit call, in the order they were added.</summary>
public static class EventBus
{
    private static readonly AppLocal<Dictionary<string, Action?>> Listeners = new(() => []);
    private static readonly AppLocal<Dictionary<string, object?>> Data = new(() => []);

    internal static int ListenerCount => Listeners.Value.Values.Sum(all => all?.GetInvocationList().Length ?? 0);

    public static void Listen(string name, Action listener) =>
        Listeners.Value[name] = Listeners.Value.GetValueOrDefault(name) + listener;

    public static void StopListening(string name, Action listener) =>
        Listeners.Value[name] = Listeners.Value.GetValueOrDefault(name) - listener;

    public static void Emit(string name) => Guard.RunEach(Listeners.Value.GetValueOrDefault(name));

    /// <summary>Attaches a value to an event name, for its listeners to read with <see cref="GetData"/>.</summary>
    public static void SetData(string name, object? data) => Data.Value[name] = data;

    public static object? GetData(string name) => Data.Value.GetValueOrDefault(name);
}
