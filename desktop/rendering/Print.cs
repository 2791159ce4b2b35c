using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tazzle.Desktop;

/// <summary>
/// Finished pixels, which OpenGL and Skia both reach: the screen's, or a picture's. They are kept with the top row first
/// and in the window's own order, as a window's pixels are, so that a driver can copy them to the window as they lie.
/// </summary>
internal sealed class Print : IDisposable
{
    private const int StencilBits = 8;
    private const uint Format = (uint)InternalFormat.Rgba8;
    private const GRSurfaceOrigin Origin = GRSurfaceOrigin.TopLeft;

    private readonly GRContext _skia;
    private SKImage? _image;

    public Print(GL gl, GRContext skia, PixelSize size)
    {
        (_skia, Size) = (skia, size);
        Buffer = new FrameBuffer(gl, size).With(InternalFormat.Rgba).With(InternalFormat.Depth24Stencil8);
        var pixels = new GRGlFramebufferInfo(Buffer.Handle, Format);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, pixels);
        Surface = SKSurface.Create(skia, target, Origin, SKColorType.Rgba8888);
        Canvas = Surface.Canvas;
    }

    public PixelSize Size { get; }

    public FrameBuffer Buffer { get; }

    public SKSurface Surface { get; }

    public SKCanvas Canvas { get; }

    public SKImage Image => _image ??= Wrap(Buffer.Texture);

    public void Dispose()
    {
        _image?.Dispose();
        Surface.Dispose();
        Buffer.Dispose();
    }

    private SKImage Wrap(GpuTexture texture)
    {
        var pixels = new GRGlTextureInfo((uint)TextureTarget.Texture2D, texture.Handle, Format);
        using var wrapped = new GRBackendTexture(Size.Width, Size.Height, false, pixels);
        return SKImage.FromTexture(_skia, wrapped, Origin, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
