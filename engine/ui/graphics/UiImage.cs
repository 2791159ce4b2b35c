using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Shows a picture or, with none, a plain colour. A picture with a rim is stretched as a frame.</summary>
public sealed class UiImage : Graphic
{
    public UiImage(Picture? picture = null)
    {
        Picture = picture;
        BlocksTouches = true;
    }

    public Picture? Picture { get; set; }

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

    private SKRect Fitted(SKRect rect, SKSize shape) => Fit switch
    {
        PictureFit.Inside => rect.AspectFit(shape),
        PictureFit.Cover => rect.AspectFill(shape),
        _ => rect,
    };
}
