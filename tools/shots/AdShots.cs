/*
 * Stages sample ads for screenshots, each shot in a freshly booted app whose only scene is a
 * backdrop. The helper Of boots the app, readies the full-screen formats, lets time run, calls the
 * shot's own stage action and steps on a little before handing back the host. The stage actions
 * reach the ads through the SDK's shared instances, so they rely on the boot and the Init calls
 * before them.
 */
using KavelloFoundation.Ads;
using Tazzle.Platform;

namespace Tazzle.Tools;

/// <summary>Every kind of sample ad, served through the SDK's own formats, and the ad-break panels.</summary>
internal static class AdShots
{
    private const string Placement = "shot";

    private static readonly ScreenMetrics Wide = new(1920, 1080, 420);

    public static IEnumerable<Shot> All =>
    [
        Of("ad-banner-and-mrec", _ =>
        {
            // PushBanner asks for a collapsible banner here too, but as the first of its run this
            // one stays plain.
            PushBanner(AdPosition.Top);
            KVLMrecAd.Instance.PushMrecAppearance(new Node("Owner"), AdPosition.Center, show: true, shouldShow: true);
        }),
        Of("ad-collapsible-top", host => Expand(host, AdPosition.Top)),
        Of("ad-collapsible-bottom", host => Expand(host, AdPosition.Bottom), seed: 2),
        Of("ad-native-small", _ => PushNative(NativeOverlaySize.Small)),
        Of("ad-native-medium", _ => PushNative(NativeOverlaySize.Medium), seed: 3),
        Of("ad-interstitial", _ => KVLInterstitialAd.Instance.Show(Placement, null)),
        Of("ad-interstitial-wide", _ => KVLInterstitialAd.Instance.Show(Placement, null), screen: Wide),
        Of("ad-rewarded", _ => KVLRewardedAd.Instance.Show(Placement, null, null)),
        Of("ad-rewarded-earned", host =>
        {
            KVLRewardedAd.Instance.Show(Placement, null, null);
            // Follows the ad's own state instead of a fixed time. Showing must already hold the ad
            // at the first check, or the lambda throws.
            host.StepUntil(() => FullscreenAdView.Showing!.IsWatched);
        }, seed: 2),
        Of("ad-app-open", _ => KVLAppOpenAd.Instance.Show(Placement, null)),
        Of("ad-break-portrait", _ => KVLAdBreakPanel.Show()),
        Of("ad-break-landscape", _ => KVLAdBreakPanel.Show(), screen: Wide),
    ];

    /// <param name="seed">Decides which product comes.</param>
    private static Shot Of(string name, Action<HeadlessHost> stage, int seed = 1, ScreenMetrics? screen = null) =>
        new(name, studio =>
        {
            var host = studio.Boot(
                TazzleApp.Definition with { Scenes = [new Template(ServiceShots.Backdrop)] },
                new HeadlessOptions { Seed = seed, Screen = screen ?? ScreenMetrics.Phone });
            KVLAppOpenAd.Instance.Init();
            KVLInterstitialAd.Instance.Init();
            KVLRewardedAd.Instance.Init();
            // The Init calls come before this wait, which gives the ads time to load before the
            // stage action asks for one.
            host.StepSeconds(4);
            stage(host);
            host.StepSeconds(1.4);
            return host;
        });

    private static void PushBanner(AdPosition position) => KVLBannerAd.Instance.PushBannerAppearance(
        new Node("Owner"), position, show: true, shouldShow: true, showCollapsibleBanner: true, Placement);

    // The first banner of a run is never collapsible, nor any that follows it within two minutes.
    private static void Expand(HeadlessHost host, AdPosition position)
    {
        PushBanner(position);
        // 130 seconds outlast the two minutes by ten, so the second push can bring a banner that
        // collapses.
        host.StepSeconds(130);
        PushBanner(position);
    }

    private static void PushNative(NativeOverlaySize size) => KVLNativeOverlayAd.Instance.PushAdAppearance(
        new Node("Owner"), AdPosition.Center, size, Palette.Leaf.Main, Colour.White, show: true, Placement);
}
