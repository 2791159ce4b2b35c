using KavelloFoundation.Util;

namespace KavelloFoundation.Ads;

/// <summary>Where its node also asks for a banner on the same edge, the rectangle stands next to that.</summary>
public abstract class BaseShowHideMrecController : BasePlacementController
{
    /// <summary>The gap to the banner, in density-independent units.</summary>
    public int _neighboringPadding = 10;

    private float _scaleRatio;

    /// <summary>Whether the game allows a rectangle at all.</summary>
    protected abstract bool ShouldShowMrec { get; }

    private static KVLMrecAd Mrec => KVLMrecAd.Instance;

    private static KVLBannerAd Banner => KVLBannerAd.Instance;

    private bool SharesEdgeWithBanner => ActualShowOnEnabled
        && Node.Get<BaseShowHideBannerController>() is { ShowOnEnabled: true } banner && banner.Position == _position;

    /// <summary>Hides the rectangle, whichever screens asked for it.</summary>
    public void ForceHideMrec() => Mrec.ClearMrecAppearance();

    protected override void OnCreated() => _scaleRatio = PlatformUtil.GetDeviceScale();

    protected override void OnEnabled()
    {
        Place();
        Banner.OnHeightInPixelsChanged += FollowBanner;
    }

    protected override void OnDisabled()
    {
        Mrec.PopMrecAppearance(Node, ShouldShowMrec);
        Banner.OnHeightInPixelsChanged -= FollowBanner;
    }

    private void FollowBanner()
    {
        Mrec.PopMrecAppearanceSliently(Node, ShouldShowMrec);
        Place();
    }

    private void Place()
    {
        if (SharesEdgeWithBanner)
            Mrec.PushMrecAppearance(Node, NextToBanner(), ActualShowOnEnabled, ShouldShowMrec);
        else
            Mrec.PushMrecAppearance(Node, _position, ActualShowOnEnabled, ShouldShowMrec);
    }

    private AdPoint NextToBanner()
    {
        var screen = ScreenMetrics.Current;
        int y = _position == AdPosition.Top
            ? InUnits(Banner.HeightInPixels) + _neighboringPadding
            : InUnits(screen.Height - Banner.HeightInPixels - Mrec.HeightInPixels) - _neighboringPadding;
        return new AdPoint(InUnits((screen.Width - Mrec.WidthInPixels) / 2), y);
    }

    private int InUnits(float pixels) => (int)(pixels / _scaleRatio);
}
