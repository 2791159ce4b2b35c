using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using Tazzle.Platform.Yandex;

namespace KavelloFoundation.Ads.Yandex;

/// <summary>Yandex names no price at load, so this competes with what its last impression paid.</summary>
public sealed class YandexAppOpenAd : BaseAppOpenAdAdapter
{
    private readonly AppOpenAdLoader _appOpenAdLoader = new();
    private AppOpenAd? _appOpenAd;
    private string _currentPlacement = "";
    private double _estimatedAdValue;

    public YandexAppOpenAd()
    {
        _appOpenAdLoader.OnAdFailedToLoad += _ => InvokeOnAdLoadFailed();
        _appOpenAdLoader.OnAdLoaded += OnLoaded;
    }

    public override AdPlatform AdPlatform => AdPlatform.Yandex;

    public override bool IsLoaded => _appOpenAd is not null;

    public override double AdValue => _estimatedAdValue;

    private static string AdUnitId =>
        AdRules.UnitId(AdRules.Settings.DynamicIds.yandexAoa, AdRules.Settings.Yandex.PlatformConfig.aoa);

    public override void LoadAd() => _appOpenAdLoader.LoadAd(new AdRequestConfiguration(AdUnitId));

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

    private void OnLoaded(AppOpenAd ad)
    {
        _loadedNetworkName = nameof(AdPlatform.Yandex);
        _appOpenAd = ad;
        ad.OnAdDismissed += InvokeOnAdClosed;
        ad.OnAdFailedToShow += _ => InvokeOnAdShowFailed();
        ad.OnAdShown += () => InvokeOnAdShowed(_currentPlacement);
        ad.OnAdImpression += OnImpression;
        ad.OnAdClicked += InvokeOnAdClicked;
        InvokeOnAdLoaded();
    }

    private void OnImpression(string rawData)
    {
        if (YandexAdImpressionData.Parse(rawData)?.Revenue is not { } revenue)
            return;

        _estimatedAdValue = revenue;
        YandexManager.Instance.LogAdImpression(revenue, _currentPlacement);
    }
}
