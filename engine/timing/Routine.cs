/*
 * Steps an iterator across frames, remembering the frame of its last wait and the due times on
 * both clocks. RoutineRunner steps it once at the start, offers it a turn in each later pass, and
 * releases it once it no longer runs. Stopping only sets a flag; the iterator is disposed in
 * Release.
 */
namespace Tazzle.Engine;

/// <summary>A frame-stepped routine that a component started. It ends when that component's node is hidden.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly FrameTime _time = App.Current.Time;
    private readonly int _timesHiddenAtStart;
    private Wait _wait = Wait.NextFrame;
    private long _waitFrame;
    private double _gameDue;
    private double _realDue;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        _timesHiddenAtStart = owner.Node.TimesHidden;
    }

    /// <summary>
    /// Compares counts of hiding, so a node hidden and shown again between two checks still ends
    /// the routine.
    /// </summary>
    public bool IsRunning => !_ended && !Owner.IsDestroyed && Owner.Node.TimesHidden == _timesHiddenAtStart;

    internal Component Owner { get; }

    public void Stop() => _ended = true;

    internal void Step() => Guard.Run(this, static routine => routine.Advance());

    internal void StepIfDue(bool endOfFrame)
    {
        if (!IsRunning || endOfFrame != (_wait == Wait.EndOfFrame))
            return;

        if (endOfFrame)
            Step();
        else if (_time.Frame > _waitFrame && IsWaitTimeOver)
            Guard.Run(this, static routine => routine.AdvanceIfConditionHolds());
    }

    /// <summary>Runs the routine's pending <c>finally</c> blocks.</summary>
    internal void Release() => Guard.Run(_steps, static steps => steps.Dispose());

    private bool IsWaitTimeOver =>
        FrameTime.HasReached(_time.Game, _gameDue) && FrameTime.HasReached(_time.Real, _realDue);

    private void AdvanceIfConditionHolds()
    {
        try
        {
            if (_wait.Condition?.Invoke() == false)
                return;
        }
        catch
        {
            // Without this, a condition that throws would be asked, and would throw, again every
            // frame.
            Stop();
            throw;
        }

        Advance();
    }

    private void Advance()
    {
        bool goesOn = false;
        try
        {
            goesOn = _steps.MoveNext();
        }
        finally
        {
            // If MoveNext throws, goesOn is still false and the routine ends. The |= keeps a Stop
            // that the routine called on itself during the step.
            _ended |= !goesOn;
        }

        if (!goesOn)
            return;

        _wait = _steps.Current;
        _waitFrame = _time.Frame;
        // A duration that was not set is 0 and so already due: Seconds(0.5) yielded at game time 2
        // waits for 2.5, while the real clock holds nothing up.
        _gameDue = _time.Game + _wait.GameDuration;
        _realDue = _time.Real + _wait.RealDuration;
    }
}
