using Tazzle.Desktop;

namespace Tazzle.Tools;

/// <summary>
/// The real renderer with no display. Apps that it boots run at headless speed, because only the frames that are
/// captured get drawn. A process has one at a time, used on the thread that made it.
/// </summary>
public sealed class Studio : IRenderer, IDisposable
{
    private readonly GlWindow _window = GlWindow.Offscreen();
    private readonly GlRenderer _renderer;

    /// <param name="size">The most room that a captured frame may take.</param>
    public Studio(PixelSize size) => _renderer = new GlRenderer(GlWindow.FindFunction) { WindowSize = size };

    public static PixelSize UsualSize => new(540, 960);

    /// <param name="definition">Null for the game.</param>
    public HeadlessHost Boot(AppDefinition? definition = null, HeadlessOptions? options = null) =>
        new(definition ?? TazzleApp.Definition, (options ?? new HeadlessOptions()) with { Renderer = this });

    /// <summary>The host's screen as it stands. No time passes.</summary>
    public Bitmap Capture(HeadlessHost host)
    {
        Bitmap? frame = null;
        host.Run(() => frame = _renderer.Capture());
        return frame!;
    }

    /// <summary>Draws a frame for the window, as a running app does. No time passes.</summary>
    public void DrawFrame(HeadlessHost host) => host.Run(_renderer.DrawFrame);

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    void IRenderer.DrawFrame()
    {
    }

    void IRenderer.ReadPixels(RenderTarget target, Bitmap destination) => _renderer.ReadPixels(target, destination);
}
