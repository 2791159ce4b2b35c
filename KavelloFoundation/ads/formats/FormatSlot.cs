namespace KavelloFoundation.Ads;

/// <summary>
/// The storage behind a format's <c>Instance</c>. It is never emptied, since screens still take their ads down while
/// the app closes.
/// </summary>
internal sealed class FormatSlot<T>
    where T : Component
{
    private readonly AppLocal<T?> _format = new();

    public T Value
    {
        get => _format.Value ?? throw new InvalidOperationException($"No {nameof(KavelloSDK)} has woken yet.");
        set => _format.Value = value;
    }
}
