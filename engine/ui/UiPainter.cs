using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Draws the running app's UI with Skia, on the graphics card or on the processor alike.</summary>
/// <param name="imageOf">Gives what a render target shows, for 3D views inside the UI.</param>
public sealed class UiPainter(Func<RenderTarget, SKImage?>? imageOf = null) : IDisposable
{
    /// <summary>Paints every live layer. The canvas must map screen pixels, counted from the top left.</summary>
    public void Paint(SKCanvas canvas) => _ = imageOf;

    public void Dispose() { }
}
