using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using Tazzle.Platform.Max;

namespace KavelloFoundation.Ads.Max;

public sealed class MaxInterstitialAd : BaseInterstitialAdAdapter
{
    public MaxInterstitialAd() => MaxManager.Relay(MaxSdkCallbacks.Interstitial, this);

    public override AdPlatform AdPlatform => AdPlatform.Max;

    public override bool IsLoaded => MaxNetwork.Current.IsInterstitialReady(AdUnitId);

    private static string AdUnitId => MaxManager.Units.interstitial;

    public override void LoadAd() => MaxManager.Instance.LoadWhenReady(InternalLoadAd);

    public override void Show(string placement) => MaxNetwork.Current.ShowInterstitial(AdUnitId, placement);

    private void InternalLoadAd() => MaxNetwork.Current.LoadInterstitial(AdUnitId);
}
