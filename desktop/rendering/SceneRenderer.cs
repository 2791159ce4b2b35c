using System.Drawing;
using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>
/// Draws what a camera sees. Software OpenGL can barely afford a whole landscape in every frame, so the picture is
/// kept, and while the camera and the light hold still only the patches where something changed are drawn again. Even
/// there the solid things that have settled are not drawn: a patch starts from a copy of the still picture.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    // Pictures are drawn afresh for a texture, which is too slow for the frame that brings a level back.
    private const long IdleTextureBytes = 16 << 20;

    /// <summary>How many frames a still picture is first drawn over.</summary>
    private const int StillStrips = 3;

    /// <summary>The share of a shadow map drawn afresh beyond which the scene waits for the next frame.</summary>
    private const float MostShadowsRedrawnWithScene = 0.5f;

    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly Patches _patches = new(Overlap.CutAway);
    private readonly Patches _stillPatches = new();
    private readonly List<Rectangle> _sorting = [];
    private readonly Picks _picks = new();
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Picture, GpuTexture> _textures;
    private readonly GpuCache<RenderTarget, Slot<Film>> _targetFilms = new(_ => new Slot<Film>());
    private readonly Slot<Film> _screenFilm = new();
    private readonly CoverShader _resolve;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;
    private float _floor;

    public SceneRenderer(GL gl)
    {
        _gl = gl;
        _meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh, _picks));
        _textures = new GpuCache<Picture, GpuTexture>(
            picture => GpuTexture.Of(gl, picture), texture => texture.Bytes, IdleTextureBytes);
        _resolve = new CoverShader(gl, "resolve");
        _shadows = new ShadowPass(gl, _meshes);
        _surfaces = new SurfacePass(gl, _meshes, _textures);
    }

    /// <summary>Brings the camera's film up to date, and adds to <paramref name="changed"/> where that was.</summary>
    /// <param name="hidden">Pixels that something in front hides: what changes there is drawn once they show.</param>
    /// <param name="mayLag">Whether the film may show the last frame's scene once more.</param>
    /// <returns>Null while the camera is covered.</returns>
    public Film? Shoot(Camera camera, PixelSize size, Patches changed, ReadOnlySpan<Rectangle> hidden, bool mayLag)
    {
        _list.Collect(camera, size.Height);
        Keep(_list.Solid);
        Keep(_list.Transparent);
        if (camera.Covers > 0)
            return null;

        var film = camera.Target is { } target ? _targetFilms[target] : _screenFilm;
        if (film.Value?.Size != size)
            film.Value = new Film(_gl, size);

        _gl.ResetState();
        Expose(film.Value, camera, hidden, mayLag);
        foreach (var patch in _patches.All)
            changed.Add(patch);

        return film.Value;
    }

    /// <summary>Puts a film's pixels on a print within the patches; with no film, a plain colour.</summary>
    public void Develop(Film? film, Colour plain, Print print, Patches patches)
    {
        _gl.ResetState();
        _gl.Enable(EnableCap.ScissorTest);
        print.Buffer.Bind();
        film?.Samples.Texture.Bind(0);
        _resolve.Program.Use();
        foreach (var patch in patches.All)
        {
            // The patches count rows from the bottom, as the film does; the print keeps its top row first.
            _gl.Scissor(patch with { Y = print.Size.Height - patch.Bottom });
            if (film is null)
                _gl.ClearTo(plain);
            else
                _resolve.Draw();
        }
    }

    /// <returns>Whether it freed anything.</returns>
    public bool Sweep() => _meshes.Sweep() | _textures.Sweep() | _targetFilms.Sweep();

    public void Dispose()
    {
        _surfaces.Dispose();
        _shadows.Dispose();
        _resolve.Dispose();
        _targetFilms.Dispose();
        _screenFilm.Dispose();
        _textures.Dispose();
        _meshes.Dispose();
    }

    private void Expose(Film film, Camera camera, ReadOnlySpan<Rectangle> hidden, bool mayLag)
    {
        film.Contents.Update(_list);
        Lighting? lighting = Sunlight.For(camera) is { } light
            ? Lighting.Of(light, camera, _shadows.Update(film, camera, light.Node.Forward, _list))
            : null;
        // Most of the shadows and then the whole scene took up to 50 ms on a software rasteriser, in the frame that
        // brought a level in. So the scene waits a frame, unless the film shows none that is lit: the first draws every
        // shader once, and would only stall the frame after. This frame is light, and pays for the textures.
        if (mayLag && film.Outlook is { Lighting: not null } && _shadows.Redrawn > MostShadowsRedrawnWithScene)
        {
            MakeTextures(_list.Solid);
            MakeTextures(_list.Transparent);
            _patches.Reset(film.Size);
            film.Outlook = null;
            return;
        }

        var background = camera.Target is null ? camera.Background.WithAlpha(1) : camera.Background;
        float near = Projection.NearPlane(camera, nearest: _list.BoundsIn(camera.View).Min.Z);
        var outlook = new Outlook(camera.View, camera.FieldOfView, near, background, lighting);
        var toClip = Projection.Of(camera, near);

        _floor = _list.BoundsIn(Matrix4x4.Identity).Min.Y;
        film.SteadyFrames = film.Outlook == outlook ? film.SteadyFrames + 1 : 0;
        film.Outlook = outlook;
        FindPatches(film, outlook, toClip);
        Postpone(film, hidden);
        if (film.SteadyFrames == 0)
            film.Still.RowsDrawn = 0;
        else if (film.Still.RowsDrawn > 0
            || (film.SteadyFrames >= ChangeTracker.FramesToSettle && !_patches.All.IsEmpty))
            DrawStill(film, outlook, toClip);

        film.Samples.Bind();
        var portion = film.Still.IsDrawn ? Portion.Moving : Portion.Everything;
        _surfaces.Draw(_list, outlook, toClip, _patches, film.Contents, portion, film.Still);
    }

    private void DrawStill(Film film, in Outlook outlook, in Matrix4x4 toClip)
    {
        // Below the strip drawn now, it is kept up to date; above, it is yet to be drawn at all.
        var (size, drawn) = (film.Size, film.Still.RowsDrawn);
        int rows = Math.Min(drawn + (size.Height + StillStrips - 1) / StillStrips, size.Height);
        _stillPatches.Reset(size, within: new Rectangle(0, 0, size.Width, rows));
        _stillPatches.Add(Rectangle.FromLTRB(0, drawn, size.Width, rows));

        foreach (var change in film.Contents.Changes)
        {
            // The shadow map has changed under it.
            if (change.CastsShadow)
                AddShaft(_stillPatches, change, outlook, toClip);
        }

        foreach (var settling in film.Contents.Settling)
            _stillPatches.Add(settling.Bounds, settling.Item.World * toClip, margin: 1);

        if (_stillPatches.All.IsEmpty)
            return;

        film.Still.Samples.Bind();
        _surfaces.Draw(_list, outlook, toClip, _stillPatches, film.Contents, Portion.Still);
        film.Still.RowsDrawn = rows;
    }

    // What stands still may go undrawn for minutes, and must be at hand when something passes it. A thing may come
    // nearer in the midst of play, so each cut of its mesh goes onto the card with the one drawn.
    private void Keep(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Source is MeshView { Mesh.Coarser: { } cuts })
            {
                for (int step = 0; step < CoarserCuts.Count; step++)
                {
                    if (cuts[step] is { } cut)
                        _meshes[cut].Prepare(item);
                }
            }
            else
            {
                _meshes.Keep(item.Mesh);
            }

            if (item.Material.Texture is { } picture)
                _textures.Keep(picture);
        }
    }

    private void MakeTextures(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Material.Texture is { } picture)
                _ = _textures[picture];
        }
    }

    private void FindPatches(Film film, in Outlook outlook, in Matrix4x4 toClip)
    {
        _patches.Reset(film.Size);
        if (film.SteadyFrames == 0)
        {
            _patches.AddWhole();
            return;
        }

        foreach (var change in film.Contents.Changes)
        {
            if (change.CastsShadow)
                AddShaft(_patches, change, outlook, toClip);
            else
                _patches.Add(change.Bounds, change.Item.World * toClip, margin: 1);
        }
    }

    /// <summary>
    /// Leaves the patches that are out of sight for later, and takes up those of earlier frames that have come into
    /// sight. A card over the level thus stops what moves behind it from being drawn.
    /// </summary>
    private void Postpone(Film film, ReadOnlySpan<Rectangle> hidden)
    {
        if (film.SteadyFrames == 0)
        {
            film.Postponed.Clear();
            return;
        }

        _sorting.Clear();
        _sorting.AddRange(_patches.All);
        _sorting.AddRange(film.Postponed);
        film.Postponed.Clear();
        _patches.Reset(film.Size);
        // A patch that sticks out of a card across its whole width or height is cut at the card's edge.
        for (int i = 0; i < _sorting.Count; i++)
        {
            var patch = _sorting[i];
            if (FindCover(patch, hidden) is not { } cover)
            {
                _patches.Add(patch);
                continue;
            }

            var seen = Rectangle.Intersect(patch, cover);
            Postpone(film.Postponed, seen);
            if (seen.Top > patch.Top)
                _sorting.Add(Rectangle.FromLTRB(patch.Left, patch.Top, patch.Right, seen.Top));
            if (seen.Bottom < patch.Bottom)
                _sorting.Add(Rectangle.FromLTRB(patch.Left, seen.Bottom, patch.Right, patch.Bottom));
            if (seen.Left > patch.Left)
                _sorting.Add(Rectangle.FromLTRB(patch.Left, seen.Top, seen.Left, seen.Bottom));
            if (seen.Right < patch.Right)
                _sorting.Add(Rectangle.FromLTRB(seen.Right, seen.Top, patch.Right, seen.Bottom));
        }
    }

    /// <summary>A card that hides all of the patch, or all of it but a strip along one side or two opposite.</summary>
    private static Rectangle? FindCover(Rectangle patch, ReadOnlySpan<Rectangle> hidden)
    {
        foreach (var cover in hidden)
        {
            bool isAcross = cover.Left <= patch.Left && cover.Right >= patch.Right;
            bool isAlong = cover.Top <= patch.Top && cover.Bottom >= patch.Bottom;
            if ((isAcross || isAlong) && cover.IntersectsWith(patch))
                return cover;
        }

        return null;
    }

    // A thing that moves behind a card for minutes gives much the same patch again and again. What sticks out of the
    // card once joined is cut off again in the next frame, and drawn.
    private static void Postpone(List<Rectangle> postponed, Rectangle patch)
    {
        for (int i = postponed.Count - 1; i >= 0; i--)
        {
            if (postponed[i].IntersectsWith(patch))
            {
                patch = Rectangle.Union(patch, postponed[i]);
                postponed.RemoveAt(i);
            }
        }

        postponed.Add(patch);
    }

    /// <summary>Adds the pixels where a thing or its shadow may be.</summary>
    private void AddShaft(Patches patches, in Appearance change, in Outlook outlook, in Matrix4x4 toClip)
    {
        if (outlook.Lighting?.Shadows.Volume is not { } volume)
        {
            patches.Add(change.Bounds, change.Item.World * toClip, margin: 1);
            return;
        }

        patches.Add(volume.Shaft(change.Bounds, change.Item.World, _floor), volume.Unslide * toClip, margin: 1);
    }
}
