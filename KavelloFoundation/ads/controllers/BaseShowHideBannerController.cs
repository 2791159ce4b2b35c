/*
 * Asks KVLBannerAd for a banner when its screen is enabled and withdraws the request when it is
 * disabled, passing the same Node both times.
 */
using KavelloFoundation.Data;

namespace KavelloFoundation.Ads;

public abstract class BaseShowHideBannerController : BasePlacementController
{
    public bool _showCollapsible;

    protected BaseShowHideMrecController? _showHideMrecController;

    /// <summary>Whether the game allows a banner at all.</summary>
    protected abstract bool ShouldShowBanner { get; }

    /// <summary>
    /// Counts calendar dates, not spans of 24 hours: first opened at 23:00, the app is at day 1 two
    /// hours later, which satisfies a setting of 1.
    /// </summary>
    private bool ShowCollapsible => _showCollapsible
        && (Clock.Now.Date - KVLData.FirstOpenDate.Date).Days >= KVLData.EnableCollapsibleBannerFromDay;

    /// <summary>Hides the banner, whichever screens asked for it.</summary>
    public void ForceHideBanner() => KVLBannerAd.Instance.ClearBannerAppearance();

    protected override void OnCreated() => _showHideMrecController = Node.Get<BaseShowHideMrecController>();

    /// <summary>
    /// Pushes even when no ad is wanted, since that request is what hides the banner of a screen
    /// beneath.
    /// </summary>
    protected override void OnEnabled() => KVLBannerAd.Instance.PushBannerAppearance(
        Node, _position, ActualShowOnEnabled, ShouldShowBanner, ShowCollapsible, _placement);

    protected override void OnDisabled() => KVLBannerAd.Instance.PopBannerAppearance(Node, ShouldShowBanner);
}
