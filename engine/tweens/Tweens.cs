namespace Tazzle.Engine;

/// <summary>
/// Starts and kills tweens. A tween belongs to the node or component that it was started on: it goes on while that is
/// hidden and ends when it is destroyed.
/// </summary>
public static class Tweens
{
    /// <summary>Makes room, so that this many can run without the runner growing in mid-play.</summary>
    public static void Reserve(int tweens, int sequences) => App.Current.Tweens.Reserve(tweens + sequences);

    /// <summary>Ends every tween where it stands, without completing it.</summary>
    public static void KillAll() => App.Current.Tweens.Kill(null);

    /// <summary>Ends the tweens of this very node or component where they stand, without completing them.</summary>
    public static void KillTweens(this SceneElement owner) => owner.App.Tweens.Kill(owner);

    /// <summary>The general form. Given static lambdas, it allocates nothing.</summary>
    /// <param name="write">Receives the target, the start value, the goal and the eased progress.</param>
    public static Tween Start<TTarget, TStart, TGoal>(
        TTarget target, TGoal goal, float seconds, Func<TTarget, TStart> read,
        Action<TTarget, TStart, TGoal, float> write)
        where TTarget : SceneElement
    {
        var motion = target.App.Tweens.Add<ValueMotion<TTarget, TStart, TGoal>>();
        motion.SetUp(target, goal, seconds, read, write);
        return new Tween(motion);
    }

    internal static Tween StartPath(Node node, Body? body, IEnumerable<Vector3> points, float speed, PathShape shape)
    {
        var motion = node.App.Tweens.Add<PathMotion>();
        motion.SetUp(node, body, points, speed, shape);
        return new Tween(motion);
    }
}
