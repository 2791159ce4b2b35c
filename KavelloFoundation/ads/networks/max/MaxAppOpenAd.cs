/*
 * Offers MAX app-open ads. LoadAd goes through MaxRelay, which subscribes to the notices and runs
 * InternalLoadAd once MAX is ready, while readiness and showing go straight to MaxNetwork.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using Tazzle.Platform.Max;

namespace KavelloFoundation.Ads.Max;

public sealed class MaxAppOpenAd : BaseAppOpenAdAdapter
{
    private readonly MaxRelay<IAppOpenAdAdapter> _relay;

    public MaxAppOpenAd() => _relay = new(this, MaxSdkCallbacks.AppOpen);

    public override AdPlatform AdPlatform => AdPlatform.Max;

    public override bool IsLoaded => MaxNetwork.Current.IsAppOpenAdReady(AdUnitId);

    private static string AdUnitId => MaxManager.Units.aoa;

    public override void LoadAd() => _relay.Load(InternalLoadAd);

    public override void Show(string placement) => MaxNetwork.Current.ShowAppOpenAd(AdUnitId, placement);

    private void InternalLoadAd()
    {
        // Without an id no request is made and MAX would send no notice, so the failure is raised
        // here.
        if (string.IsNullOrEmpty(AdUnitId))
            InvokeOnAdLoadFailed();
        else
            MaxNetwork.Current.LoadAppOpenAd(AdUnitId);
    }
}
