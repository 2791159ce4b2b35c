/*
 * Carries the events, retry count and ad value that the full-screen formats share, and leaves
 * loading and showing to the derived class. That class writes the loaded value and network name
 * and then calls a raiser, to which FullscreenAdFormat responds. Both must be written before
 * InvokeOnAdLoaded, because the format copies the name inside that event.
 */
namespace KavelloFoundation.Ads.Base;

/// <typeparam name="TSelf">The format's interface, which the derived class must implement.</typeparam>
public abstract class BaseFullscreenAdAdapter<TSelf> : BaseAdAdapter, IFullscreenAdAdapter<TSelf>
    where TSelf : class, IFullscreenAdAdapter<TSelf>
{
    /// <summary>Like the network's name, it keeps the value of the last successful load.</summary>
    protected internal double _loadedAdValue;

    protected BaseFullscreenAdAdapter() => _loadedNetworkName = KavelloConstants.AD_NETWORK_NAME_NONE;

    public event Action<TSelf>? OnAdLoaded;

    public event Action<TSelf>? OnAdLoadFailed;

    public event Action<TSelf, string>? OnAdShowed;

    public event Action<TSelf>? OnAdShowFailed;

    public event Action<TSelf>? OnAdClosed;

    public event Action<TSelf>? OnAdClicked;

    public int LoadingRetryAttempts { get; set; }

    /// <summary>
    /// Replaces the base's constant 0, so that the format can compare networks by what they loaded.
    /// </summary>
    public override double AdValue => _loadedAdValue;

    public abstract bool IsLoaded { get; }

    /// <summary>
    /// The cast goes through object because the compiler allows none straight to TSelf. A derived
    /// class that does not implement TSelf fails here, at the first raise that has a listener.
    /// </summary>
    private TSelf Self => (TSelf)(object)this;

    public abstract void LoadAd();

    public abstract void Show(string placement);

    protected internal void InvokeOnAdLoaded() => OnAdLoaded?.Invoke(Self);

    protected internal void InvokeOnAdLoadFailed() => OnAdLoadFailed?.Invoke(Self);

    protected internal void InvokeOnAdShowed(string placement) => OnAdShowed?.Invoke(Self, placement);

    protected internal void InvokeOnAdShowFailed() => OnAdShowFailed?.Invoke(Self);

    protected internal void InvokeOnAdClosed() => OnAdClosed?.Invoke(Self);

    protected internal void InvokeOnAdClicked() => OnAdClicked?.Invoke(Self);
}
