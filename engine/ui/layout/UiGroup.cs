namespace Tazzle.Engine;

/// <summary>Fades its node and all beneath it as one picture. Fully faded, it lets touches through.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;

    /// <summary>When off, touches go through it even while it shows.</summary>
    public bool TakesTouches { get; set; } = true;

    internal bool LetsTouchesThrough => Opacity <= 0 || !TakesTouches;
}
