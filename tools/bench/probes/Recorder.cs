/*
 * Acts as the renderer of a scripted host, so it sees both the frame and the drawing within it.
 * Boot hooks it to the host's steps: BeginFrame resets the counters, DrawFrame and ReadPixels add
 * up drawing time, and EndFrame swaps, files the cost under the latest stretch and rests. The
 * script calls Begin to open each stretch.
 */
using Tazzle.Desktop;

namespace Tazzle.Tools;

/// <summary>Shows a scripted app in a window at sixty frames a second, and notes what each frame costs.</summary>
internal sealed class Recorder : IRenderer, IDisposable
{
    /// <summary>
    /// Initialised before the renderer, which looks up its OpenGL functions with the window already
    /// open.
    /// </summary>
    private readonly PacedWindow _window = new();
    private readonly GlRenderer _renderer = new(GlWindow.FindFunction) { WindowSize = Studio.UsualSize };
    private ProcessorMeter _meter = new();
    private long _bytesBefore;
    private double _drawing;

    public List<Stretch> Stretches { get; } = [];

    public HeadlessHost Boot(string folder)
    {
        var host =
            new HeadlessHost(TazzleApp.Definition, new() { DataFolder = folder, Renderer = this, LockStep = false });
        host.Stepping += BeginFrame;
        host.Stepped += EndFrame;
        return host;
    }

    /// <summary>The frames from now on belong to a new stretch.</summary>
    public void Begin(string name, Doing doing = Doing.Changing)
    {
        // A stretch gets its Cores when the next one begins, and only if it has frames. The note
        // goes to standard error, since standard output carries the JSON.
        if (Stretches is [.., { Frames.Count: > 0 } last])
        {
            last.Cores = _meter.Cores;
            Console.Error.WriteLine(last);
        }

        _meter = new ProcessorMeter();
        Stretches.Add(new Stretch(name, doing, []));
    }

    public void DrawFrame()
    {
        // Subtracting the start and adding the end sums several calls: from 3 ms to 8 ms adds 5.
        _drawing -= _window.Elapsed;
        _renderer.DrawFrame();
        _drawing += _window.Elapsed;
    }

    public void ReadPixels(RenderTarget target, Bitmap destination)
    {
        _drawing -= _window.Elapsed;
        _renderer.ReadPixels(target, destination);
        _drawing += _window.Elapsed;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    private void BeginFrame()
    {
        (_bytesBefore, _drawing) = (GC.GetTotalAllocatedBytes(precise: true), 0);
        _window.BeginFrame();
    }

    private void EndFrame()
    {
        // Read before the swap, so waiting for the swap is not taken for logic.
        double logic = _window.Elapsed - _drawing;
        _window.Present();
        var cost = new FrameCost(_window.Elapsed, logic, GC.GetTotalAllocatedBytes(precise: true) - _bytesBefore);
        // Frames before the first Begin have no stretch and are dropped.
        Stretches.LastOrDefault()?.Frames.Add(cost);
        _window.Rest();
    }
}
