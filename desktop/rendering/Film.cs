using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tazzle.Desktop;

/// <summary>Where the screen or a render target is drawn. OpenGL and Skia both reach its pixels.</summary>
internal sealed class Film(GL gl, GRContext skia, PixelSize size) : IDisposable
{
    private const uint SamplesPerPixel = 4;
    private const int StencilBits = 8;
    private const uint Format = (uint)InternalFormat.Rgba8;

    private SKSurface? _surface;
    private SKImage? _image;

    public PixelSize Size => size;

    public Shadows Shadows { get; } = new();

    /// <summary>The scene, before its samples are averaged into <see cref="Pixels"/>.</summary>
    public FrameBuffer Samples { get; } = new FrameBuffer(gl, size)
        .WithBuffer(InternalFormat.Rgba8, SamplesPerPixel)
        .WithBuffer(InternalFormat.DepthComponent24, SamplesPerPixel);

    public FrameBuffer Pixels { get; } = new FrameBuffer(gl, size)
        .WithTexture(InternalFormat.Rgba8)
        .WithBuffer(InternalFormat.Depth24Stencil8);

    public SKSurface Surface => _surface ??= WrapAsSurface();

    public SKImage Image => _image ??= WrapAsImage();

    public void Dispose()
    {
        _image?.Dispose();
        _surface?.Dispose();
        Pixels.Dispose();
        Samples.Dispose();
        Shadows.Dispose();
    }

    private SKSurface WrapAsSurface()
    {
        var buffer = new GRGlFramebufferInfo(Pixels.Handle, Format);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, buffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private SKImage WrapAsImage()
    {
        var pixels = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Pixels.Texture.Handle, Format);
        using var texture = new GRBackendTexture(size.Width, size.Height, false, pixels);
        return SKImage.FromTexture(skia, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
