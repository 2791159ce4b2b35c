/*
 * Keeps routines in the order they started and gives each its turn. Start runs the first step at
 * once, and Resume does the later ones. StopAllOf only flags routines; they leave the list, and
 * their iterators are disposed, at the end-of-frame pass or in StopAll.
 */
namespace Tazzle.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Node.IsLive)
        {
            Log.Warning($"A routine cannot start on the hidden object '{owner.Node.Name}'.");
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that a StopAllOf called from within that step finds it.
        _routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken first, so routines started during this pass, which have already had
        // their first step, wait for the next one.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].StepIfDue(endOfFrame);

        if (endOfFrame)
            ReleaseEnded();
    }

    public void StopAllOf(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void StopAll()
    {
        _routines.ForEach(routine => routine.Stop());
        ReleaseEnded();
    }

    private void ReleaseEnded()
    {
        // By index, because a finally block may start another routine.
        int kept = 0;
        // Survivors move down in order: from A, an ended B and C, the list becomes A, C, and the
        // leftover last slot is cut off.
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[kept++] = _routines[i];
            else
                _routines[i].Release();
        }

        _routines.RemoveRange(kept, _routines.Count - kept);
    }
}
