/*
 * Redraws only the stale patches of a film's shadow map. FindPatches picks or makes the map and
 * fills _patches, which the later steps share; DrawCasters then renders depths there, and two
 * blurs turn them into Moments by way of HalfBlurred. Each step reads what the one before wrote,
 * so their order matters. The scissor confines each to the patches, and the rest of the map stays
 * from earlier updates.
 */
using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>Brings a film's shadow map up to date, in the patches where a caster changed.</summary>
internal sealed class ShadowPass(GL gl, GpuCache<Mesh, GpuMesh> meshes) : IDisposable
{
    /// <summary>How many texels <c>blur.frag</c> reaches, and one for rounding.</summary>
    private const int BlurReach = 4;

    private readonly ShaderProgram _caster = new(gl, "caster.vert", "caster.frag");
    private readonly CoverShader _blurAcross = new(gl, "blur", "FROM_DEPTH");
    private readonly CoverShader _blurDown = new(gl, "blur");
    private readonly Patches _patches = new();

    /// <summary>The share of the map that the last update drew afresh.</summary>
    public float Redrawn => _patches.Share;

    public ShadowMap Update(Film film, Camera camera, Vector3 sunlight, DrawList list)
    {
        var map = FindPatches(film, ShadowVolume.Needed(camera, film.Size, sunlight, list));
        // With no patch to redraw, the map's Moments from earlier updates still hold.
        if (_patches.All.IsEmpty)
            return map;

        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        DrawCasters(map, list.Solid);
        gl.Disable(EnableCap.DepthTest);
        Blur(_blurAcross, map.Depths, map.HalfBlurred);
        Blur(_blurDown, map.HalfBlurred, map.Moments);
        return map;
    }

    public void Dispose()
    {
        _caster.Dispose();
        _blurAcross.Dispose();
        _blurDown.Dispose();
    }

    private ShadowMap FindPatches(Film film, in ShadowVolume needed)
    {
        if (film.Shadows.Value is not { } map || !map.Volume.Serves(needed))
        {
            // The old one goes first, so that the two are never held at once.
            film.Shadows.Dispose();
            film.Shadows.Value = map = new ShadowMap(gl, needed.WithRoomToMove());
            _patches.Reset(map.Volume.Size);
            _patches.AddWhole();
            return map;
        }

        _patches.Reset(map.Volume.Size);
        foreach (var change in film.Contents.Changes)
        {
            // The margin is needed because a changed depth also alters the blurred texels around
            // it. The matrices apply from left to right: mesh to world, then world to map.
            if (change.CastsShadow)
                _patches.Add(change.Bounds, change.Item.World * map.Volume.ToMap, BlurReach);
        }

        return map;
    }

    private void DrawCasters(ShadowMap map, ReadOnlySpan<DrawItem> items)
    {
        var toMap = map.Volume.ToMap;
        map.Depths.Bind();
        _caster.Use();
        foreach (var patch in _patches.All)
        {
            // The crop serves only to cull. Drawing uses toMap, so that depths land on the same
            // texels whichever patch is being redrawn.
            var toPatch = toMap * _patches.Crop(patch);
            gl.Scissor(patch);
            // The scissor limits the clear as well. It wipes the depths of unchanged casters in
            // the patch too, which is why the loop goes through all the items and not just the
            // changed ones.
            gl.Clear(ClearBufferMask.DepthBufferBit);
            foreach (ref readonly var item in items)
            {
                // Built from the item's own matrix, the frustum is in mesh space, as both
                // Mesh.Bounds and GpuMesh.Draw need it.
                var frustum = new Frustum(item.World * toPatch);
                if (!item.CastsShadow || !frustum.MayShow(item.Mesh.Bounds))
                    continue;

                _caster.Set("toClip", item.World * toMap);
                // The look-up uploads a mesh on first use and also marks it as used, which keeps
                // it from the cache's next sweep.
                meshes[item.Mesh].Draw(item, frustum);
            }
        }
    }

    private void Blur(CoverShader shader, FrameBuffer from, FrameBuffer to)
    {
        to.Bind();
        from.Texture.Bind(0);
        shader.Program.Use();
        foreach (var patch in _patches.All)
        {
            gl.Scissor(patch);
            shader.Draw();
        }
    }
}
