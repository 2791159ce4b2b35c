using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>
/// Something drawn once into pixels, to be shown at many scales. Skia makes letters anew at each new scale, which is
/// far too slow for a screen that springs up, and blurs anew in every drawing.
/// </summary>
internal sealed class Stamp : IDisposable
{
    /// <param name="density">Pixels to one unit of the bounds.</param>
    public Stamp(SKRect bounds, float density, Action<SKCanvas> draw)
    {
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(density, density).MapRect(bounds), outwards: true);
        using var surface =
            SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Translate(-pixels.Left, -pixels.Top);
        surface.Canvas.Scale(density);
        draw(surface.Canvas);
        (Image, Density) = (surface.Snapshot(), density);
        Place = SKMatrix.CreateScale(1 / density, 1 / density).MapRect(pixels);
    }

    public SKImage Image { get; }

    public SKRect Place { get; }

    public float Density { get; }

    public void Dispose() => Image.Dispose();
}
