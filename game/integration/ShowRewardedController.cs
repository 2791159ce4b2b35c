using KavelloFoundation.Ads;

namespace Game_Tazzle;

/// <summary>How a screen offers a rewarded ad. These stay on offer when the other ads are removed.</summary>
public sealed class ShowRewardedController : BaseShowRewardedController
{
    protected override void OnPreAdsShowing() => AudioManager.Instance?.StopSound();

    protected override void OnPostAdsShowing() => AudioManager.Instance?.PlayAgainSound();

    protected override void OnNoInternetConnection() => AudioManager.Instance?.PlayAgainSound();
}
