using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tazzle.Desktop;

internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public GpuTexture(GL gl, PixelSize size, InternalFormat format, uint samples = 1, nint pixels = 0)
    {
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        (_gl, Handle) = (gl, gl.GenTexture());
        Kind = samples > 1 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        Bytes = (long)size.Width * size.Height * samples * (format == InternalFormat.Rgba32f ? 16 : 4);
        Bind(0);
        if (samples > 1)
        {
            gl.TexImage2DMultisample(Kind, samples, format, width, height, true);
            return;
        }

        var (layout, type) = format switch
        {
            InternalFormat.DepthComponent24 => (GLEnum.DepthComponent, GLEnum.UnsignedInt),
            InternalFormat.Depth24Stencil8 => (GLEnum.DepthStencil, GLEnum.UnsignedInt248),

            // Left unsized, a driver keeps the channels in the order given, which is the window's.
            InternalFormat.Rgba => (GLEnum.Bgra, GLEnum.UnsignedByte),
            _ => (GLEnum.Rgba, GLEnum.UnsignedByte),
        };

        // Skia, which shares the context, may have left rows padded.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D(Kind, 0, format, width, height, 0, layout, type, (void*)pixels);
        gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public TextureTarget Kind { get; }

    /// <summary>About what it takes of the card's memory.</summary>
    public long Bytes { get; private set; }

    /// <summary>
    /// With mip-maps, and with alpha multiplied in so that filtering leaves no dark fringes. The pixels that it is made
    /// from are not kept: the card has them.
    /// </summary>
    public static GpuTexture Of(GL gl, Picture picture)
    {
        float side = Math.Clamp(2 * MathF.Max(picture.Size.X, picture.Size.Y), 128, 1024);
        using var drawn = picture.DrawnAfresh(side);
        var image = drawn ?? picture.ImageFor(side);
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var size = new PixelSize(image.Width, image.Height);
        var texture = new GpuTexture(gl, size, InternalFormat.Rgba8, pixels: bitmap.GetPixels());
        texture.AddMipMaps(bitmap.GetPixels(), size);
        texture.Bytes += texture.Bytes / 3;
        return texture;
    }

    /// <param name="sampler">0 to filter smoothly and stop at the edges.</param>
    public void Bind(int unit, uint sampler = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(Kind, Handle);
        _gl.BindSampler((uint)unit, sampler);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void AddMipMaps(nint pixels, PixelSize size)
    {
        var texels = new Span<uint>((void*)pixels, size.Width * size.Height);
        for (int level = 1; size.Width > 1 || size.Height > 1; level++)
        {
            size = MipMaps.HalveInPlace(texels, size);
            _gl.TexImage2D(Kind, level, InternalFormat.Rgba8, (uint)size.Width, (uint)size.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, (void*)pixels);
        }
    }
}
