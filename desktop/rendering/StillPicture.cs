using System.Drawing;
using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>
/// The solid things of a film that stand still, drawn over its background with their depths. A patch of the film then
/// starts from a copy of this, and only what moves is drawn on it.
/// </summary>
/// <param name="film">The buffer whose patches start from it.</param>
internal sealed class StillPicture(GL gl, FrameBuffer film, Func<FrameBuffer> create) : IDisposable
{
    private readonly Slot<FrameBuffer> _samples = new();
    private readonly bool _canCopyExactly = gl.CanCopyImages();

    /// <summary>
    /// How many rows from the bottom hold what the film's outlook shows now. A picture is first drawn a strip in each
    /// frame, for at once it took a software rasteriser up to 25 ms, on top of all that moved.
    /// </summary>
    public int RowsDrawn { get; set; }

    public bool IsDrawn => RowsDrawn == film.Size.Height;

    /// <summary>Made when first asked for, since a film that never settles has no use for it.</summary>
    public FrameBuffer Samples => _samples.Value ??= create();

    /// <summary>Copies a patch onto the film, depths and all, and leaves the film bound for drawing.</summary>
    public void Restore(Rectangle patch)
    {
        Samples.CopyTo(film, patch, _canCopyExactly);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, film.Handle);
    }

    public void Dispose() => _samples.Dispose();
}
