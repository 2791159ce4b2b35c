namespace Tazzle.Desktop;

/// <summary>
/// Keeps frames on a schedule, and their lengths even. Where the swap waits for the monitor there is no time left to
/// rest, so it need not know whether that works. Times are in seconds.
/// </summary>
public sealed class FramePacer
{
    private const double Easing = 0.1;

    private double _period = 1.0 / 60;
    private double _usualLength = 1.0 / 60;
    private double? _lastStart;
    private double _due;
    private double _untold;

    /// <param name="refreshRate">One that is almost on target sets the pace, or the two would beat.</param>
    public void Aim(int framesPerSecond, float refreshRate) =>
        _period = 1.0 / (Math.Abs(refreshRate - framesPerSecond) < 1 ? refreshRate : Math.Max(1, framesPerSecond));

    /// <returns>The frame's length, less the scheduler's jitter. The lengths still add up to real time.</returns>
    public double BeginFrame(double now)
    {
        double elapsed = now - _lastStart ?? _period;
        _lastStart = now;
        _due = (now - _due > _period ? now : _due) + _period;
        _untold += elapsed;

        // Only jitter is evened out: a stall is told at once.
        bool isJitter = Math.Abs(_untold - _usualLength) < _period;
        double length = Math.Max(isJitter ? double.Lerp(_usualLength, _untold, Easing) : _untold, elapsed / 2);
        _usualLength = double.Lerp(_usualLength, Math.Min(elapsed, 2 * _usualLength), Easing);
        _untold -= length;
        return length;
    }

    public double RestAfterFrame(double now) => Math.Max(0, _due - now);
}
