using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>A camera's scene as last drawn, with several samples to a pixel, and what it was drawn from.</summary>
internal sealed class Film(GL gl, PixelSize size) : IDisposable
{
    /// <summary>As many as <c>resolve.frag</c> averages.</summary>
    private const uint SamplesPerPixel = 4;

    public PixelSize Size => size;

    public FrameBuffer Samples { get; } = new FrameBuffer(gl, size)
        .With(InternalFormat.Rgba8, SamplesPerPixel)
        .With(InternalFormat.DepthComponent24, SamplesPerPixel);

    public Slot<ShadowMap> Shadows { get; } = new();

    public ChangeTracker Contents { get; } = new();

    public Outlook? Outlook { get; set; }

    public void Dispose()
    {
        Samples.Dispose();
        Shadows.Dispose();
    }
}
