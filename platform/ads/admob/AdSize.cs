/*
 * Holds an ad's size in density-independent units and, given an AdmobPosition, turns it into a
 * screen area through AdScreen. BannerView and NativeOverlayAd place their views by that area.
 */
namespace Tazzle.Platform.Admob;

/// <param name="Units">In density-independent units.</param>
public readonly record struct AdSize(Vector2 Units)
{
    public static AdSize Banner => new(AdScreen.BannerUnits);

    public static AdSize MediumRectangle => new(AdScreen.RectangleUnits);

    public static float FullWidth => AdScreen.WidthInUnits;

    /// <summary>
    /// Only the width is the caller's; the height comes from the ad source's settings.
    /// </summary>
    public static AdSize GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(float width) =>
        new(new Vector2(width, AdSource.Settings.AdaptiveBannerHeight));

    /// <summary>
    /// Center has no arm of its own and is served by the default.
    /// </summary>
    internal Area At(AdmobPosition position) => AdScreen.Anchored(Units, position switch
    {
        AdmobPosition.Top => Anchor.Top,
        AdmobPosition.Bottom => Anchor.Bottom,
        AdmobPosition.TopLeft => Anchor.TopLeft,
        AdmobPosition.TopRight => Anchor.TopRight,
        AdmobPosition.BottomLeft => Anchor.BottomLeft,
        AdmobPosition.BottomRight => Anchor.BottomRight,
        _ => Anchor.Centre,
    });
}
