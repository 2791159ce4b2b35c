/*
 * Adapts Yandex app-open ads to the shared adapter. LoadAd sends a request through a loader kept
 * for later loads; the loader's callback stores the ad and subscribes to its events, which are
 * passed on as the base class's notifications. Show records the placement before showing, because
 * the shown and impression callbacks carry none. Revenue parsed from an impression becomes AdValue
 * and is reported through YandexManager.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using Tazzle.Platform.Yandex;

namespace KavelloFoundation.Ads.Yandex;

/// <summary>Yandex names no price at load, so this competes with what its last impression paid.</summary>
public sealed class YandexAppOpenAd : BaseAppOpenAdAdapter
{
    private AppOpenAdLoader? _appOpenAdLoader;
    private AppOpenAd? _appOpenAd;
    private string _currentPlacement = "";
    private double _estimatedAdValue;

    public override AdPlatform AdPlatform => AdPlatform.Yandex;

    public override bool IsLoaded => _appOpenAd is not null;

    /// <summary>
    /// Zero until an impression yields revenue, then the latest such figure; loading or destroying
    /// an ad does not reset it.
    /// </summary>
    public override double AdValue => _estimatedAdValue;

    private static string AdUnitId =>
        AdRules.UnitId(AdRules.Settings.DynamicIds.yandexAoa, AdRules.Settings.Yandex.PlatformConfig.aoa);

    /// <summary>
    /// Reusing the loader attaches its two handlers once; a new request still reads the unit id
    /// afresh.
    /// </summary>
    public override void LoadAd() => (_appOpenAdLoader ??= SetupLoader()).LoadAd(new AdRequestConfiguration(AdUnitId));

    public override void Show(string placement)
    {
        _currentPlacement = placement;
        if (_appOpenAd is null)
            InvokeOnAdShowFailed();
        else
            _appOpenAd.Show();
    }

    public override void Destroy()
    {
        _appOpenAd?.Destroy();
        _appOpenAd = null;
    }

    private AppOpenAdLoader SetupLoader()
    {
        var loader = new AppOpenAdLoader();
        loader.OnAdFailedToLoad += AppOpenAdLoader_OnAdFailedToLoad;
        loader.OnAdLoaded += AppOpenAdLoader_OnAdLoaded;
        return loader;
    }

    private void AppOpenAdLoader_OnAdFailedToLoad(string error) => InvokeOnAdLoadFailed();

    private void AppOpenAdLoader_OnAdLoaded(AppOpenAd ad)
    {
        _loadedNetworkName = nameof(AdPlatform.Yandex);
        _appOpenAd = ad;
        ad.OnAdDismissed += AppOpenAd_OnAdDismissed;
        ad.OnAdFailedToShow += AppOpenAd_OnAdFailedToShow;
        ad.OnAdShown += AppOpenAd_OnAdShown;
        ad.OnAdImpression += AppOpenAd_OnAdImpression;
        ad.OnAdClicked += AppOpenAd_OnAdClicked;
        InvokeOnAdLoaded();
    }

    private void AppOpenAd_OnAdDismissed() => InvokeOnAdClosed();

    private void AppOpenAd_OnAdFailedToShow(string error) => InvokeOnAdShowFailed();

    private void AppOpenAd_OnAdShown() => InvokeOnAdShowed(_currentPlacement);

    private void AppOpenAd_OnAdClicked() => InvokeOnAdClicked();

    private void AppOpenAd_OnAdImpression(string rawData)
    {
        // Data without revenue leaves the old estimate in place and logs nothing. A revenue of 0
        // matches the pattern, so it is stored and logged.
        if (YandexAdImpressionData.Parse(rawData)?.Revenue is not { } revenue)
            return;

        _estimatedAdValue = revenue;
        YandexManager.Instance.LogAdImpression(revenue, _currentPlacement);
    }
}
