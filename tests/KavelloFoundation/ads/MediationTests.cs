/*
 * Checks which network's ad comes up, how long a request is held off and who gets its answer.
 * Rules, remote config and settings go into the action given to Boot, which runs before the app
 * starts; the formats then load, and a test asks through Show or Ask. Show calls the ad directly,
 * while Ask goes through a screen whose steps land in the journal. Many outcomes hang on the
 * clock, and the half second inside NewEvents and NewLines counts towards it.
 */
using KavelloFoundation.Ads;
using KavelloFoundation.Ads.Admob;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using Tazzle.Platform;
using Tazzle.Tools;
using static Tazzle.Tests.Sdk.TracedControllers;

namespace Tazzle.Tests.Sdk;

/// <summary>Which network's full-screen ad is shown, and when.</summary>
public class MediationTests : AdFixture
{
    private static AdNetwork? NetworkOnScreen => FullscreenAdView.Showing?.Order.Network;

    /// <summary>
    /// Max takes its value from the rule's revenue, AdMob from remote config. A tie goes to Max,
    /// the earlier in the list; 0 counts as no price, and Max then wins even against 50; with both
    /// far below zero no ad comes up.
    /// </summary>
    [Theory]
    [InlineData(5, 10, AdNetwork.Admob)]
    [InlineData(10, 10, AdNetwork.Max)]
    [InlineData(0, 50, AdNetwork.Max)]
    [InlineData(-1500, -1000, null)]
    public void The_greater_value_wins_unless_the_first_names_none(double first, int second, AdNetwork? expected)
    {
        Boot(() =>
        {
            Mediate(AdPlatform.TopOn, AdPlatform.Max, AdPlatform.Admob);
            Rule(new() { Revenue = first });
            Remote("kvl_android_admob_interstitial_ecpm", second);
        });
        InitFormats();

        KVLInterstitialAd.Instance.Show("here", null);

        Assert.Equal(expected, NetworkOnScreen);
    }

    [Fact]
    public void A_network_that_names_no_price_competes_with_its_last_impression()
    {
        Boot(() =>
        {
            Rule(new() { Revenue = 0.5 });
            Rule(new() { Network = AdNetwork.Admob, Revenue = 0.1 });
        });
        InitFormats();

        // AdMob goes first while it has no price; its impression then sets it at 0.1, and Max wins
        // with 0.5. The list is evaluated left to right, so the calls run in this order.
        Assert.Equal([AdNetwork.Admob, AdNetwork.Max], [ShowOne(), ShowOne()]);

        AdNetwork? ShowOne()
        {
            KVLAppOpenAd.Instance.Show("here", null);
            var network = NetworkOnScreen;
            Host.WatchAd();
            Host.StepSeconds(1);
            return network;
        }
    }

    [Fact]
    public void A_lower_network_waits_for_the_first_but_not_for_an_app_open_ad()
    {
        Boot(() =>
        {
            Mediate(AdPlatform.Max, AdPlatform.Admob);
            Rule(new() { Network = AdNetwork.Max, Load = Outcome.Silent });
        });
        InitFormats();
        List<bool> answers = [];

        // The requests fall about 0.5, 5.5 and 6.5 s after Init; Max stays silent, and AdMob is
        // let through at the third.
        foreach (double pause in new[] { 5, 1, 0 })
        {
            Assert.Null(NetworkOnScreen);
            KVLInterstitialAd.Instance.Show("here", answers.Add);
            Host.StepOnce(pause);
        }

        Host.WatchAd();
        Host.StepSeconds(1);
        KVLInterstitialAd.Instance.Show("here", answers.Add);
        Assert.Equal([false, false, true, false], answers);

        Ask(AdFormat.Rewarded);
        Assert.EndsWith("will_show_rewarded FAILED post", NewEvents());
        KVLAppOpenAd.Instance.Show("here", null);
        Assert.Equal(AdNetwork.Admob, NetworkOnScreen);
    }

    [Fact]
    public void A_second_request_during_an_ad_takes_over_its_answer()
    {
        Boot();
        InitFormats();
        List<string> answers = [];

        KVLInterstitialAd.Instance.Show("here", shown => answers.Add($"first {shown}"));
        KVLInterstitialAd.Instance.Show("here", shown => answers.Add($"second {shown}"));
        Host.WatchAd();

        // The later callback replaces the first, which gets no answer at all.
        Assert.Equal(["second True"], answers);
    }

    [Theory]
    [InlineData(Outcome.Succeed, 0)]
    [InlineData(Outcome.Fail, 0)]
    [InlineData(Outcome.Silent, 3)]
    public void App_open_networks_are_chosen_once_remote_config_has_had_its_say(Outcome fetch, double seconds)
    {
        Boot(() =>
        {
            ServiceSettings.Current.RemoteConfig.Outcome = fetch;
            // This runs after the fixture has switched Yandex on, so the values set here win and
            // Max alone is left.
            Remote("kvl_admob_aoa_enabled", false);
            Remote("kvl_yandex_aoa_enabled", false);
            Settings.AOAOnResumeEnabled = false;
        });
        double start = Clock.RealTime;

        KVLAppOpenAd.Instance.Init();
        KVLAppOpenAd.Instance.Init();
        Host.StepSeconds(4);
        Ask(AdFormat.AppOpen);
        Host.WatchAd();
        Host.StepSeconds(1);

        var (order, time) = Assert.Single(Orders);
        Assert.Equal(AdNetwork.Max, order.Network);
        // With a silent fetch the order waits 3 s, counted from Init and not from the launch; the
        // second Init adds no order.
        Assert.InRange(time - start, seconds, seconds + 0.1);
        Assert.False(KVLAppOpenAd.Instance.IsAdLoaded);
    }

