namespace Tazzle.Engine;

/// <summary>A component that must sit on a <see cref="UiNode"/>.</summary>
public abstract class UiComponent : Component
{
    public UiNode Rect => (UiNode)Node;
}
