using System.Drawing;
using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>
/// Brings a view's shadow map up to date. Software OpenGL cannot afford a whole map in every frame, so only moving
/// casters are drawn, and only the patches that changed are blurred again.
/// </summary>
internal sealed class ShadowPass(GL gl, GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    /// <summary>How many texels the blur reaches, and one for rounding.</summary>
    private const int BlurReach = 4;

    private readonly ShaderProgram _caster = new(gl, "caster.vert", "caster.frag");
    private readonly CoverShader _blurAcross = new(gl, "blur", "FROM_DEPTH");
    private readonly CoverShader _blurDown = new(gl, "blur");
    private readonly List<Rectangle> _patches = [];

    public ShadowMap Update(Film film, Camera camera, Vector3 sunlight, ReadOnlySpan<DrawItem> items)
    {
        var needed = ShadowVolume.Needed(camera, sunlight, items);
        film.Casters.Update(items);
        _patches.Clear();
        if (film.Shadows.Value is { } map && map.Volume.Serves(needed))
        {
            foreach (var caster in film.Casters.Changed)
                AddPatch(PatchUnder(caster, map.Volume));

            Redraw(map, film.Casters, film.Casters.StillOnesChanged);
            return map;
        }

        film.Shadows.Value = map = new ShadowMap(gl, needed.WithRoomToMove());
        AddPatch(new Rectangle(0, 0, map.Volume.Size.Width, map.Volume.Size.Height));
        Redraw(map, film.Casters, stillOnesToo: true);
        return map;
    }

    public void Dispose()
    {
        _caster.Dispose();
        _blurAcross.Dispose();
        _blurDown.Dispose();
    }

    private static Rectangle PatchUnder(Caster caster, ShadowVolume volume)
    {
        var bounds = caster.Bounds(volume.Slide);
        var min = (volume.Box.ClosestPoint(bounds.Min) - volume.Box.Min) / volume.Texel;
        var max = (volume.Box.ClosestPoint(bounds.Max) - volume.Box.Min) / volume.Texel;
        var covered = Rectangle.FromLTRB((int)min.X, (int)min.Z, (int)max.X, (int)max.Z);
        return Rectangle.Inflate(covered, BlurReach, BlurReach);
    }

    private void AddPatch(Rectangle patch)
    {
        for (int i = _patches.Count - 1; i >= 0; i--)
        {
            if (!_patches[i].IntersectsWith(patch))
                continue;

            patch = Rectangle.Union(patch, _patches[i]);
            _patches.RemoveAt(i);
        }

        _patches.Add(patch);
    }

    private void Redraw(ShadowMap map, CasterTracker casters, bool stillOnesToo)
    {
        gl.Enable(EnableCap.DepthTest);
        if (stillOnesToo)
        {
            map.StillDepths.Bind();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            Draw(casters.Still, map.Volume.ToMap);
        }

        if (_patches.Count == 0)
            return;

        map.Depths.BindWithDepthsOf(map.StillDepths);
        Draw(casters.Moving, map.Volume.ToMap);

        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.ScissorTest);
        Blur(_blurAcross, map.Depths, map.HalfBlurred);
        Blur(_blurDown, map.HalfBlurred, map.Moments);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Draw(List<Caster> casters, in Matrix4x4 toMap)
    {
        _caster.Use();
        foreach (var caster in casters)
        {
            _caster.Set("toClip", caster.World * toMap);
            meshes[caster.Mesh].Draw(caster.Part);
        }
    }

    private void Blur(CoverShader shader, FrameBuffer from, FrameBuffer to)
    {
        to.Bind();
        from.Texture.Bind(0);
        shader.Program.Use();
        foreach (var patch in _patches)
        {
            gl.Scissor(patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height);
            shader.Draw();
        }
    }
}
