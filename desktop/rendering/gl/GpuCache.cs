namespace Tazzle.Desktop;

/// <summary>What the graphics card holds for each key: made on first use, and freed once unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    // More than a level needs, so that neither grows in the midst of play.
    private const int Room = 256;

    private readonly Dictionary<TKey, TValue> _values = new(Room);
    private readonly HashSet<TKey> _usedSinceSweep = new(Room);

    public TValue this[TKey key]
    {
        get
        {
            if (!_values.TryGetValue(key, out var value))
                _values[key] = value = create(key);

            Keep(key);
            return value;
        }
    }

    public void Dispose()
    {
        _usedSinceSweep.Clear();
        Sweep();
    }

    public void Keep(TKey key) => _usedSinceSweep.Add(key);

    /// <summary>Frees whatever has been neither asked for nor kept since the last sweep.</summary>
    public void Sweep()
    {
        foreach (var (key, value) in _values)
        {
            if (!_usedSinceSweep.Contains(key) && _values.Remove(key))
                value.Dispose();
        }

        _usedSinceSweep.Clear();
    }
}
