/*
 * Holds an image in one managed byte array and moves it to and from Skia. Decoding goes through a
 * Skia bitmap whose pixels are copied out, while drawing renders on a temporary surface that is
 * read back into the array. Info tells Skia the array's layout, so it must agree with the byte
 * order that the indexer and Fill use.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Pixels in memory: 8-bit red, green, blue and straight alpha, the top row first.</summary>
public sealed class Bitmap(int width, int height)
{
    // A few damaged bytes can claim any size.
    private const int LargestDecodedSide = 8192;

    public int Width => width;

    public int Height => height;

    public byte[] Rgba { get; } = new byte[width * height * 4];

    private SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Colour this[int x, int y]
    {
        get
        {
            // In a bitmap 10 wide, x 3 and y 2 start at byte (2 * 10 + 3) * 4 = 92.
            int at = (y * width + x) * 4;
            return new Colour(Rgba[at] / 255f, Rgba[at + 1] / 255f, Rgba[at + 2] / 255f, Rgba[at + 3] / 255f);
        }
    }

    /// <returns>Null unless the bytes are one whole picture.</returns>
    public static Bitmap? TryDecode(ReadOnlySpan<byte> png)
    {
        using var pixels = TryDecodePixels(png, SKAlphaType.Unpremul);
        if (pixels is null)
            return null;

        var bitmap = new Bitmap(pixels.Width, pixels.Height);
        pixels.GetPixelSpan().CopyTo(bitmap.Rgba);
        return bitmap;
    }

    /// <summary>Draws a new bitmap with Skia, on the processor.</summary>
    public static Bitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new Bitmap(width, height);
        // Drawing blends in premultiplied alpha; the read in CopyFrom converts the result to
        // straight alpha.
        using var surface = SKSurface.Create(bitmap.Info.WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        bitmap.CopyFrom(surface);
        return bitmap;
    }

    public void CopyFrom(SKSurface surface)
    {
        // Pinned so that the collector cannot move the array while Skia writes to its raw address.
        using var pinned = new PinnedGCHandle<byte[]>(Rgba);
        surface.ReadPixels(Info, Marshal.UnsafeAddrOfPinnedArrayElement(Rgba, 0), width * 4, 0, 0);
    }

    public void Fill(Colour colour)
    {
        var bytes = colour.ToSkia();
        // Reading the four bytes as one uint keeps their order in memory on any processor.
        MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan())
            .Fill(MemoryMarshal.Read<uint>([bytes.Red, bytes.Green, bytes.Blue, bytes.Alpha]));
    }

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();

        // Quick rather than small: thumbnails are encoded in the middle of play.
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Info, Rgba);

    internal static SKBitmap? TryDecodePixels(ReadOnlySpan<byte> png, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = data is null ? null : SKCodec.Create(data);
        // The claimed size is checked before any pixels are allocated, and a null codec fails the
        // pattern too.
        if (codec is not { Info: { Width: <= LargestDecodedSide, Height: <= LargestDecodedSide } size })
            return null;

        var pixels = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, alpha);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) == SKCodecResult.Success)
            return pixels;

        // A partial decode also lands here, and no caller receives the bitmap to dispose it.
        pixels.Dispose();
        return null;
    }
}
