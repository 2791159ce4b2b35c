namespace Tazzle.Engine;

/// <summary>The timing of one tween; a subclass says what it moves.</summary>
internal abstract class Motion
{
    private SceneElement? _owner;
    private double _elapsed;
    private bool _hasBegun;

    /// <summary>Counts the times this object has been recycled, which is how old handles go stale.</summary>
    public int Generation { get; private set; }

    public bool IsAlive => _owner.Exists();

    public bool IsPaused { get; set; }

    public Easing Easing { get; set; }

    public float Delay { get; set; }

    public Repeat? Repeat { get; set; }

    public Action? Updated { get; set; }

    public Action? Completed { get; set; }

    public virtual TweenPhase Phase => TweenPhase.Frame;

    protected float Duration { get; set; }

    public bool BelongsTo(SceneElement owner) => _owner == owner;

    public void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < Delay)
            return;

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        double played = _elapsed - Delay;
        bool finishes = Repeat is null && FrameTime.HasReached(played, Duration);
        Apply(finishes || Duration <= 0 ? 1 : ProgressAfter(played / Duration));
        Updated?.Invoke();
        if (!finishes || !IsAlive)
            return;

        _owner = null;
        Completed?.Invoke();
    }

    public virtual void Kill() => _owner = null;

    /// <summary>Makes the object ready for another tween, holding on to nothing of the last.</summary>
    public virtual void Recycle()
    {
        Generation++;
        (_owner, _elapsed, _hasBegun) = (null, 0, false);
        (IsPaused, Easing, Delay, Repeat, Updated, Completed) = (false, Easing.OutQuad, 0, null, null, null);
    }

    protected void BelongTo(SceneElement owner) => _owner = owner;

    /// <summary>Reads the start value.</summary>
    protected abstract void Begin();

    /// <param name="progress">0 at the start value and 1 at the goal; easings and repeats may go beyond.</param>
    protected abstract void Apply(float progress);

    private float ProgressAfter(double runs)
    {
        int whole = (int)runs;
        float part = (float)(runs - whole);
        return Repeat switch
        {
            Engine.Repeat.BackAndForth when whole % 2 == 1 => Easing.At(1 - part),
            Engine.Repeat.Onwards => whole + Easing.At(part),
            _ => Easing.At(part),
        };
    }
}
