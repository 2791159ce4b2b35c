/*
 * Offers AdMob interstitials through the common adapter type by passing load, show, destroy,
 * readiness and value to one AdmobAdHolder. The constructor hands that holder the SDK's own load
 * method and a delegate for the stored eCPM, so the figure is read when the holder asks for it,
 * not at construction.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using Tazzle.Platform.Admob;

namespace KavelloFoundation.Ads.Admob;

public sealed class AdmobInterstitialAd : BaseInterstitialAdAdapter
{
    private readonly AdmobAdHolder<InterstitialAd, IInterstitialAdAdapter> _interstitialAd;

    public AdmobInterstitialAd() =>
        _interstitialAd = new(this, AdmobUnit.Interstitial, InterstitialAd.Load, () => KVLData.AdmobInterstitialEcpm);

    public override AdPlatform AdPlatform => AdPlatform.Admob;

    public override bool IsLoaded => _interstitialAd.IsLoaded;

    public override double AdValue => _interstitialAd.AdValue;

    public override void LoadAd() => _interstitialAd.Load();

    public override void Show(string placement) => _interstitialAd.Show(placement, ad => ad.Show());

    public override void Destroy() => _interstitialAd.Destroy();
}
