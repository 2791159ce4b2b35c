using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>A 3D view inside the UI: shows what a camera draws into <paramref name="target"/>.</summary>
public sealed class CameraView(RenderTarget target) : Graphic
{
    internal override (object?, long) Content => (target, Clock.Frame);

    internal override void Paint(Brush brush, SKRect rect)
    {
        if (brush.ImageOf(target) is { } image)
            brush.DrawImage(image, rect.AspectFit(new SKSize(target.Width, target.Height)), Colour);
    }
}
