using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>
/// What a graphic paints with. It keeps Skia's objects from frame to frame, so painting allocates nothing.
/// </summary>
internal sealed class Brush(Func<RenderTarget, SKImage?>? imageOf) : IDisposable
{
    private const int MostTints = 512;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundRect = new();
    private readonly Dictionary<uint, SKColorFilter> _tints = [];
    private readonly Dictionary<float, SKMaskFilter> _blurs = [];

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>Device pixels to one unit of the node being painted.</summary>
    public float Density { get; set; }

    /// <summary>The density of a node that is not scaled.</summary>
    public float RestDensity { get; set; }

    /// <summary>Whether the node being painted is scaled, and so most likely to another size in each frame.</summary>
    public bool IsScaled => MathF.Abs(Density / RestDensity - 1) > 0.001f;

    public static SKRect RectOf(Area area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    public SKImage? ImageOf(RenderTarget target) => imageOf?.Invoke(target);

    /// <summary>The one shared paint, set up afresh: use it before asking for another.</summary>
    public SKPaint Fill(Colour colour)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = colour.ToSkia();
        return _paint;
    }

    public SKPaint Stroke(Colour colour, float width)
    {
        Fill(colour).Style = SKPaintStyle.Stroke;
        _paint.StrokeWidth = width;
        _paint.StrokeJoin = SKStrokeJoin.Round;
        return _paint;
    }

    public SKPaint Blurred(Colour colour, float radius)
    {
        if (!_blurs.TryGetValue(radius, out var blur))
            _blurs[radius] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius / 2);

        Fill(colour).MaskFilter = blur;
        return _paint;
    }

    /// <summary>A paint that multiplies an image or a gradient by a colour.</summary>
    public SKPaint Tinting(Colour tint)
    {
        Fill(Colour.White.WithAlpha(tint.A));
        var opaque = tint.WithAlpha(1).ToSkia();
        if (opaque == SKColors.White)
            return _paint;

        if (!_tints.TryGetValue((uint)opaque, out var filter))
        {
            if (_tints.Count == MostTints)
                Release(_tints);

            _tints[(uint)opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        _paint.ColorFilter = filter;
        return _paint;
    }

    // What grows in shares the pixels that it will have at rest, and is not drawn afresh at every size on the way.
    public void DrawPicture(Picture picture, SKRect place, Colour tint) => DrawImage(
        picture.ImageFor(MathF.Max(place.Width, place.Height) * MathF.Max(Density, RestDensity)), place, tint);

    public void DrawImage(SKImage image, SKRect place, Colour tint)
    {
        bool shrinksALot = image.Width > place.Width * Density * 1.6f;
        Canvas.DrawImage(image, place, shrinksALot ? Shrinking : Smooth, Tinting(tint));
    }

    /// <summary>Stretches a picture's middle and edges over a place, while its corners keep their size.</summary>
    public void DrawFrame(Picture picture, SKRect place, Colour tint)
    {
        var image = picture.ImageFor(MathF.Max(picture.Size.X, picture.Size.Y) * Density);
        float scale = image.Width / picture.Size.X;
        int rim = (int)(picture.Rim * scale);
        Canvas.Save();
        Canvas.Scale(1 / scale);
        Canvas.DrawImageNinePatch(
            image,
            new SKRectI(rim, rim, image.Width - rim, image.Height - rim),
            SKMatrix.CreateScale(scale, scale).MapRect(place),
            SKFilterMode.Linear,
            Tinting(tint));
        Canvas.Restore();
    }

    public void Clip(SKRect rect, float cornerRadius)
    {
        _roundRect.SetRect(rect, cornerRadius, cornerRadius);
        Canvas.ClipRoundRect(_roundRect, antialias: cornerRadius > 0);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _roundRect.Dispose();
        Release(_tints);
        Release(_blurs);
    }

    private static void Release<TKey, TValue>(Dictionary<TKey, TValue> cache)
        where TKey : notnull
        where TValue : IDisposable
    {
        foreach (var value in cache.Values)
            value.Dispose();

        cache.Clear();
    }
}
