/*
 * Allows an interstitial only when the base class agrees, ads are not removed and
 * isEndTimeShowInter is set. The sound stops before the ad and resumes afterwards or when none can
 * show.
 */
using KavelloFoundation.Ads;

namespace Game_Tazzle;

/// <summary>How a screen asks for an interstitial ad.</summary>
public sealed class ShowInterstitialController : BaseShowInterstitialController
{
    protected override bool ShouldShowInterstitial => base.ShouldShowInterstitial
        && !PlayerDataManager.IsRemoveAds
        && GameManager.Instance.gamePlayManager.isEndTimeShowInter;

    protected override void OnPreAdsShowing() => AudioManager.Instance?.StopSound();

    protected override void OnPostAdsShowing() => AudioManager.Instance?.PlayAgainSound();

    protected override void OnCannotShowAd() => AudioManager.Instance?.PlayAgainSound();
}
