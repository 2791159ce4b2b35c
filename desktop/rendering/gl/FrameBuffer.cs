/*
 * Keeps one OpenGL framebuffer together with the textures attached to it, which share its size. It
 * starts with no attachments, and chained calls of With add them, each leaving the framebuffer
 * bound. CopyTo then carries a patch into another such buffer, and Dispose frees the framebuffer
 * and its textures.
 */
using System.Drawing;
using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>Textures to draw into, which it owns.</summary>
internal sealed class FrameBuffer(GL gl, PixelSize size) : IDisposable
{
    private readonly List<GpuTexture> _textures = [];

    public uint Handle { get; } = gl.GenFramebuffer();

    public PixelSize Size => size;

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
        // With no colour texture, the default colour buffer would name an empty attachment, which
        // can make the framebuffer incomplete. Nothing here turns colour back on, so where a
        // buffer has both, colour must be attached before depth.
        if (_textures.Count == 0 && attachment != GLEnum.ColorAttachment0)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        _textures.Add(texture);
        return this;
    }

    /// <summary>Copies a patch of every texture, exactly, into those of a buffer made alike.</summary>
    public void CopyTo(FrameBuffer other, Rectangle patch, bool canCopyExactly)
    {
        if (!canCopyExactly)
        {
            // A blit may round depths, and paint that lies on a surface would then come and go with it.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
            // Reading and drawing are now bound to different buffers, so the caller must bind
            // again before it relies on either.
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Handle);
            gl.BlitFramebuffer(patch.Left, patch.Top, patch.Right, patch.Bottom, patch.Left, patch.Top, patch.Right,
                patch.Bottom, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
                BlitFramebufferFilter.Nearest);
            return;
        }

        for (int i = 0; i < _textures.Count; i++)
        {
            // Textures pair up by place in the list, so both buffers need the same With calls in
            // the same order.
            var (from, to) = (_textures[i], other._textures[i]);
            gl.CopyImageSubData(from.Handle, (GLEnum)from.Kind, 0, patch.X, patch.Y, 0,
                to.Handle, (GLEnum)to.Kind, 0, patch.X, patch.Y, 0, (uint)patch.Width, (uint)patch.Height, 1);
        }
    }

    public void Bind()
    {
        // The viewport belongs to the context, not the framebuffer; binding by Handle alone keeps
        // the previous one.
        gl.BindFramebuffer(GLEnum.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        _textures.ForEach(texture => texture.Dispose());
    }
}
