using System.Drawing;
using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>A camera's scene as last drawn, with several samples to a pixel, and what it was drawn from.</summary>
internal sealed class Film : IDisposable
{
    /// <summary>As many as <c>resolve.frag</c> averages.</summary>
    private const uint SamplesPerPixel = 4;

    public Film(GL gl, PixelSize size)
    {
        Size = size;
        Samples = Multisampled(gl, size);
        Still = new StillPicture(gl, Samples, () => Multisampled(gl, size));
    }

    public PixelSize Size { get; }

    public FrameBuffer Samples { get; }

    public StillPicture Still { get; }

    public Slot<ShadowMap> Shadows { get; } = new();

    public ChangeTracker Contents { get; } = new();

    /// <summary>Patches that were hidden when they changed, and are yet to be drawn.</summary>
    public List<Rectangle> Postponed { get; } = [];

    public Outlook? Outlook { get; set; }

    /// <summary>How many frames in a row have been drawn from the same outlook.</summary>
    public int SteadyFrames { get; set; }

    public void Dispose()
    {
        Samples.Dispose();
        Still.Dispose();
        Shadows.Dispose();
    }

    private static FrameBuffer Multisampled(GL gl, PixelSize size) => new FrameBuffer(gl, size)
        .With(InternalFormat.Rgba8, SamplesPerPixel)
        .With(InternalFormat.Depth24Stencil8, SamplesPerPixel);
}
