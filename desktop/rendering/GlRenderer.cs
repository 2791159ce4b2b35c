using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tazzle.Desktop;

/// <summary>Draws the running app on the current OpenGL 3.3 context: the world itself, and the UI through Skia.</summary>
public sealed class GlRenderer : IRenderer, IDisposable
{
    private readonly GL _gl;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly SceneRenderer _scene;
    private readonly UiPainter _ui;
    private readonly GpuCache<(RenderTarget Target, PixelSize Size), Film> _targets;
    private Film? _screen;

    public GlRenderer(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);

        // Some drivers hand out an address for any name, and Skia would then call into a display that is not there.
        _skiaFunctions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new StartupException("This OpenGL driver cannot draw the game.");
        _scene = new SceneRenderer(_gl);
        _ui = new UiPainter(ImageOf);
        _targets = new GpuCache<(RenderTarget Target, PixelSize Size), Film>(key => new Film(_gl, _skia, key.Size));
    }

    /// <summary>The size of the window that frames are drawn for.</summary>
    public PixelSize WindowSize { get; set; }

    public string Driver => $"{_gl.GetStringS(StringName.Renderer)}, OpenGL {_gl.GetStringS(StringName.Version)}";

    private Letterbox Letterbox => new(WindowSize, ScreenMetrics.Current.Size);

    private static Colour Background => (Camera.Main?.Background ?? App.Current.Definition.Backdrop).WithAlpha(1);

    public void DrawFrame()
    {
        var screen = DrawScreen();
        var place = Letterbox;
        _gl.ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (place.Size != WindowSize)
            _gl.ClearTo(Background);

        screen.Pixels.CopyTo(0, ClearBufferMask.ColorBufferBit, place.Left, place.Bottom);
    }

    /// <summary>Draws a frame into a bitmap in place of the window, without the bars at its sides.</summary>
    public Bitmap Capture()
    {
        var screen = DrawScreen();
        var bitmap = new Bitmap(screen.Size.Width, screen.Size.Height);
        bitmap.CopyFrom(screen.Surface);
        return bitmap;
    }

    public void ReadPixels(RenderTarget target, Bitmap destination) =>
        destination.CopyFrom(DrawTarget(target, new PixelSize(target.Width, target.Height)).Surface);

    public void Dispose()
    {
        _ui.Dispose();
        _targets.Dispose();
        _screen?.Dispose();
        _scene.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
        _gl.Dispose();
    }

    private Film DrawScreen()
    {
        if (_screen?.Size != Letterbox.Size)
        {
            _screen?.Dispose();
            _gl.ResetState();
            _screen = new Film(_gl, _skia, Letterbox.Size);
        }

        Expose(_screen, Camera.Main, Background);
        PaintUi(_screen.Surface.Canvas);
        _scene.EndFrame();
        _targets.EndFrame();
        return _screen;
    }

    private void PaintUi(SKCanvas canvas)
    {
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Scale(Letterbox.Scale.X, Letterbox.Scale.Y);
        _ui.Paint(canvas);
        _skia.Flush();
    }

    // At the window's density: no coarser than the UI around it, and no dearer than it needs to be.
    private SKImage? ImageOf(RenderTarget target) => target.Camera is null
        ? null
        : DrawTarget(target, PixelSize.Round(new Vector2(target.Width, target.Height) * Letterbox.Scale)).Image;

    private Film DrawTarget(RenderTarget target, PixelSize size)
    {
        _gl.ResetState();
        var film = _targets[(target, size)];
        Expose(film, target.Camera, Colour.Clear);
        return film;
    }

    private void Expose(Film film, Camera? camera, Colour withoutCamera)
    {
        _gl.ResetState();
        if (camera is null)
        {
            film.Pixels.Bind();
            _gl.ClearTo(withoutCamera);
        }
        else
        {
            _scene.Draw(camera, film);
        }

        _skia.ResetContext();
    }
}
