/*
 * Claims no touch and wants no text; scrolling and typing passed to it have no effect.
 */
namespace Tazzle.Engine;

#pragma warning disable CA1822
internal sealed class UiInput
{
    public bool WantsText => false;

    public bool Begin(TouchPoint touch) => false;

    public void Continue(TouchPoint touch) { }

    public void Scroll(Vector2 position, float notches) { }

    public void Type(string text) { }

    public void Type(EditKey key) { }
}
