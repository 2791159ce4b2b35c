/*
 * Opens the game's window at its usual size and times frames in it. A frame is BeginFrame,
 * drawing, Present, then Rest if the pace is to be kept; Elapsed counts from BeginFrame.
 */
using System.Diagnostics;
using SDL;
using Tazzle.Desktop;

namespace Tazzle.Tools;

/// <summary>The game's own window, with a stopwatch on each frame.</summary>
internal sealed class PacedWindow : IDisposable
{
    private const double Period = 1000.0 / 60;

    private readonly GameWindow _window = new("Bench", Studio.UsualSize, ScreenMetrics.Phone.Size);
    private readonly Stopwatch _frame = new();

    public PacedWindow() => _window.Show();

    /// <summary>Milliseconds since the frame began.</summary>
    public double Elapsed => _frame.Elapsed.TotalMilliseconds;

    public void BeginFrame()
    {
        SDL3.SDL_PumpEvents();
        _frame.Restart();
    }

    public void Present() => _window.Present();

    /// <summary>
    /// Sleeps for what is left of the period, in nanoseconds: after 4 ms, about 12.7 ms. A late
    /// frame does not sleep.
    /// </summary>
    public void Rest() => SDL3.SDL_DelayNS((ulong)(Math.Max(0, Period - Elapsed) * 1e6));

    public void Dispose() => _window.Dispose();
}
