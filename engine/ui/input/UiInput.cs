namespace Tazzle.Engine;

/// <summary>Hands touches, the wheel and typing to the UI. It follows one finger; others on UI are swallowed.</summary>
internal sealed class UiInput
{
    private UiPress? _press;

    /// <summary>The field that has the caret.</summary>
    public TextField? Focus { get; set; }

    public bool WantsText => Focus is not null;

    /// <returns>Whether the touch landed on UI, and so belongs to it until it ends.</returns>
    public bool Begin(TouchPoint touch)
    {
        var hit = UiHitTest.At(touch.Position);
        if (hit?.GetInParents<TextField>() != Focus)
            Focus = null;

        if (hit is not null)
            _press ??= new UiPress(hit, touch);

        return hit is not null;
    }

    public void Continue(TouchPoint touch)
    {
        if (_press is not { } press || press.Finger != touch.Finger)
            return;

        if (touch.IsOver)
        {
            _press = null;
            press.End(touch);
        }
        else
        {
            press.MoveTo(touch.Position);
        }
    }

    public static void Scroll(Vector2 position, float notches) =>
        UiHitTest.At(position)?.GetInParents<ScrollView>()?.Wheel(notches);
}
