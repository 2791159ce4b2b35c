using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>Draws the items of a draw list with their materials.</summary>
internal sealed class SurfacePass(GL gl, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Picture, GpuTexture> textures)
    : IDisposable
{
    private readonly Dictionary<SurfaceFeatures, ShaderProgram> _programs = [];
    private readonly HashSet<ShaderProgram> _knowTheLighting = [];
    private readonly uint _repeating = MipMapSampler(gl, GLEnum.Repeat);
    private readonly uint _clamping = MipMapSampler(gl, GLEnum.ClampToEdge);
    private Matrix4x4 _toClip;
    private Matrix4x4 _toPatch;
    private Lighting? _lighting;

    /// <summary>Draws the patches afresh, and leaves the rest of the buffer as it is.</summary>
    /// <param name="still">What each patch starts from, unless it is cleared to the background.</param>
    public void Draw(
        DrawList list, in Outlook outlook, in Matrix4x4 toClip, Patches patches, ChangeTracker contents, Portion portion,
        StillPicture? still = null)
    {
        (_toClip, _lighting) = (toClip, outlook.Lighting);
        _knowTheLighting.Clear();
        gl.Enable(EnableCap.ScissorTest);

        // A copy waits until all that was drawn before it is done, so the copies come first, and the patches must
        // not overlap.
        if (portion == Portion.Moving)
        {
            foreach (var patch in patches.All)
                still!.Restore(patch);
        }

        foreach (var patch in patches.All)
        {
            _toPatch = toClip * patches.Crop(patch);
            gl.Scissor(patch);
            if (portion != Portion.Moving)
                gl.ClearTo(outlook.Background);

            Confine(true);
            DrawSolid(list.Solid, contents, portion);
            if (portion != Portion.Still)
            {
                DrawAll(list.Transparent, overlay: false, transparent: true);
                gl.Disable(EnableCap.DepthTest);
                DrawAll(list.Solid, overlay: true, transparent: false);
                DrawAll(list.Transparent, overlay: true, transparent: true);
            }

            Confine(false);
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();

        gl.DeleteSamplers([_repeating, _clamping]);
    }

    private static uint MipMapSampler(GL gl, GLEnum wrap)
    {
        uint sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        return sampler;
    }

    /// <summary>
    /// Marks the scissored patch as the only place to draw. Some drivers let samples of a multisampled buffer spill a
    /// pixel past the scissor, and blended paint would then build up along a patch's edge, frame after frame.
    /// </summary>
    private void Confine(bool inside)
    {
        gl.Switch(EnableCap.StencilTest, inside);
        gl.StencilMask(0xFF);
        gl.ClearStencil(inside ? 1 : 0);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.StencilFunc(StencilFunction.Equal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
    }

    private void DrawSolid(ReadOnlySpan<DrawItem> items, ChangeTracker contents, Portion portion)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        foreach (var (item, ordinal) in new Ordinals(items))
        {
            if (!item.Material.IsOverlay
                && (portion == Portion.Everything || contents.IsStill(item, ordinal) == (portion == Portion.Still)))
                Draw(item);
        }
    }

    private void DrawAll(ReadOnlySpan<DrawItem> items, bool overlay, bool transparent)
    {
        gl.Switch(EnableCap.Blend, transparent);
        gl.Switch(EnableCap.CullFace, !transparent);
        gl.DepthMask(!transparent);
        foreach (ref readonly var item in items)
        {
            if (item.Material.IsOverlay == overlay)
                Draw(item);
        }
    }

    private void Draw(in DrawItem item)
    {
        var frustum = new Frustum(item.World * _toPatch);
        if (!frustum.MayShow(item.Mesh.Bounds))
            return;

        var material = item.Material;
        var features = FeaturesOf(material);
        var program = ProgramFor(features);
        var colour = material.Colour;
        program.Use();
        program.Set("toClip", item.World * _toClip);
        program.Set("tint", new Vector4(colour.R, colour.G, colour.B, material.IsTransparent ? colour.A : 1));
        if ((features & SurfaceFeatures.Lit) != 0)
            Light(program, item);

        // A card shows its picture once, and must not pick up the opposite edge.
        if (material.Texture is { } picture)
            textures[picture].Bind(0, item.Source is MeshView ? _repeating : _clamping);

        // The world is left-handed, so fronts run clockwise unless they are mirrored.
        gl.FrontFace(item.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[item.Mesh].Draw(item, frustum);
    }

    private void Light(ShaderProgram program, in DrawItem item)
    {
        if (_knowTheLighting.Add(program))
            _lighting?.ApplyTo(program);

        program.Set("toWorld", item.World);
        bool hasVolume = Matrix4x4.Invert(item.World, out var inverse);
        program.Set("normalToWorld", hasVolume ? Matrix4x4.Transpose(inverse) : item.World);
        program.Set("gloss", item.Material.Gloss);
    }

    private SurfaceFeatures FeaturesOf(Material material)
    {
        var features = material.Texture is null ? SurfaceFeatures.Plain : SurfaceFeatures.Textured;
        if (!material.IsLit || _lighting is null)
            return features;

        return features | SurfaceFeatures.Lit | (material.Gloss > 0 ? SurfaceFeatures.Glossy : 0);
    }

    private ShaderProgram ProgramFor(SurfaceFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            string[] names = features.ToString().ToUpperInvariant().Split(", ");
            _programs[features] = program = new ShaderProgram(gl, "surface.vert", "surface.frag", names);
        }

        return program;
    }
}
