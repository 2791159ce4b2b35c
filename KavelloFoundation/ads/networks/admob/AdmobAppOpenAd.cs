/*
 * Serves app open ads from AdMob by handing the work to an AdmobAdHolder, which keeps the ad and
 * raises this adapter's events.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using Tazzle.Platform.Admob;

namespace KavelloFoundation.Ads.Admob;

public sealed class AdmobAppOpenAd : BaseAppOpenAdAdapter
{
    private readonly AdmobAdHolder<AppOpenAd, IAppOpenAdAdapter> _appOpenAd;

    /// <summary>
    /// Built in the constructor because a field initializer cannot pass this, which the holder
    /// needs to raise events.
    /// </summary>
    public AdmobAppOpenAd() => _appOpenAd = new(this, AdmobUnit.AppOpen, AppOpenAd.Load, valueAtLoad: () => 0);

    public override AdPlatform AdPlatform => AdPlatform.Admob;

    public override bool IsLoaded => _appOpenAd.IsLoaded;

    public override double AdValue => _appOpenAd.AdValue;

    public override void LoadAd() => _appOpenAd.Load();

    public override void Show(string placement) => _appOpenAd.Show(placement, ad => ad.Show());

    public override void Destroy() => _appOpenAd.Destroy();
}
