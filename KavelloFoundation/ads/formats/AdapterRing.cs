namespace KavelloFoundation.Ads;

/// <summary>The adapters of a format that uses one at a time, and turns to the next when that will not do.</summary>
internal sealed class AdapterRing<T> : List<T>
    where T : class
{
    public int CurrentIndex { get; private set; }

    public T? Current => Count > 0 ? this[CurrentIndex] : null;

    /// <summary>Offline, the next network would only fail in its turn.</summary>
    public bool CanFallBack => Count > 1 && Reachability.IsOnline;

    public T MoveToNext() => this[CurrentIndex = (CurrentIndex + 1) % Count];
}
