/*
 * Keeps running motions in one list, in the order they were added, and finished ones in stacks by
 * type for reuse. Add takes a spare or makes a new motion, and Advance moves on those of one
 * phase. Kill leaves the list as it is: dead motions are skipped until the end of the next Frame
 * pass, which takes them out.
 */
namespace Tazzle.Engine;

/// <summary>Plays an app's tweens in the order they were started, so that the latest writes last.</summary>
internal sealed class TweenRunner
{
    private readonly List<Motion> _motions = [];
    private readonly Dictionary<Type, Stack<Motion>> _spares = [];

    public int Count => _motions.Count;

    public void Reserve(int capacity) => _motions.EnsureCapacity(capacity);

    public T Add<T>()
        where T : Motion, new()
    {
        var motion = SparesOf(typeof(T)).TryPop(out var spare) ? (T)spare : new T();
        _motions.Add(motion);
        return motion;
    }

    public void Advance(TweenPhase phase, float seconds)
    {
        // The count is taken before the loop, so a motion added by a tween's own code waits for
        // the next pass. Indexing also survives such an addition, where foreach would throw.
        for (int i = 0, count = _motions.Count; i < count; i++)
        {
            if (_motions[i] is { IsAlive: true, IsPaused: false } motion && motion.Phase == phase)
                Advance(motion, seconds);
        }

        if (phase == TweenPhase.Frame)
            RecycleFinished();
    }

    /// <param name="owner">Null for every tween.</param>
    public void Kill(SceneElement? owner)
    {
        foreach (var motion in _motions)
        {
            if (motion.IsAlive && (owner is null || motion.BelongsTo(owner)))
                motion.Kill();
        }
    }

    private static void Advance(Motion motion, float seconds)
    {
        try
        {
            motion.Advance(seconds);
        }
        catch (Exception exception)
        {
            // It would only fail again in every frame.
            motion.Kill();
            Log.Exception(exception);
        }
    }

    private void RecycleFinished()
    {
        int kept = 0;
        for (int i = 0; i < _motions.Count; i++)
        {
            var motion = _motions[i];
            if (motion.IsAlive)
            {
                // Live motions close the gaps in order: with A, a dead B and C, C moves to index 1
                // and the tail from index 2 is cut.
                _motions[kept++] = motion;
                continue;
            }

            motion.Recycle();
            SparesOf(motion.GetType()).Push(motion);
        }

        _motions.RemoveRange(kept, _motions.Count - kept);
    }

    private Stack<Motion> SparesOf(Type type) =>
        _spares.TryGetValue(type, out var spares) ? spares : _spares[type] = new Stack<Motion>();
}
