using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tazzle.Engine;

/// <summary>
/// A named image for sprites, particles, textures and UI. Vector art is turned into pixels on demand, at about the
/// size it is shown, so that it stays sharp at any density. A picture never changes, so apps can share it.
/// </summary>
public sealed class Picture
{
    private const int SmallestSide = 16;
    private const int LargestSide = 2048;

    // The SVG library keeps process-wide state while it parses.
    private static readonly Lock SvgGate = new();

    private readonly Lazy<(Vector2 Size, Action<SKCanvas> Draw)> _art;
    private readonly ConcurrentDictionary<int, Lazy<SKImage>> _imagesByLongSide = new();
    private readonly SKImage? _pixels;
    private SlowImage? _slow;

    private Picture(string name, Func<(Vector2, Action<SKCanvas>)> load, SKImage? pixels = null)
    {
        Name = name;
        _art = new Lazy<(Vector2, Action<SKCanvas>)>(load);
        _pixels = pixels;
    }

    public string Name { get; }

    /// <summary>The size it was drawn at, which gives its shape.</summary>
    public Vector2 Size => _art.Value.Size;

    /// <summary>
    /// For a frame that stretches: the width of the rim that keeps its size, in the picture's own units.
    /// </summary>
    public float Rim { get; init; }

    /// <summary>Goes up whenever a slow drawing has become sharper.</summary>
    internal int Sharpness => _slow?.SideDrawn ?? 0;

    public static Picture FromSvg(string name, Func<Stream> open, float rim = 0) =>
        new(name, () => ParseSvg(name, open)) { Rim = rim };

    /// <param name="draw">Draws from the top left, over <paramref name="size"/>.</param>
    public static Picture FromDrawing(string name, Vector2 size, Action<SKCanvas> draw, float rim = 0)
    {
        // There is nothing to read, so the picture is ready to be made ahead at once.
        var picture = new Picture(name, () => (size, draw)) { Rim = rim };
        _ = picture._art.Value;
        return picture;
    }

    /// <summary>A drawing that is left to a worker. On screen it is blank, or less sharp, until that is done.</summary>
    public static Picture FromSlowDrawing(string name, Vector2 size, Action<SKCanvas> draw)
    {
        var picture = FromDrawing(name, size, draw);
        picture._slow = new SlowImage(picture.Rasterise);
        return picture;
    }

    /// <returns>Null unless the bytes are one whole picture.</returns>
    public static Picture? TryDecode(string name, ReadOnlySpan<byte> png)
    {
        using var pixels = Bitmap.TryDecodePixels(png);
        pixels?.SetImmutable();
        return pixels is null ? null : FromPixels(name, SKImage.FromBitmap(pixels));
    }

    /// <summary>Frees the pixels of a picture that was made of them. It must not be shown again.</summary>
    public void Discard() => _pixels?.Dispose();

    /// <summary>
    /// The picture as pixels, with at least <paramref name="longSide"/> of them along its longer side.
    /// </summary>
    public SKImage ImageFor(float longSide) =>
        _pixels
            ?? _slow?.For(longSide)
            ?? _imagesByLongSide.GetOrAdd(
                StandardSide(longSide), static (side, self) => new(() => self.Rasterise(side)), this).Value;

    /// <summary>
    /// Has a worker make the pixels that <see cref="ImageFor"/> will be asked for, so that the frame which first shows
    /// the picture need not. A file that has not been read is left alone: reading it is slow, and it may not be shown
    /// for a while. An app in lock-step would only wait for the worker.
    /// </summary>
    /// <param name="growth">How many times that size it will grow to, which takes every size on the way too.</param>
    internal void MakeAhead<TState>(TState state, Func<TState, Vector2, float> longSideOfSize, float growth = 1)
    {
        if (_pixels is not null || _slow is not null || !_art.IsValueCreated || App.Current.Environment.LockStep)
            return;

        float longSide = longSideOfSize(state, Size);
        for (int side = StandardSide(longSide); ; side = StandardSide(side + 1))
        {
            int each = side;
            if (!_imagesByLongSide.ContainsKey(each))
                Workers.Run(() => _ = ImageFor(each)).Forget();
            if (side >= longSide * growth || side == LargestSide)
                return;
        }
    }

    /// <summary>
    /// The pixels that <see cref="ImageFor"/> would give, made afresh and not kept, for a copy that is held elsewhere.
    /// Null for a picture that holds its pixels anyway; the caller owns any other.
    /// </summary>
    public SKImage? DrawnAfresh(float longSide) =>
        _pixels is null && _slow is null ? Rasterise(StandardSide(longSide)) : null;

    public Bitmap ToBitmap(int width, int height) =>
        Bitmap.Draw(width, height, canvas => DrawOver(canvas, width, height));

    public override string ToString() => Name;

    private static Picture FromPixels(string name, SKImage pixels)
    {
        var size = new Vector2(pixels.Width, pixels.Height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new Picture(name, () => (size, canvas => canvas.DrawImage(pixels, 0, 0, smooth)), pixels);
    }

    // A few sizes serve every scale that an animation passes through.
    private static int StandardSide(float wanted)
    {
        int side =
            (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(MathF.Ceiling(wanted), SmallestSide, LargestSide));
        return wanted <= side * 3 / 4 ? side * 3 / 4 : side;
    }

    private static (Vector2, Action<SKCanvas>) ParseSvg(string name, Func<Stream> open)
    {
        using var stream = open();
        lock (SvgGate)
        {
            // Only the recorded drawing is kept: the document, its scene graph and their caches are parsing's alone.
            var art = new SKSvg().Load(stream)
                ?? throw new InvalidDataException($"The picture '{name}' is not valid SVG.");
            return (new Vector2(art.CullRect.Width, art.CullRect.Height), canvas => canvas.DrawPicture(art));
        }
    }

    private SKImage Rasterise(int longSide)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Size * longSide / MathF.Max(Size.X, Size.Y)));
        using var surface =
            SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        DrawOver(surface.Canvas, size.X, size.Y);
        return surface.Snapshot();
    }

    private void DrawOver(SKCanvas canvas, float width, float height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        _art.Value.Draw(canvas);
    }
}
