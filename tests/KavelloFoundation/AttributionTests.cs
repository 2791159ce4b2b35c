/*
 * Tests how events travel to analytics and attribution, and how a VPN shuts off attribution and
 * ads. Each test boots the app with a services.json text, and most then register app settings
 * before they touch the managers. The results are read from the analytics lines and from the
 * attribution journal. Relaunch starts a second run, which shows what was remembered from the
 * first.
 */
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using KavelloFoundation.Guardian;
using KavelloFoundation.MMP;
using Tazzle.Platform;

namespace Tazzle.Tests.Sdk;

public class AttributionTests : SdkFixture
{
    [Fact]
    public void Ad_events_reach_analytics_and_those_with_a_token_reach_attribution()
    {
        Boot("""{ "attribution": { "deferredDeepLink": "app://gift" } }""");
        // Three kinds of token: one that must arrive, one that must not turn up in the journal,
        // and an empty one, which counts as none.
        UseSettings("""
            { "_adjust": { "android": { "eventTokens": {
                "will_show_rewarded": "R", "will_show_aoa": "never", "inter_click": "" } } } }
            """);
        string? deepLink = null;
        MMPManager.Instance.DeferredDeepLinkCallback = link => deepLink = link;

        // Logged before either service has started, so it must be held back and still come first
        // in analytics. It is logged online and the next event offline: has_internet has to show
        // the state at the time of the call.
        BuiltinAnalytics.LogWillShowRewardedAds(true, "admob", "hint", [new("level", 4)]);
        MMPManager.Instance.Initialize();
        Reachability.Mode = NetworkMode.Offline;
        BuiltinAnalytics.LogWillShowAoa(false, "none", "resume");
        // The enum has no name for 9, so the number itself is expected in the text.
        BuiltinAnalytics.LogBannerShowSuccess((AdPlatform)9, "house", "home");
        BuiltinAnalytics.LogInterClick();
        // Logs from the callback thread, to show that an event needn't come from the main thread
        // to keep its place in the order.
        CallbackThread.Post(() =>
            BuiltinAnalytics.LogAdImpressionEvent(AdPlatform.Max, "house", "unit", "banner", 0.25, "USD", "home"));
        StartFirebase();

        var analytics = Host.Analytics();
        Assert.Equal(
            [
                "will_show_rewarded has_ads=True network=admob placement=hint has_internet=True level=4",
                "will_show_aoa has_ads=False network=none placement=resume has_internet=False",
                "banner_show_success ad_platform=9 network=house placement=home",
                "inter_click",
                "ad_impression ad_platform=Max ad_source=house ad_unit_name=unit ad_format=banner " +
                    "value=0.25 currency=USD placement=home",
            ],
            analytics.SkipLast(1));
        // The user id comes after the held events and differs between installs, so only its form
        // is checked: 36 hex digits and dashes.
        Assert.Matches("^user_id := [0-9a-f-]{36}$", analytics[^1]);
        // The last member of each record is left out of the comparison. Attribution gets the
        // rewarded event, logged before Initialize, right after its start record, and names the
        // Max platform applovin_max_sdk.
        Assert.Equal(
            ["production", "R", "0.25 USD applovin_max_sdk house unit home 1"],
            Host.Journal(AttributionService.FileName)
                .Select(line => string.Join(' ', line.AsObject().SkipLast(1).Select(member => member.Value))));
        Assert.Equal("app://gift", deepLink);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_vpn_keeps_attribution_off_for_the_run_and_on_a_guarded_first_run_for_good(
        bool guarded, bool firstOpen, bool flagged)
    {
        Boot("""{ "device": { "vpn": true } }""");
        // The words are spelled out because a bool would be written as True, which JSON does not
        // allow.
        UseSettings($$"""{ "_isGuardianEnabled": {{(guarded ? "true" : "false")}} }""");
        KVLData.IsFirstOpen = firstOpen;

        MMPManager.Instance.Initialize();
        MMPManager.Instance.LogEvent("token");
        StartFirebase();
        // Only a guarded first run marks the player as a VPN user. The journal stays empty in all
        // three cases, even with the guard off, while ads are barred only with it on.
        Assert.Equal(flagged ? ["is_vpn_user := True"] : [], Host.Analytics());
        Assert.Empty(Host.Journal(AttributionService.FileName));
        Assert.Equal(!guarded, GuardManager.Instance.IsEligibleForAds());

        // The second run has no VPN. Attribution starts now unless the first run flagged the
        // player, as that flag outlives the run.
        Relaunch("{}");
        MMPManager.Instance.Initialize();
        Assert.Equal(flagged, Host.Journal(AttributionService.FileName).Count == 0);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(-10, true)]
    [InlineData(11, false)]
    [InlineData(-11, false)]
    public void The_guard_probes_again_only_after_ten_seconds_and_never_forgets_a_vpn(int seconds, bool eligible)
    {
        Boot();
        Assert.True(GuardManager.Instance.IsEligibleForAds());

        // The VPN comes on after a first clean probe. At 10 seconds either way that answer still
        // holds; at 11 the guard probes again and sees the VPN. A clock set back counts like one
        // that moved on.
        ServiceSettings.Current.Device.Vpn = true;
        Host.Calendar.Now += TimeSpan.FromSeconds(seconds);
        Assert.Equal(eligible, GuardManager.Instance.IsEligibleForAds());

        // An hour later the VPN is gone. The rows with 11 stay barred because the guard saw it;
        // those with 10 stay eligible because it never did.
        ServiceSettings.Current.Device.Vpn = false;
        Host.Calendar.Now += TimeSpan.FromHours(1);
        Assert.Equal(eligible, GuardManager.Instance.IsEligibleForAds());
    }

    private static void UseSettings(string json) =>
        Assets.Register("KavelloAppSettings", KavelloAppSettings.FromJson(json));
}
