using KavelloFoundation.Ads.Base;
using Tazzle.Platform.Admob;
using static KavelloFoundation.Ads.Admob.AdmobUtil;

namespace KavelloFoundation.Ads.Admob;

/// <summary>The workings of a full-screen adapter: loads one ad at a time, and turns its notices into events.</summary>
/// <param name="valueAtLoad">AdMob names no price at load. With 0 here, what the last impression paid is used.</param>
internal sealed class AdmobAdHolder<TAd, TAdapter>(
    BaseFullscreenAdAdapter<TAdapter> adapter, AdmobUnit unit, Action<string, AdRequest, Action<TAd?, string?>> load,
    Func<long> valueAtLoad)
    where TAd : AdmobFullscreenAd
    where TAdapter : class, IFullscreenAdAdapter<TAdapter>
{
    private volatile TAd? _ad;
    private volatile string _currentPlacement = "";
    private double _estimatedAdValue;

    public bool IsLoaded => _ad is not null;

    public double AdValue => adapter._loadedAdValue != 0 ? adapter._loadedAdValue : _estimatedAdValue;

    public void Load() => AdmobManager.Instance.LoadWhenReady(LoadNow);

    public void Show(string placement, Action<TAd> show)
    {
        _currentPlacement = placement;
        if (_ad is { } ad)
            show(ad);
        else
            adapter.InvokeOnAdShowFailed();
    }

    public void Destroy() => Interlocked.Exchange(ref _ad, null)?.Destroy();

    // The first load runs on AdMob's thread.
    private void LoadNow()
    {
        if (!string.IsNullOrEmpty(unit.AdUnitId))
            load(unit.AdUnitId, new AdRequest(), OnLoadCompleted);
        else if (App.Current.IsOnMainThread)
            adapter.InvokeOnAdLoadFailed();
        else
            OnMainThread(adapter.InvokeOnAdLoadFailed);
    }

    private void OnLoadCompleted(TAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            OnMainThread(adapter.InvokeOnAdLoadFailed);
            return;
        }

        adapter._loadedAdValue = valueAtLoad();
        ad.OnAdFullScreenContentClosed += AdmobOnAdClosed;
        ad.OnAdFullScreenContentFailed += AdmobOnAdShowFailed;
        ad.OnAdImpressionRecorded += AdmobOnAdShowed;
        ad.OnAdPaid += AdmobOnAdPaid;
        ad.OnAdClicked += AdmobOnAdClicked;

        // Last, because from here on the main thread may show it.
        _ad = ad;
        OnMainThread(adapter.InvokeOnAdLoaded);
    }

    private void AdmobOnAdClosed() => OnMainThread(adapter.InvokeOnAdClosed);

    private void AdmobOnAdShowFailed(string error) => OnMainThread(adapter.InvokeOnAdShowFailed);

    private void AdmobOnAdShowed() => OnMainThread(() => adapter.InvokeOnAdShowed(_currentPlacement));

    private void AdmobOnAdClicked() => OnMainThread(adapter.InvokeOnAdClicked);

    private void AdmobOnAdPaid(PaidValue adValue)
    {
        _estimatedAdValue = adValue.Amount;
        unit.LogAdImpression(adValue, _currentPlacement);
    }
}
