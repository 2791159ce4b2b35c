namespace KavelloFoundation.Ads;

/// <summary>The adapters of a format that uses one at a time, and turns to the next when that will not do.</summary>
internal sealed class AdapterRing<T> : List<T>
    where T : class
{
    private int _currentAdapterIndex;

    public bool IsAtFirst => _currentAdapterIndex == 0;

    public T? CurrentAdapter => Count > 0 ? this[_currentAdapterIndex] : null;

    /// <summary>Offline, the next network would only fail in its turn.</summary>
    public bool CanFallBack => Count > 1 && Reachability.IsOnline;

    public T MoveToNextAdapter() => this[_currentAdapterIndex = (_currentAdapterIndex + 1) % Count];
}
