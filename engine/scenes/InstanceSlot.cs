namespace Tazzle.Engine;

/// <summary>
/// The storage behind a component's static <c>Instance</c>: one for each app, empty once it is destroyed.
/// </summary>
public sealed class InstanceSlot<T>
    where T : SceneElement
{
    private readonly AppLocal<T?> _instance = new();

    public T? Value
    {
        get => _instance.Value.OrNone();
        set => _instance.Value = value;
    }
}
