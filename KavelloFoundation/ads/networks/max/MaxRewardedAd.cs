using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using Tazzle.Platform.Max;

namespace KavelloFoundation.Ads.Max;

public sealed class MaxRewardedAd : BaseRewardedAdAdapter
{
    public MaxRewardedAd()
    {
        MaxManager.Relay(MaxSdkCallbacks.Rewarded, this);
        MaxSdkCallbacks.Rewarded.OnAdReceivedRewardEvent += _ => InvokeOnAdRewardSuccess();
    }

    public override AdPlatform AdPlatform => AdPlatform.Max;

    public override bool IsLoaded => MaxNetwork.Current.IsRewardedAdReady(AdUnitId);

    private static string AdUnitId => MaxManager.Units.rewarded;

    public override void LoadAd() => MaxManager.Instance.LoadWhenReady(InternalLoadAd);

    public override void Show(string placement) => MaxNetwork.Current.ShowRewardedAd(AdUnitId, placement);

    private void InternalLoadAd() => MaxNetwork.Current.LoadRewardedAd(AdUnitId);
}
