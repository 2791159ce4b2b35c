/*
 * Keeps the banner from players who have removed ads: ShouldShowBanner gives the base class its
 * answer, and the REMOVE_ADS listener, held while this is enabled, hides a banner already on show.
 */
using KavelloFoundation.Ads;

namespace Game_Tazzle;

/// <summary>How a screen says whether it wants the banner.</summary>
public sealed class ShowHideBannerController : BaseShowHideBannerController
{
    protected override bool ShouldShowBanner => !PlayerDataManager.IsRemoveAds;

    public void OnRemoveAds()
    {
        if (PlayerDataManager.IsRemoveAds)
            ForceHideBanner();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventBus.Listen(EventConstants.REMOVE_ADS, OnRemoveAds);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventBus.StopListening(EventConstants.REMOVE_ADS, OnRemoveAds);
    }
}
