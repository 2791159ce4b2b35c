using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using KavelloFoundation.Util;

namespace KavelloFoundation.Ads;

/// <summary>
/// Keeps an ad loaded from every network of a mediation list, backing off from those that fail, and shows the one that
/// is worth most.
/// </summary>
public abstract class FullscreenAdFormat<TAdapter> : BaseFullscreenAdComponent
    where TAdapter : class, IFullscreenAdAdapter<TAdapter>
{
    private const double ValueToBeat = -1000;

    private readonly List<TAdapter> _adAdapters = [];
    private bool _isInitialized;
    private string _loadedAdNetwork = KavelloConstants.AD_NETWORK_NAME_NONE;
    private bool _waitingForHighestPriority;
    private long _lastWaitingStartedTimestamp;

    public virtual bool IsAdLoaded => AdRules.IsEligible && HasLoadedAdapter;

    public string LoadedAdNetwork => _loadedAdNetwork;

    private protected bool HasLoadedAdapter => _adAdapters.Exists(static adapter => adapter.IsLoaded);

    /// <summary>Whether a lower network is held back for a while, in the hope that the first one loads.</summary>
    private protected virtual bool WaitsForHighestPriority => true;

    /// <summary>Starts loading. For a player who gets no ads it does nothing, and can be tried again.</summary>
    public void Init()
    {
        if (_isInitialized || !AdRules.IsEligible)
            return;

        _isInitialized = true;
        StartLoading();
    }

    private protected virtual void StartLoading()
    {
        foreach (var adapter in AdRules.BuildAdapters(MediationPriorities, CreateAdapter))
        {
            adapter.OnAdLoadFailed += OnAdLoadFailed;
            adapter.OnAdLoaded += OnAdLoaded;
            adapter.OnAdShowFailed += OnAdShowFailed;
            adapter.OnAdClosed += OnAdClosed;
            Subscribe(adapter);
            _adAdapters.Add(adapter);
            adapter.LoadAd();
        }
    }

    /// <returns>Null for a network that does not serve this format.</returns>
    private protected abstract TAdapter? CreateAdapter(AdPlatform platform);

    /// <summary>Listens to the events that only the format itself has a use for.</summary>
    private protected abstract void Subscribe(TAdapter adapter);

    private protected abstract void OnAdShowFailed(TAdapter adapter);

    private protected abstract void OnAdClosed(TAdapter adapter);

    private protected virtual void OnAdLoaded(TAdapter adapter)
    {
        adapter.LoadingRetryAttempts = 0;
        _loadedAdNetwork = adapter.LoadedNetworkName;
    }

    /// <returns>Whether a network was asked, and so whether a closed or a show-failed notice will follow.</returns>
    private protected bool TryShow(string? placement)
    {
        if (string.IsNullOrEmpty(placement) || MostValuable() is not { } best || IsHeldBack())
            return false;

        _isShowing = true;
        best.Show(placement);
        _waitingForHighestPriority = false;
        return true;
    }

    /// <summary>Ends a show: the caller is answered, and the adapter then loads its next ad.</summary>
    private protected void Finish(TAdapter adapter, Action answer)
    {
        _isShowing = false;
        _lastShowTimestamp = AdRules.Now;
        answer();
        adapter.Destroy();
        adapter.LoadAd();
    }

    private static IEnumerator<Wait> LoadAdWithDelay(float seconds, TAdapter adapter)
    {
        yield return Wait.RealSeconds(seconds);
        adapter.LoadAd();
    }

    private TAdapter? MostValuable()
    {
        // A first choice that names no price is not outbid.
        if (_adAdapters is [{ IsLoaded: true, AdValue: 0 } first, ..])
            return first;

        return _adAdapters.Where(static adapter => adapter is { IsLoaded: true, AdValue: > ValueToBeat })
            .MaxBy(static adapter => adapter.AdValue);
    }

    /// <summary>The first request that finds only lower networks ready opens the waiting window.</summary>
    private bool IsHeldBack()
    {
        var first = _adAdapters[0];
        if (!WaitsForHighestPriority || first.IsLoaded)
            return false;
        if (_waitingForHighestPriority)
            return AdRules.Now - _lastWaitingStartedTimestamp <= first.PriorityConfig.waitingSeconds;

        _waitingForHighestPriority = true;
        _lastWaitingStartedTimestamp = AdRules.Now;
        return true;
    }

    private void OnAdLoadFailed(TAdapter adapter)
    {
        StartRoutine(LoadAdWithDelay(MiscUtil.GetWaitTimeInSeconds(++adapter.LoadingRetryAttempts), adapter));
        _loadedAdNetwork = _adAdapters.Find(static other => other.IsLoaded)?.LoadedNetworkName
            ?? KavelloConstants.AD_NETWORK_NAME_NONE;
    }
}
