namespace Tazzle.Engine;

/// <summary>One app's clocks, advanced once a frame.</summary>
internal sealed class FrameTime
{
    // After a stall the game slows down rather than running a burst of physics steps that stalls it again.
    private const double LongestGameFrame = 0.1;
    private const double Step = 1.0 / Clock.PhysicsStepsPerSecond;

    private double _unsimulated;

    public long Frame { get; private set; }

    public double Game { get; private set; }

    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => (float)Math.Clamp(_unsimulated / Step, 0, 1);

    /// <summary>Forgives rounding, so that sixty sixtieths make a second.</summary>
    public static bool HasReached(double now, double due) => now >= due - 1e-5;

    public void Advance(double realSeconds)
    {
        double gameSeconds = Math.Min(realSeconds, LongestGameFrame);
        Frame++;
        Real += realSeconds;
        Game += gameSeconds;
        RealDelta = (float)realSeconds;
        Delta = (float)gameSeconds;
        _unsimulated += gameSeconds;
    }

    public bool TakePhysicsStep()
    {
        if (!HasReached(_unsimulated, Step))
            return false;

        _unsimulated -= Step;
        return true;
    }
}
