/*
 * Offers AdMob rewarded ads by passing each call to one AdmobAdHolder, set up with the rewarded
 * unit, the SDK's load method and a reader for the stored eCPM. Show hands InvokeOnAdRewardSuccess
 * to the SDK, so the reward is raised by AdMob's callback and not by the showing itself.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using Tazzle.Platform.Admob;

namespace KavelloFoundation.Ads.Admob;

public sealed class AdmobRewardedAd : BaseRewardedAdAdapter
{
    private readonly AdmobAdHolder<RewardedAd, IRewardedAdAdapter> _rewardedAd;

    public AdmobRewardedAd() =>
        _rewardedAd = new(this, AdmobUnit.Rewarded, RewardedAd.Load, () => KVLData.AdmobRewardedEcpm);

    public override AdPlatform AdPlatform => AdPlatform.Admob;

    public override bool IsLoaded => _rewardedAd.IsLoaded;

    public override double AdValue => _rewardedAd.AdValue;

    public override void LoadAd() => _rewardedAd.Load();

    public override void Show(string placement) => _rewardedAd.Show(placement, ad => ad.Show(InvokeOnAdRewardSuccess));

    public override void Destroy() => _rewardedAd.Destroy();
}
