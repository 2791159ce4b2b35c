namespace Tazzle.Engine;

/// <summary>Keeps the drawing and the touches of everything beneath its node inside the node's rectangle.</summary>
public sealed class UiClip : UiComponent
{
    public float CornerRadius { get; init; }
}
