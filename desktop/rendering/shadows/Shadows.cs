namespace Tazzle.Desktop;

/// <summary>What one view remembers of its shadows from frame to frame.</summary>
internal sealed class Shadows : IDisposable
{
    public CasterTracker Casters { get; } = new();

    public ShadowMap? Map { get; set; }

    public void Dispose() => Map?.Dispose();
}
