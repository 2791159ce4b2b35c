/*
 * Opens a PacedWindow and runs 300 frames that only clear and swap, then reports the median frame,
 * processor use, peak memory and driver. The callback runs once, after the first swap, which lets
 * a launch be timed from outside.
 */
using Silk.NET.OpenGL;
using Tazzle.Desktop;

namespace Tazzle.Tools;

/// <summary>The yardstick: the game's window at the game's pace, doing nothing but clear and swap.</summary>
internal static class BareWindow
{
    private const int Frames = 300;

    public static BareReading Measure(Action? onFirstFrame = null)
    {
        using var window = new PacedWindow();
        using var gl = GL.GetApi(GlWindow.FindFunction);
        double[] lengths = new double[Frames];
        ProcessorMeter? meter = null;
        for (int frame = 0; frame < Frames; frame++)
        {
            window.BeginFrame();
            gl.ClearColor(frame / (float)Frames, 0.5f, 0.5f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            window.Present();
            // Taken after the swap but before the rest, so the pause is not part of the length.
            lengths[frame] = window.Elapsed;
            if (frame == 0)
            {
                onFirstFrame?.Invoke();
                // Started after the first frame, so that opening the window does not count as
                // work.
                meter = new ProcessorMeter();
            }

            window.Rest();
        }

        return new BareReading(lengths.Percentile(50), meter!.Cores, MemoryReading.PeakSoFar(), gl.GetStringS(StringName.Renderer));
    }
}
