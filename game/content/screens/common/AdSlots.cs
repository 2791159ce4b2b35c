using Game_Tazzle;
using KavelloFoundation.Ads;

namespace Tazzle.Content;

/// <summary>Puts the ad controllers on a screen's root.</summary>
internal static class AdSlots
{
    public static UiNode WithBanner(this UiNode screen, string placement)
    {
        screen.Add(
            new ShowHideBannerController { _showOnEnabled = true, _position = AdPosition.Top, _placement = placement });
        return screen;
    }

    /// <summary>For a screen that leaves the lowest third of itself empty.</summary>
    public static UiNode WithMrec(this UiNode screen, string placement)
    {
        screen.Add(
            new ShowMrecController { _showOnEnabled = true, _position = AdPosition.Bottom, _placement = placement });
        return screen;
    }

    /// <summary>For a popup that may open over a screen with an MREC, which would cover it.</summary>
    public static UiNode WithoutMrec(this UiNode popup)
    {
        popup.Add(new ShowMrecController { _showOnEnabled = false, _position = AdPosition.Bottom });
        return popup;
    }

    public static ShowInterstitialController AddInterstitial(this UiNode screen, string placement) =>
        screen.Add(new ShowInterstitialController { _placement = placement });

    /// <summary>When no ad can be had, a notice says so.</summary>
    public static ShowRewardedController AddRewarded(this UiNode screen, string placement)
    {
        var controller = screen.Add(new ShowRewardedController { _placement = placement });
        var apologise = screen.AddNotice("No video available right now", Icons.Video);
        controller._onRewardedAdsNotAvailable.Add(apologise);
        controller._onRewardedAdsFailedToShow.Add(apologise);
        return controller;
    }
}
