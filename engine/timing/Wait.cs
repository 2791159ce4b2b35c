namespace Tazzle.Engine;

/// <summary>What a routine yields to say when it goes on. A wait holds no state, so one can be shared.</summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait NextFrame { get; } = new();

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float GameDuration { get; private init; }

    internal float RealDuration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameDuration = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDuration = seconds };

    /// <summary>Until <paramref name="condition"/> holds; it is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
