using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Tazzle.Desktop;

/// <summary>
/// Draws the running app on the current OpenGL 3.3 context: the world itself, and the UI by Skia. The finished screen
/// is kept, and made anew only in the patches where either changed.
/// </summary>
public sealed class GlRenderer : IRenderer, IDisposable
{
    // Often, because until a sweep every replay of a level keeps a whole landscape alive.
    private const int FramesBetweenSweeps = 60;

    // Left alone, Skia keeps up to 256 MB of textures that it may never need again.
    private const long SkiaCacheBytes = 32 << 20;

    private readonly GL _gl;
    private readonly GRGlInterface _skiaFunctions;
    private readonly GRContext _skia;
    private readonly SceneRenderer _scene;
    private readonly UiPainter _ui;
    private readonly GpuCache<RenderTarget, Slot<Print>> _targets = new(_ => new Slot<Print>());
    private readonly Slot<Print> _screen = new();
    private readonly Patches _screenPatches = new(Overlap.Joined);
    private readonly Patches _targetPatches = new();
    private readonly List<Rectangle> _hidden = [];
    private (Print Print, Film? Film, Colour Plain)? _shown;
    private Vector2 _density;
    private long _frames;

    public GlRenderer(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);

        // Some drivers hand out an address for any name, and Skia would then call into a display that is not there.
        _skiaFunctions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_skiaFunctions) ?? throw new StartupException("This OpenGL driver cannot be used.");
        _skia.SetResourceCacheLimit(SkiaCacheBytes);
        _scene = new SceneRenderer(_gl);
        _ui = new UiPainter(ImageOf);
    }

    /// <summary>The size of the window that frames are drawn for.</summary>
    public PixelSize WindowSize { get; set; }

    public string Driver => $"{_gl.GetStringS(StringName.Renderer)}, OpenGL {_gl.GetStringS(StringName.Version)}";

    private static Colour Backdrop => (Camera.Main?.Background ?? App.Current.Definition.Backdrop).WithAlpha(1);

    public void DrawFrame()
    {
        var place = new Letterbox(WindowSize, ScreenMetrics.Current.Size);
        var print = DrawScreen(place, mayLag: true);
        var (width, height) = place.Size;
        _gl.ResetState();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (place.Size != WindowSize)
            _gl.ClearTo(Backdrop);

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, print.Buffer.Handle);
        _gl.BlitFramebuffer(0, height, width, 0, place.Left, place.Bottom, place.Left + width, place.Bottom + height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        if (++_frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>Draws a frame into a bitmap in place of the window, without the bars at its sides.</summary>
    public Bitmap Capture()
    {
        var print = DrawScreen(new Letterbox(WindowSize, ScreenMetrics.Current.Size), mayLag: false);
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
        _screen.Dispose();
        _scene.Dispose();
        _skia.Dispose();
        _skiaFunctions.Dispose();
        _gl.Dispose();
    }

    private Print DrawScreen(Letterbox place, bool mayLag)
    {
        var print = Fit(_screen, place.Size);
        _density = place.Scale;
        _screenPatches.Reset(print.Size);
        int height = print.Size.Height;
        var changes = _ui.Survey(SKMatrix.CreateScale(_density.X, _density.Y));
        _hidden.Clear();
        foreach (var hidden in _ui.Hidden)
        {
            var pixels = SKRectI.Floor(hidden, inwards: true);
            _hidden.Add(new Rectangle(pixels.Left, height - pixels.Bottom, pixels.Width, pixels.Height));
        }

        var film = Camera.Main is { } camera
            ? _scene.Shoot(camera, print.Size, _screenPatches, CollectionsMarshal.AsSpan(_hidden), mayLag)
            : null;
        if (_shown != (print, film, Backdrop))
            _screenPatches.AddWhole();

        _shown = (print, film, Backdrop);
        foreach (var change in changes)
        {
            var pixels = SKRectI.Ceiling(change, outwards: true);
            _screenPatches.Add(new Rectangle(pixels.Left, height - pixels.Bottom, pixels.Width, pixels.Height));
        }

        _scene.Develop(film, Backdrop, print, _screenPatches);
        _skia.ResetContext();
        print.Canvas.RestoreToCount(1);
        foreach (var patch in _screenPatches.All)
            _ui.Repaint(print.Canvas, SKRect.Create(patch.X, height - patch.Bottom, patch.Width, patch.Height));

        _skia.Flush();
        return print;
    }

    private void Sweep()
    {
        // Only then, for going through the whole heap takes a few milliseconds.
        if (_scene.Sweep() | _targets.Sweep())
            NativeHeap.GiveBackFreePages();
    }

    // At the window's density: no coarser than the UI around it, and no dearer than it needs to be.
    private SKImage? ImageOf(RenderTarget target) => target.Camera is null ? null : DrawTarget(target, _density).Image;

    private Print DrawTarget(RenderTarget target, Vector2 density)
    {
        var print = Fit(_targets[target], PixelSize.Round(new Vector2(target.Width, target.Height) * density));
        _targetPatches.Reset(print.Size);
        _targetPatches.AddWhole();
        var film = target.Camera is { } camera
            ? _scene.Shoot(camera, print.Size, _targetPatches, hidden: [], mayLag: false)
            : null;
        _scene.Develop(film, Colour.Clear, print, _targetPatches);
        _skia.ResetContext();
        return print;
    }

    private Print Fit(Slot<Print> slot, PixelSize size) =>
        slot.Value?.Size == size ? slot.Value : slot.Value = new Print(_gl, _skia, size);
}
