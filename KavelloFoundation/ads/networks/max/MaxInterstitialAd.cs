/*
 * Offers MAX interstitials. LoadAd lets MaxRelay subscribe to the interstitial notices and run
 * InternalLoadAd once MAX is ready; the relay then turns those notices into the adapter's events.
 * Readiness and showing go straight to MaxNetwork.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using Tazzle.Platform.Max;

namespace KavelloFoundation.Ads.Max;

public sealed class MaxInterstitialAd : BaseInterstitialAdAdapter
{
    private readonly MaxRelay<IInterstitialAdAdapter> _relay;

    public MaxInterstitialAd() => _relay = new(this, MaxSdkCallbacks.Interstitial);

    public override AdPlatform AdPlatform => AdPlatform.Max;

    public override bool IsLoaded => MaxNetwork.Current.IsInterstitialReady(AdUnitId);

    private static string AdUnitId => MaxManager.Units.interstitial;

    public override void LoadAd() => _relay.Load(InternalLoadAd);

    public override void Show(string placement) => MaxNetwork.Current.ShowInterstitial(AdUnitId, placement);

    private void InternalLoadAd() => MaxNetwork.Current.LoadInterstitial(AdUnitId);
}
