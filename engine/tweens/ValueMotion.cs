/*
 * Holds a target, a goal and two delegates, and hands the start value, the goal and the progress
 * to the write delegate. SetUp must come before Begin, and Begin before Apply, as each uses what
 * the last one stored.
 */
namespace Tazzle.Engine;

/// <summary>Takes one value of a target from where it stands to a goal.</summary>
internal sealed class ValueMotion<TTarget, TStart, TGoal> : Motion
    where TTarget : SceneElement
{
    private TTarget? _target;
    private TStart? _start;
    private TGoal? _goal;
    private Func<TTarget, TStart>? _read;
    private Action<TTarget, TStart, TGoal, float>? _write;

    public void SetUp(
        TTarget target, TGoal goal, float seconds, Func<TTarget, TStart> read,
        Action<TTarget, TStart, TGoal, float> write)
    {
        BelongTo(target);
        (_target, _goal, Duration, _read, _write) = (target, goal, seconds, read, write);
    }

    /// <summary>
    /// Drops the references, so that a spare waiting in the runner keeps neither target nor
    /// delegates alive.
    /// </summary>
    public override void Recycle()
    {
        base.Recycle();
        (_target, _start, _goal, _read, _write) = (null, default, default, null, null);
    }

    /// <summary>
    /// Read here and not in SetUp, so the tween starts from the value found as it begins.
    /// </summary>
    protected override void Begin() => _start = _read!(_target!);

    protected override void Apply(float progress) => _write!(_target!, _start!, _goal!, progress);
}
