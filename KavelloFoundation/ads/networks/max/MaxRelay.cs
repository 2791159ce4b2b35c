using KavelloFoundation.Ads.Base;
using Tazzle.Platform.Max;

namespace KavelloFoundation.Ads.Max;

/// <summary>
/// The workings of a full-screen adapter: turns MAX's notices of one type, which come on the main thread, into events.
/// </summary>
internal sealed class MaxRelay<TAdapter>(BaseFullscreenAdAdapter<TAdapter> adapter, MaxNotices notices)
    where TAdapter : class, IFullscreenAdAdapter<TAdapter>
{
    private bool _isCallbacksAssigned;

    /// <summary>Starts to listen, and runs <paramref name="load"/> as soon as MAX is ready.</summary>
    public void Load(Action load)
    {
        AssignCallbacksIfNeed();
        MaxManager.Instance.LoadWhenReady(load);
    }

    private static void MaxOnAdRevenuePaid(MaxAdInfo info) => MaxManager.Instance.LogAdImpressionEvent(info);

    private void AssignCallbacksIfNeed()
    {
        if (_isCallbacksAssigned)
            return;

        notices.OnAdLoadFailedEvent += MaxOnAdLoadFailed;
        notices.OnAdLoadedEvent += MaxOnAdLoaded;
        notices.OnAdDisplayFailedEvent += MaxOnAdShowFailed;
        notices.OnAdDisplayedEvent += MaxOnAdShowed;
        notices.OnAdHiddenEvent += MaxOnAdClosed;
        notices.OnAdClickedEvent += MaxOnAdClicked;
        notices.OnAdRevenuePaidEvent += MaxOnAdRevenuePaid;
        _isCallbacksAssigned = true;
    }

    private void MaxOnAdLoadFailed(string error) => adapter.InvokeOnAdLoadFailed();

    private void MaxOnAdLoaded(MaxAdInfo info)
    {
        (adapter._loadedAdValue, adapter._loadedNetworkName) = (info.Revenue, info.NetworkName);
        adapter.InvokeOnAdLoaded();
    }

    private void MaxOnAdShowFailed(string error) => adapter.InvokeOnAdShowFailed();

    private void MaxOnAdShowed(MaxAdInfo info) => adapter.InvokeOnAdShowed(info.Placement);

    private void MaxOnAdClosed(MaxAdInfo info) => adapter.InvokeOnAdClosed();

    private void MaxOnAdClicked(MaxAdInfo info) => adapter.InvokeOnAdClicked();
}
