namespace Tazzle.Desktop;

/// <summary>
/// What the graphics card holds for each key: made on first use, and freed once unused. Values that are dear to make
/// again may be weighed, and the most recently used of the idle ones kept up to a budget.
/// </summary>
/// <param name="idleBudget">The weight of idle values to keep.</param>
internal sealed class GpuCache<TKey, TValue>(
    Func<TKey, TValue> create, Func<TValue, long>? weigh = null, long idleBudget = 0) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    // More than a level needs, so that neither grows in the midst of play.
    private const int Room = 256;

    private readonly Dictionary<TKey, Held> _values = new(Room);
    private readonly HashSet<TKey> _usedSinceSweep = new(Room);
    private readonly List<KeyValuePair<TKey, Held>> _idle = new(Room);
    private long _sweeps;

    public TValue this[TKey key]
    {
        get
        {
            if (!_values.TryGetValue(key, out var held))
                _values[key] = held = new Held(create(key));

            Keep(key);
            return held.Value;
        }
    }

    public void Dispose()
    {
        foreach (var held in _values.Values)
            held.Value.Dispose();

        _values.Clear();
        _usedSinceSweep.Clear();
    }

    public void Keep(TKey key) => _usedSinceSweep.Add(key);

    /// <summary>Frees whatever has been neither asked for nor kept since the last sweep, beyond the budget.</summary>
    /// <returns>Whether it freed anything.</returns>
    public bool Sweep()
    {
        _sweeps++;
        foreach (var (key, held) in _values)
        {
            if (_usedSinceSweep.Contains(key))
                held.LastUsed = _sweeps;
            else
                _idle.Add(new(key, held));
        }

        _usedSinceSweep.Clear();
        _idle.Sort(static (a, b) => b.Value.LastUsed.CompareTo(a.Value.LastUsed));
        long kept = 0;
        bool freed = false;
        foreach (var (key, held) in _idle)
        {
            kept += weigh?.Invoke(held.Value) ?? 0;
            if (weigh is null || kept > idleBudget)
            {
                _values.Remove(key);
                held.Value.Dispose();
                freed = true;
            }
        }

        _idle.Clear();
        return freed;
    }

    private sealed class Held(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }
    }
}
