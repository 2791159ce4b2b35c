using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tazzle.Desktop;

internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public GpuTexture(GL gl, PixelSize size, InternalFormat format, nint pixels = 0)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        var layout = format == InternalFormat.DepthComponent24 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)size.Width, (uint)size.Height, 0,
            layout, PixelType.UnsignedByte, (void*)pixels);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    /// <summary>With mip-maps, and with alpha multiplied in so that filtering leaves no dark fringes.</summary>
    public static GpuTexture Of(GL gl, Picture picture)
    {
        var image = picture.ImageFor(Math.Clamp(2 * MathF.Max(picture.Size.X, picture.Size.Y), 128, 1024));
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        var texture = new GpuTexture(gl, new PixelSize(image.Width, image.Height), InternalFormat.Rgba8, pixels.GetPixels());
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return texture;
    }

    /// <param name="sampler">0 to filter smoothly and stop at the edges.</param>
    public void Bind(int unit, uint sampler = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
        _gl.BindSampler((uint)unit, sampler);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
