namespace Tazzle.Engine;

/// <summary>
/// A handle to a running tween. Tweens are recycled, so this is a value and not the tween itself: once the tween has
/// finished, and for the default handle, every operation does nothing.
/// </summary>
public readonly struct Tween
{
    private readonly Motion? _motion;
    private readonly int _generation;

    internal Tween(Motion motion)
    {
        _motion = motion;
        _generation = motion.Generation;
    }

    /// <summary>Neither finished nor killed; it may be paused.</summary>
    public bool IsAlive => Live is not null;

    public bool IsPlaying => Live is { IsPaused: false };

    private Motion? Live => _motion?.Generation == _generation && _motion.IsAlive ? _motion : null;

    /// <summary>In place of the default, <see cref="Easing.OutQuad"/>.</summary>
    public Tween Eased(Easing easing)
    {
        Live?.Easing = easing;
        return this;
    }

    /// <summary>The start value is read after the delay.</summary>
    public Tween Delayed(float seconds)
    {
        Live?.Delay = seconds;
        return this;
    }

    public Tween Forever(Repeat repeat)
    {
        Live?.Repeat = repeat;
        return this;
    }

    /// <summary>Called after each write of the value, the last included.</summary>
    public Tween WhenUpdated(Action callback)
    {
        Live?.Updated = callback;
        return this;
    }

    /// <summary>Not called for a tween that is killed.</summary>
    public Tween WhenCompleted(Action callback)
    {
        Live?.Completed = callback;
        return this;
    }

    /// <summary>
    /// For a path: called with 0 as it sets off, then with the index of each later point as it is passed.
    /// </summary>
    public Tween AtWaypoint(Action<int> callback)
    {
        (Live as PathMotion)?.WaypointReached = callback;
        return this;
    }

    public Tween Pause()
    {
        Live?.IsPaused = true;
        return this;
    }

    public void Play() => Live?.IsPaused = false;

    public void Kill() => Live?.Kill();
}
