namespace Tazzle.Desktop;

/// <summary>What the graphics card holds for each key: made on first use, and freed once long unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 300;

    private readonly Dictionary<TKey, TValue> _values = [];
    private readonly HashSet<TKey> _usedSinceSweep = [];
    private int _frames;

    public TValue this[TKey key]
    {
        get
        {
            if (!_values.TryGetValue(key, out var value))
                _values[key] = value = create(key);

            _usedSinceSweep.Add(key);
            return value;
        }
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps == 0)
            Sweep();
    }

    public void Dispose()
    {
        _usedSinceSweep.Clear();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var (key, value) in _values)
        {
            if (!_usedSinceSweep.Contains(key) && _values.Remove(key))
                value.Dispose();
        }

        _usedSinceSweep.Clear();
    }
}
