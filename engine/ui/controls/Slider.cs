namespace Tazzle.Engine;

/// <summary>A value from 0 to 1 along its node's width. Not interactable, it is a progress bar.</summary>
/// <param name="fill">Is stretched over that part of its parent's width.</param>
/// <param name="handle">Is anchored at that part of its parent's width.</param>
public sealed class Slider(UiNode fill, UiNode? handle = null) : Control
{
    public WiredEvent<float> Changed { get; } = new();

    public float Value
    {
        get;
        set
        {
            float clamped = Math.Clamp(value, 0, 1);
            if (field == clamped)
                return;

            field = clamped;
            Show();
            Changed.Raise(clamped);
        }
    }

    internal override bool KeepsDrags => true;

    internal override void OnHeldAt(Vector2 screenPoint)
    {
        if (Rect.FromScreen(screenPoint) is { } point)
            Value = (point.X - Rect.Area.Min.X) / Rect.Area.Width;
    }

    protected override void OnCreated() => Show();

    private void Show()
    {
        fill.AnchorMax = fill.AnchorMax with { X = Value };
        handle?.AnchorMin = handle.AnchorMin with { X = Value };
        handle?.AnchorMax = handle.AnchorMax with { X = Value };
    }
}
