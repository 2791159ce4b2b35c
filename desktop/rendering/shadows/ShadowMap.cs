using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>The buffers that hold the shadows of one volume.</summary>
internal sealed class ShadowMap(GL gl, ShadowVolume volume) : IDisposable
{
    public ShadowVolume Volume => volume;

    public FrameBuffer Depths { get; } = Buffer(gl, volume, InternalFormat.DepthComponent24);

    public FrameBuffer HalfBlurred { get; } = Buffer(gl, volume, InternalFormat.Rgba32f);

    /// <summary>The first four powers of the depths, blurred: one look-up gives a soft shadow.</summary>
    public FrameBuffer Moments { get; } = Buffer(gl, volume, InternalFormat.Rgba32f);

    public void Dispose()
    {
        Depths.Dispose();
        HalfBlurred.Dispose();
        Moments.Dispose();
    }

    private static FrameBuffer Buffer(GL gl, ShadowVolume volume, InternalFormat format) =>
        new FrameBuffer(gl, volume.Size).With(format);
}
