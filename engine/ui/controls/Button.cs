/*
 * Turns a tap on the control into its Clicked event.
 */
namespace Tazzle.Engine;

public sealed class Button : Control
{
    public WiredEvent Clicked { get; } = new();

    internal override void OnTapped(Vector2 screenPoint) => Clicked.Raise();
}
