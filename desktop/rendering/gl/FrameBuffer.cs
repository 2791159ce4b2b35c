using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>Textures to draw into, which it owns.</summary>
internal sealed class FrameBuffer(GL gl, PixelSize size) : IDisposable
{
    private readonly List<GpuTexture> _textures = [];

    public uint Handle { get; } = gl.GenFramebuffer();

    /// <summary>The first one attached.</summary>
    public GpuTexture Texture => _textures[0];

    public FrameBuffer With(InternalFormat format, uint samples = 1)
    {
        var texture = new GpuTexture(gl, size, format, samples);
        var attachment = format switch
        {
            InternalFormat.DepthComponent24 => GLEnum.DepthAttachment,
            InternalFormat.Depth24Stencil8 => GLEnum.DepthStencilAttachment,
            _ => GLEnum.ColorAttachment0,
        };

        Bind();
        gl.FramebufferTexture(GLEnum.Framebuffer, attachment, texture.Handle, 0);
        if (_textures.Count == 0 && attachment != GLEnum.ColorAttachment0)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        _textures.Add(texture);
        return this;
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        _textures.ForEach(texture => texture.Dispose());
    }
}
