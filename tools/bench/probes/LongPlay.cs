using System.Diagnostics;
using Tazzle.Desktop;

namespace Tazzle.Tools;

/// <summary>A new player wins level after level through the real screens, as fast as the machine allows.</summary>
internal static class LongPlay
{
    public static MemoryReading MeasureMemory()
    {
        using var window = new SkimmingWindow();
        using var host = new HeadlessHost(TazzleApp.Definition, new() { Renderer = window }).ReachHome();
        Win(host, MemoryReading.Levels);
        double peak = MemoryReading.PeakSoFar();
        Win(host, MemoryReading.FurtherLevels);
        return new MemoryReading(peak, MemoryReading.PeakSoFar());
    }

    /// <returns>Seconds of play in a second, from the launch on.</returns>
    public static double MeasureHeadlessSpeed()
    {
        var clock = Stopwatch.StartNew();
        using var host = new HeadlessHost(TazzleApp.Definition).ReachHome();
        Win(host, MemoryReading.Levels);
        return Clock.Time / clock.Elapsed.TotalSeconds;
    }

    private static void Win(HeadlessHost host, int levels)
    {
        for (int won = 0; won < levels; won++)
        {
            host.ReachPlay();
            host.WinLevel();
        }
    }

    /// <summary>Draws one frame in a few, or the run would last a quarter of an hour.</summary>
    private sealed class SkimmingWindow : IRenderer, IDisposable
    {
        private const int Stride = 8;

        private readonly PacedWindow _window = new();
        private readonly GlRenderer _renderer = new(GlWindow.FindFunction) { WindowSize = Studio.UsualSize };
        private int _frames;

        public void DrawFrame()
        {
            if (_frames++ % Stride != 0)
                return;

            _window.BeginFrame();
            _renderer.DrawFrame();
            _window.Present();
        }

        public void ReadPixels(RenderTarget target, Bitmap destination) => _renderer.ReadPixels(target, destination);

        public void Dispose()
        {
            _renderer.Dispose();
            _window.Dispose();
        }
    }
}
