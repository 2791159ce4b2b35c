using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tazzle.Desktop;

/// <summary>Finished pixels, which OpenGL and Skia both reach: the window's, or a picture's.</summary>
internal sealed class Print : IDisposable
{
    public const int StencilBits = 8;

    private const uint Format = (uint)InternalFormat.Rgba8;
    private const GRSurfaceOrigin Origin = GRSurfaceOrigin.BottomLeft;

    private readonly GRContext _skia;
    private readonly FrameBuffer? _buffer;
    private SKImage? _image;

    private Print(GRContext skia, PixelSize size, FrameBuffer? buffer)
    {
        (_skia, Size, _buffer) = (skia, size, buffer);
        var pixels = new GRGlFramebufferInfo(Handle, Format);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, pixels);
        Surface = SKSurface.Create(skia, target, Origin, SKColorType.Rgba8888);
        Canvas = Surface.Canvas;
    }

    public PixelSize Size { get; }

    public uint Handle => _buffer?.Handle ?? 0;

    public SKSurface Surface { get; }

    public SKCanvas Canvas { get; }

    /// <summary>Null for the window.</summary>
    public SKImage? Image => _image ??= _buffer is null ? null : Wrap(_buffer.Texture);

    public static Print OnWindow(GRContext skia, PixelSize size) => new(skia, size, null);

    public static Print Offscreen(GL gl, GRContext skia, PixelSize size) =>
        new(skia, size, new FrameBuffer(gl, size).With(InternalFormat.Rgba8).With(InternalFormat.Depth24Stencil8));

    public void Dispose()
    {
        _image?.Dispose();
        Surface.Dispose();
        _buffer?.Dispose();
    }

    private SKImage Wrap(GpuTexture texture)
    {
        var pixels = new GRGlTextureInfo((uint)TextureTarget.Texture2D, texture.Handle, Format);
        using var wrapped = new GRBackendTexture(Size.Width, Size.Height, false, pixels);
        return SKImage.FromTexture(_skia, wrapped, Origin, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