    [Fact]
    public void Interstitials_keep_their_distance_from_the_first_launch_and_from_each_other()
    {
        // Clearing the date that the fixture set makes this launch the first one.
        Boot(() => Prefs.SetString("kvl_first_open_date", ""));
        InitFormats();
        // Sets the clock to 59 s after the first launch, one short of the minute needed; NewEvents
        // and the step below carry it past 60.
        Host.Calendar.Now += KVLData.FirstOpenDate.AddSeconds(59) - Clock.Now;
        Ask(AdFormat.Interstitial);
        Assert.Equal("FINISHED cannot", NewEvents());

        Host.StepOnce(1);
        Ask(AdFormat.Interstitial);
        Host.WatchAd();
        NewLines();
        // The 0.5 s in NewLines and these 13 make 13.5 since the ad was watched, too few; another
        // 0.5 and 1 make 15, enough.
        Host.StepOnce(13);
        Ask(AdFormat.Interstitial);
        Assert.Equal("FINISHED cannot", NewEvents());

        Host.StepOnce(1);
        Ask(AdFormat.Interstitial);
        Assert.Equal("pre will_show_interstitial", NewEvents());
    }

    [Fact]
    public void An_app_open_ad_comes_neither_during_another_ad_nor_within_three_seconds_of_it()
    {
        Boot();
        InitFormats();
        KVLRewardedAd.Instance.Show("here", null, null);
        NewLines();
        Ask(AdFormat.AppOpen);
        Assert.Equal("CLOSED", NewEvents());
        Host.LeaveAd();

        // Exactly three seconds is still too soon. NewEvents and the step below add half a second
        // each, so a timestamp in whole seconds moves on to four.
        Host.Calendar.Now = DateTimeOffset.FromUnixTimeSeconds(KVLRewardedAd.Instance.LastShowTimestamp + 3);
        Ask(AdFormat.AppOpen);
        Assert.Equal("CLOSED", NewEvents());
        Host.StepOnce(0.5);
        Ask(AdFormat.AppOpen);
        Assert.True(Host.IsAdShowing());
    }

    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1080, 1080, false)]
    [InlineData(1920, 1080, true)]
    public void The_ad_break_lasts_its_time_even_if_its_screen_is_hidden(int width, int height, bool isWide)
    {
        Boot(screen: new ScreenMetrics(width, height, 420));
        InitFormats();

        // Hiding the screen at once must not cut the break short: its panel is still up at 0.65 s
        // and gone at 0.75 s.
        Ask(AdFormat.Interstitial).Active = false;
        Host.StepSeconds(0.65);
        var card = ((UiNode)Scene.Find<KVLAdBreakPanel>()!.Node.Children[0]).Area;
        Assert.Equal((isWide, false), (card.Width > card.Height, Host.IsAdShowing()));

        Host.StepSeconds(0.1);
        Assert.Null(Scene.Find<KVLAdBreakPanel>());
        Assert.Null(Scene.Find(FullscreenAdView.CloseButtonName));
        Host.WatchAd();
        Assert.EndsWith("FINISHED post", NewEvents());
    }

    [Fact]
    public void Loads_wait_for_the_network_once_each_and_none_is_lost_as_it_becomes_ready()
    {
        Boot(() => Ads.Start.DelaySeconds = 1);
        AdmobInterstitialAd early = new();
        AdmobRewardedAd late = new();
        // This load is asked for in the ready event itself, so it must neither be dropped nor be
        // left waiting for another one.
        AdmobManager.Instance.OnSDKInitialized += late.LoadAd;

        for (int i = 0; i < 3; i++)
            early.LoadAd();
        Host.StepSeconds(0.9);
        Assert.Empty(Orders);

        Host.StepSeconds(0.5);
        Assert.Equal((2, true, true), (Orders.Count, early.IsLoaded, late.IsLoaded));
    }

    [Fact]
    public void A_missing_unit_id_fails_on_the_main_thread_and_a_runtime_id_mends_it()
    {
        Boot(() =>
        {
            Mediate(AdPlatform.Admob);
            Settings.Admob.android.interstitial = "";
        });
        List<bool> onMainThread = [];
        AdmobInterstitialAd adapter = new();
        adapter.OnAdLoadFailed += _ => onMainThread.Add(App.Current.IsOnMainThread);

        adapter.LoadAd();
        KVLInterstitialAd.Instance.Init();
        Host.StepSeconds(1);
        Assert.Equal([true], onMainThread);

        // The format's next retry reads the id afresh; the tries without an id made no order, so
        // the single one is live.
        Settings.ParseAdSettings("""{ "admob": { "interstitial": "live" } }""");
        Host.StepSeconds(2);
        Assert.Equal("live", Assert.Single(Orders).Order.UnitId);
    }

    [Fact]
    public void Switched_off_the_ads_never_come_and_by_chance_they_fail_now_and_then()
    {
        Boot(() => Ads.Enabled = false);
        KVLInterstitialAd.Instance.Init();
        Want(AdFormat.Banner);
        Host.StepSeconds(10);
        // Orders still go out while ads are switched off, but none of the three fills.
        Assert.Equal((3, false, null), (Orders.Count, KVLInterstitialAd.Instance.IsAdLoaded, AreaOf(AdFormat.Banner)));

        (Ads.Enabled, Ads.FailureChance) = (true, 0.5);
        var adapters = Enumerable.Range(0, 40).Select(_ => new AdmobRewardedAd()).ToList();
        adapters.ForEach(adapter => adapter.LoadAd());
        Host.StepSeconds(1);
        // Half of 40 is 20, and ten either way is over three standard deviations of about 3.2, so
        // chance seldom breaks this.
        Assert.InRange(adapters.Count(adapter => adapter.IsLoaded), 10, 30);
    }
}
