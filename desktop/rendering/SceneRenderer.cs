using Silk.NET.OpenGL;

namespace Tazzle.Desktop;

/// <summary>Draws what a camera sees.</summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly DrawList _list = new();
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Picture, GpuTexture> _textures;
    private readonly GpuCache<RenderTarget, Slot<Film>> _targetFilms = new(_ => new Slot<Film>());
    private readonly Slot<Film> _screenFilm = new();
    private readonly CoverShader _resolve;
    private readonly ShadowPass _shadows;
    private readonly SurfacePass _surfaces;

    public SceneRenderer(GL gl)
    {
        _gl = gl;
        _meshes = new GpuCache<Mesh, GpuMesh>(mesh => new GpuMesh(gl, mesh));
        _textures = new GpuCache<Picture, GpuTexture>(picture => GpuTexture.Of(gl, picture));
        _resolve = new CoverShader(gl, "resolve");
        _shadows = new ShadowPass(gl, _meshes);
        _surfaces = new SurfacePass(gl, _meshes, _textures);
    }

    public void Draw(Camera camera, Print print, Letterbox place)
    {
        var film = camera.Target is { } target ? _targetFilms[target] : _screenFilm;
        if (film.Value?.Size != place.Size)
            film.Value = new Film(_gl, place.Size);

        Expose(film.Value, camera);
        Resolve(film.Value, print, place);
    }

    public void Sweep()
    {
        _meshes.Sweep();
        _textures.Sweep();
        _targetFilms.Sweep();
    }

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

    private static float NearestDepth(ReadOnlySpan<DrawItem> items, in Matrix4x4 view)
    {
        float nearest = float.MaxValue;
        foreach (ref readonly var item in items)
            nearest = float.MinNumber(nearest, item.Mesh.Bounds.Transformed(item.World * view).Min.Z);

        return nearest;
    }

    private void Expose(Film film, Camera camera)
    {
        _list.Collect(camera);
        Lighting? lighting = Sunlight.For(camera) is { } light
            ? new Lighting(light, camera.Node.Position, _shadows.Update(film, camera, light.Node.Forward, _list.Solid))
            : null;

        film.Samples.Bind();
        _gl.ClearTo(camera.Target is null ? camera.Background.WithAlpha(1) : camera.Background);
        _surfaces.Draw(_list, camera.View * Projection(camera), lighting);
    }

    // A shader and not a blit, which may refuse a window whose pixels have another format.
    private void Resolve(Film film, Print print, Letterbox place)
    {
        _gl.ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, print.Handle);
        _gl.Viewport(place.Left, place.Bottom, (uint)film.Size.Width, (uint)film.Size.Height);
        film.Samples.Texture.Bind(0);
        _resolve.Program.Use();
        _resolve.Program.Set("corner", new Vector2(place.Left, place.Bottom));
        _resolve.Draw();
    }

    // The near plane moves up to the nearest thing, so that a distant camera still tells paint from the road under it.
    private Matrix4x4 Projection(Camera camera)
    {
        float nearest = MathF.Min(NearestDepth(_list.Solid, camera.View), NearestDepth(_list.Transparent, camera.View));
        float far = camera.Far;
        float near = MathF.Max(camera.Near, MathF.Min(nearest, far) * 0.9f);
        float zoom = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return new Matrix4x4(
            zoom / camera.Aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }
}
