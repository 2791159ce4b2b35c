/*
 * Gives each ad format its own set of events, for games to subscribe to and units to raise.
 */
namespace Tazzle.Platform.Max;

public static class MaxSdkCallbacks
{
    private static readonly AppLocal<MaxNotices[]> ByFormat =
        new(() => [.. Enum.GetValues<AdFormat>().Select(format => new MaxNotices(format))]);

    public static MaxNotices Interstitial => Of(AdFormat.Interstitial);

    public static MaxNotices Rewarded => Of(AdFormat.Rewarded);

    public static MaxNotices AppOpen => Of(AdFormat.AppOpen);

    public static MaxNotices Banner => Of(AdFormat.Banner);

    public static MaxNotices MRec => Of(AdFormat.Mrec);

    /// <summary>
    /// Works only while the AdFormat values run from 0 without gaps.
    /// </summary>
    internal static MaxNotices Of(AdFormat format) => ByFormat.Value[(int)format];
}
