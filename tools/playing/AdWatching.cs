using KavelloFoundation.Ads;
using Tazzle.Platform;

namespace Tazzle.Tools;

/// <summary>
/// What a player does with a full-screen ad, through touches alone; and how a run sets the ads' mood.
/// </summary>
public static class AdWatching
{
    // From the tap that closes an ad to the screen hearing of it, through a network's thread and the dispatcher.
    private const int FramesToAnswer = 3;

    // An ad break, with some to spare.
    private const double LongestLeadIn = 1.5;

    public static bool IsAdShowing(this HeadlessHost host)
    {
        host.App.MakeCurrent();
        return FullscreenAdView.Showing is not null;
    }

    /// <summary>Waits for the ad that was just asked for, sees it to its end and closes it.</summary>
    public static void WatchAd(this HeadlessHost host) => host.CloseAdWhen(ad => ad.IsWatched);

    /// <summary>Closes the ad as soon as it allows, which forfeits a reward.</summary>
    public static void LeaveAd(this HeadlessHost host) => host.CloseAdWhen(ad => ad.CanClose);

    /// <summary>For a step that may or may not bring an interstitial. Takes no time when it brought none.</summary>
    /// <returns>Whether there was an ad.</returns>
    public static bool WatchAdIfAny(this HeadlessHost host)
    {
        host.StepUntil(() => Scene.Find<KVLAdBreakPanel>() is null, LongestLeadIn);
        if (!host.IsAdShowing())
            return false;

        host.WatchAd();
        return true;
    }

    /// <summary>
    /// Holds from the next load or show. An ad that is loaded already stays so: to have none at all, set the rule in
    /// <see cref="HeadlessOptions.BeforeStart"/>.
    /// </summary>
    /// <param name="format">Null for every format.</param>
    public static void SetAds(
        AdFormat? format = null, Outcome? load = null, Outcome? show = null) =>
        ServiceSettings.Current.Ads.Rules.Add(new AdRule { Format = format, Load = load, Show = show });

    private static void CloseAdWhen(this HeadlessHost host, Func<FullscreenAdView, bool> isTime)
    {
        host.StepUntil(host.IsAdShowing, LongestLeadIn);
        host.StepUntil(() => FullscreenAdView.Showing is not { } ad || isTime(ad));
        if (host.IsAdShowing())
            host.Tap(FullscreenAdView.CloseButtonName);
        host.Step(FramesToAnswer);
    }
}
