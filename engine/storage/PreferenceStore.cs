namespace Tazzle.Engine;

/// <summary>
/// The preferences in memory, and the timer that keeps their file up to date. The file gets all of an update's
/// changes or none, so that it never holds a payment without what was bought.
/// </summary>
internal sealed class PreferenceStore : IDisposable
{
    // Long enough to gather the changes of one event into one write, and well inside a second.
    private static readonly TimeSpan GatherTime = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan RetryTime = TimeSpan.FromSeconds(5);

    private readonly Lock _valuesGate = new();
    private readonly Lock _fileGate = new();
    private readonly PreferenceFile _file;
    private readonly Dictionary<string, object> _values;
    private readonly Dictionary<string, object?> _frameChanges = [];
    private readonly List<KeyValuePair<string, object>> _snapshot = [];
    private readonly Timer _timer;
    private bool _isInFrame;
    private bool _isUrgent;
    private bool _hasChanges;
    private bool _isHeld;
    private bool _isClosed;

    /// <param name="isHeld">Whether nothing is written until <see cref="Release"/>, and nothing at all without it.</param>
    public PreferenceStore(string folder, bool isHeld = false)
    {
        (_file, _isHeld) = (new PreferenceFile(folder), isHeld);
        _values = _file.Load();
        _timer = new Timer(_ => Guard.Run(Flush));

        // At once: until the damaged file is replaced, every launch would trip over it again.
        if (_file.HoldsDamagedFile)
            WriteAfter(TimeSpan.Zero);
    }

    public object? Get(string key)
    {
        lock (_valuesGate)
            return _frameChanges.TryGetValue(key, out object? value) ? value : _values.GetValueOrDefault(key);
    }

    public void Set(string key, object? value)
    {
        lock (_valuesGate)
        {
            if (_isInFrame)
                _frameChanges[key] = value;
            else
                Apply(key, value);
        }
    }

    public void SaveSoon()
    {
        lock (_valuesGate)
        {
            _isUrgent = _isInFrame;
            if (_hasChanges && !_isInFrame)
                WriteAfter(TimeSpan.Zero);
        }
    }

    public void Release()
    {
        lock (_valuesGate)
        {
            _isHeld = false;
            if (_hasChanges)
                WriteAfter(GatherTime);
        }
    }

    public Frame BeginFrame()
    {
        lock (_valuesGate)
            _isInFrame = true;

        return new Frame(this);
    }

    public void Flush()
    {
        lock (_fileGate)
        {
            if (TakeChanges() is not { } snapshot || _file.TrySave(snapshot))
                return;

            lock (_valuesGate)
                WriteAfter(RetryTime);
        }
    }

    public void Dispose()
    {
        lock (_valuesGate)
            _isClosed = true;

        _timer.Dispose();
    }

    private void EndFrame()
    {
        lock (_valuesGate)
        {
            _isInFrame = false;
            foreach (var (key, value) in _frameChanges)
                Apply(key, value);

            _frameChanges.Clear();
            if (_isUrgent)
                SaveSoon();
        }
    }

    private void Apply(string key, object? value)
    {
        if (Equals(_values.GetValueOrDefault(key), value))
            return;

        if (value is null)
            _values.Remove(key);
        else
            _values[key] = value;

        if (!_hasChanges)
            WriteAfter(GatherTime);
    }

    private void WriteAfter(TimeSpan delay)
    {
        _hasChanges = true;
        if (!_isClosed && !_isHeld)
            _timer.Change(delay, Timeout.InfiniteTimeSpan);
    }

    private List<KeyValuePair<string, object>>? TakeChanges()
    {
        lock (_valuesGate)
        {
            if (!_hasChanges || _isHeld)
                return null;

            _hasChanges = false;
            _snapshot.Clear();
            _snapshot.AddRange(_values);
            return _snapshot;
        }
    }

    public readonly struct Frame(PreferenceStore store) : IDisposable
    {
        /// <summary>For a point in the frame at which the changes so far are complete.</summary>
        public void LetThrough()
        {
            store.EndFrame();
            store.BeginFrame();
        }

        public void Dispose() => store.EndFrame();
    }
}
