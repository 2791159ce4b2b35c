/*
 * Offers MAX rewarded ads. MaxRelay handles the notices common to full-screen ads and runs
 * InternalLoadAd once MAX is ready, while this class listens for the reward itself.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using Tazzle.Platform.Max;

namespace KavelloFoundation.Ads.Max;

public sealed class MaxRewardedAd : BaseRewardedAdAdapter
{
    private readonly MaxRelay<IRewardedAdAdapter> _relay;

    public MaxRewardedAd()
    {
        _relay = new(this, MaxSdkCallbacks.Rewarded);
        // MaxRelay does not subscribe to the reward notice, so it is joined here. The constructor
        // runs once per adapter, so no flag is needed.
        MaxSdkCallbacks.Rewarded.OnAdReceivedRewardEvent += MaxOnAdReceivedReward;
    }

    public override AdPlatform AdPlatform => AdPlatform.Max;

    public override bool IsLoaded => MaxNetwork.Current.IsRewardedAdReady(AdUnitId);

    private static string AdUnitId => MaxManager.Units.rewarded;

    public override void LoadAd() => _relay.Load(InternalLoadAd);

    public override void Show(string placement) => MaxNetwork.Current.ShowRewardedAd(AdUnitId, placement);

    private void InternalLoadAd() => MaxNetwork.Current.LoadRewardedAd(AdUnitId);

    private void MaxOnAdReceivedReward(MaxAdInfo info) => InvokeOnAdRewardSuccess();
}
