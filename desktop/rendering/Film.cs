using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>What a camera's scene is drawn on, with several samples to a pixel, and the shadows it keeps.</summary>
internal sealed class Film(GL gl, PixelSize size) : IDisposable
{
    /// <summary>As many as <c>resolve.frag</c> averages.</summary>
    private const uint SamplesPerPixel = 4;

    public PixelSize Size => size;

    public CasterTracker Casters { get; } = new();

    public Slot<ShadowMap> Shadows { get; } = new();

    public FrameBuffer Samples { get; } = new FrameBuffer(gl, size)
        .With(InternalFormat.Rgba8, SamplesPerPixel)
        .With(InternalFormat.DepthComponent24, SamplesPerPixel);

    public void Dispose()
    {
        Samples.Dispose();
        Shadows.Dispose();
    }
}
