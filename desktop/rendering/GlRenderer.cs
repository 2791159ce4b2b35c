using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tazzle.Desktop;

/// <summary>Draws the running app on the current OpenGL 3.3 context: the world itself, and the UI by Skia.</summary>
public sealed class GlRenderer : IRenderer, IDisposable
{
    // Often, because until a sweep every replay of a level keeps a whole landscape alive.
    private const int FramesBetweenSweeps = 60;

    private readonly GL _gl;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly SceneRenderer _scene;
    private readonly UiPainter _ui;
    private readonly GpuCache<RenderTarget, Slot<Print>> _targets = new(_ => new Slot<Print>());
    private readonly Slot<Print> _window = new();
    private Vector2 _density;
    private long _frames;

    public GlRenderer(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);

        // Some drivers hand out an address for any name, and Skia would then call into a display that is not there.
        _skiaFunctions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new StartupException("This OpenGL driver cannot be used.");
        _scene = new SceneRenderer(_gl);
        _ui = new UiPainter(ImageOf);
    }

    /// <summary>The size of the window that frames are drawn for.</summary>
    public PixelSize WindowSize { get; set; }

    public string Driver => $"{_gl.GetStringS(StringName.Renderer)}, OpenGL {_gl.GetStringS(StringName.Version)}";

    public void DrawFrame()
    {
        if (_window.Value?.Size != WindowSize)
            _window.Value = Print.OnWindow(_skia, WindowSize);

        DrawScreen(_window.Value);
        if (++_frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Draws a frame into a bitmap in place of the window, without the bars at its sides.</summary>
    public Bitmap Capture()
    {
        using var print = Print.Offscreen(_gl, _skia, new Letterbox(WindowSize, ScreenMetrics.Current.Size).Size);
        DrawScreen(print);
        Sweep();
        var bitmap = new Bitmap(print.Size.Width, print.Size.Height);
        bitmap.CopyFrom(print.Surface);
        return bitmap;
    }

    public void ReadPixels(RenderTarget target, Bitmap destination) =>
        destination.CopyFrom(DrawTarget(target, Vector2.One).Surface);

    public void Dispose()
    {
        _ui.Dispose();
        _targets.Dispose();
        _window.Dispose();
        _scene.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
        _gl.Dispose();
    }

    private void DrawScreen(Print print)
    {
        var screen = ScreenMetrics.Current.Size;
        var place = new Letterbox(print.Size, screen);
        var camera = Camera.Main;
        DrawWorld(camera, print, place, (camera?.Background ?? App.Current.Definition.Backdrop).WithAlpha(1));

        _density = place.Scale;
        var canvas = print.Canvas;
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.Translate(place.Left, place.Top);
        canvas.ClipRect(SKRect.Create(place.Size.Width, place.Size.Height));
        canvas.Scale(_density.X, _density.Y);
        _ui.Paint(canvas);
        _skia.Flush();
    }

    private void Sweep()
    {
        _scene.Sweep();
        _targets.Sweep();
    }

    // At the window's density: no coarser than the UI around it, and no dearer than it needs to be.
    private SKImage? ImageOf(RenderTarget target) => target.Camera is null ? null : DrawTarget(target, _density).Image;

    private Print DrawTarget(RenderTarget target, Vector2 density)
    {
        var size = PixelSize.Round(new Vector2(target.Width, target.Height) * density);
        var print = _targets[target];
        if (print.Value?.Size != size)
            print.Value = Print.Offscreen(_gl, _skia, size);

        DrawWorld(target.Camera, print.Value, new Letterbox(size, size.AsVector()), Colour.Clear);
        return print.Value;
    }

    /// <param name="around">Fills what the camera does not.</param>
    private void DrawWorld(Camera? camera, Print print, Letterbox place, Colour around)
    {
        _gl.ResetState();
        if (camera is not { Covers: 0 } || place.Size != print.Size)
        {
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, print.Handle);
            _gl.ClearTo(around);
        }

        if (camera is not null)
            _scene.Draw(camera, print, place);

        _skia.ResetContext();
    }
}
