using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Shows a picture or, with none, a plain colour. A picture with a rim is stretched as a frame.</summary>
public sealed class UiImage : Graphic
{
    private Picture? _picture;

    public UiImage(Picture? picture = null)
    {
        Picture = picture;
        BlocksTouches = true;
    }

    public Picture? Picture
    {
        get => _picture;
        set
        {
            _picture = value;
            if (IsRunning)
                MakePixelsAhead();
        }
    }

    public PictureFit Fit { get; init; }

    internal override (object?, long) Content => (Picture, Picture?.Sharpness ?? 0);

    internal override SKRect Reach(SKRect rect) => Picture is null || Fit != PictureFit.Cover
        ? rect
        : Fitted(rect, new SKSize(Picture.Size.X, Picture.Size.Y));

    internal override void Paint(Brush brush, SKRect rect)
    {
        if (Picture is null)
            brush.Canvas.DrawRect(rect, brush.Fill(Colour));
        else if (Picture.Rim > 0)
            brush.DrawFrame(Picture, rect, Colour);
        else
            brush.DrawPicture(Picture, Fitted(rect, new SKSize(Picture.Size.X, Picture.Size.Y)), Colour);
    }

    // A screen is mostly built a frame or more before it is first painted, and at its size at rest.
    protected override void OnEnabled() => MakePixelsAhead();

    private static SKRect Fitted(SKRect rect, SKSize shape, PictureFit fit) => fit switch
    {
        PictureFit.Inside => rect.AspectFit(shape),
        PictureFit.Cover => rect.AspectFill(shape),
        _ => rect,
    };

    // As the brush will find it at rest: a screen that grows in starts from nothing.
    private static float LongSideAtRest((SKRect Rect, PictureFit Fit, float Density, bool IsFrame) at, Vector2 size)
    {
        var shown = at.IsFrame ? SKRect.Create(size.X, size.Y) : Fitted(at.Rect, new SKSize(size.X, size.Y), at.Fit);
        return MathF.Max(shown.Width, shown.Height) * at.Density;
    }

    private SKRect Fitted(SKRect rect, SKSize shape) => Fitted(rect, shape, Fit);

    /// <param name="growth">How many times its size at rest it will grow to.</param>
    internal void MakePixelsAhead(float growth = 1)
    {
        float perPixel = UiSpace.DevicePixelsPerPixel;
        if (Picture is not { } picture || perPixel == 0)
            return;

        var scale = Node.WorldScale * UiSpace.PixelsPerUnit;
        float atRest = perPixel * MathF.Max(1, MathF.Max(scale.X, scale.Y));
        picture.MakeAhead((Brush.RectOf(Rect.Area), Fit, atRest, picture.Rim > 0), LongSideAtRest, growth);
    }
}
