using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>Something to draw into, which owns what is attached to it.</summary>
internal sealed class FrameBuffer(GL gl, PixelSize size) : IDisposable
{
    private readonly List<uint> _buffers = [];
    private GpuTexture? _texture;

    public uint Handle { get; } = gl.GenFramebuffer();

    public GpuTexture Texture => _texture ?? throw new InvalidOperationException("No texture is attached.");

    public FrameBuffer WithTexture(InternalFormat format)
    {
        _texture = new GpuTexture(gl, size, format);
        Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, AttachmentFor(format), GLEnum.Texture2D, _texture.Handle, 0);
        if (format == InternalFormat.DepthComponent24)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        return this;
    }

    public FrameBuffer WithBuffer(InternalFormat format, uint samples = 0)
    {
        uint buffer = gl.GenRenderbuffer();
        _buffers.Add(buffer);
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
        Bind();
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, AttachmentFor(format), GLEnum.Renderbuffer, buffer);
        return this;
    }

    public void Bind()
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Copies the whole buffer into another, which is left bound, with its bottom left at the given pixel.</summary>
    public void CopyTo(uint other, ClearBufferMask what, int x = 0, int y = 0)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, Handle);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, x, y, x + size.Width, y + size.Height, what, GLEnum.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        _buffers.ForEach(gl.DeleteRenderbuffer);
        _texture?.Dispose();
    }

    private static GLEnum AttachmentFor(InternalFormat format) => format switch
    {
        InternalFormat.DepthComponent24 => GLEnum.DepthAttachment,
        InternalFormat.Depth24Stencil8 => GLEnum.DepthStencilAttachment,
        _ => GLEnum.ColorAttachment0,
    };
}
