/*
 * Puts full-screen ads through a close, a failed show, no fill, a lost network and a VPN, and
 * compares the journal with a script for the format. Start boots with one network and loads the
 * formats, Ask makes the request as a screen would, and NewEvents returns what was written since
 * the last read. That read also moves the clock half a second and uses up the lines, so the order
 * of the asserts is part of each test.
 */
using KavelloFoundation.Ads;
using KavelloFoundation.Config;
using Tazzle.Platform;
using Tazzle.Tools;
using static Tazzle.Platform.AdFormat;
using static Tazzle.Tests.Sdk.TracedControllers;

namespace Tazzle.Tests.Sdk;

/// <summary>How each request ends, for every full-screen format on every network that serves it.</summary>
public class FullscreenAdTests : AdFixture
{
    /// <summary>
    /// Expected journal pieces by format, joined with spaces as NewEvents joins them. NoAd is a
    /// whole run, while Closed and Failed follow on from Start: a watched ad gives Start, the
    /// impression, then Closed.
    /// </summary>
    private static readonly Dictionary<AdFormat, Script> Scripts = new()
    {
        [Interstitial] = new(
            Start: "pre will_show_interstitial", Name: "inter", Closed: "FINISHED post", Failed: "cannot FINISHED post",
            NoAd: "will_show_interstitial FINISHED cannot"),
        [Rewarded] = new(
            Start: "pre start will_show_rewarded", Name: "rewarded", Closed: "EARNED post", Failed: "FAILED post",
            NoAd: "will_show_rewarded UNAVAILABLE post"),
        [AppOpen] = new(
            Start: "will_show_aoa", Name: "aoa", Closed: "CLOSED", Failed: "CLOSED", NoAd: "will_show_aoa CLOSED"),
    };

    public static TheoryData<AdFormat, AdPlatform> Pairs => new()
    {
        { Interstitial, AdPlatform.Max },
        { Interstitial, AdPlatform.Admob },
        { Rewarded, AdPlatform.Max },
        { Rewarded, AdPlatform.Admob },
        { AppOpen, AdPlatform.Max },
        { AppOpen, AdPlatform.Admob },
        { AppOpen, AdPlatform.Yandex },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void An_ad_blocks_the_game_reports_itself_continues_once_and_is_replaced(AdFormat format, AdPlatform network)
    {
        Start(network);
        var script = Scripts[format];

        Ask(format);
        // This tap falls in the wait before the ad and the next one on the ad itself; neither may
        // reach the button below.
        Host.Tap("Level");
        Host.StepUntil(Host.IsAdShowing);
        Host.Tap("Level");
        Host.Tap("Ad button");
        Assert.Contains("Sample ad", Host.Texts());
        Assert.Equal($"{script.Start} {Impression(format, network)} {script.Name}_click", NewEvents());

        Host.WatchAd();
        Assert.Equal(script.Closed, NewEvents());
        Assert.Equal((0, 0), (TapsOnTheGame, Host.OpenedLinks.Count));
        Host.Tap("Level");
        Assert.Equal((1, 2, true), (TapsOnTheGame, OrderCount(format), IsLoaded(format)));
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void No_fill_backs_off_and_a_success_starts_the_count_again(AdFormat format, AdPlatform network)
    {
        Start(network, () => Rule(new() { Load = Outcome.Fail, DelaySeconds = 0 }));

        Ask(format);
        Assert.Equal(Scripts[format].NoAd, NewEvents());
        // The waits double up to 64 s: the seventh order comes 2 + 4 + 8 + 16 + 32 + 64 = 126 s
        // after the first, inside the 200 s allowed, and the eighth 64 s later, inside the 70.
        Host.StepUntil(() => OrderCount(format) == 7, withinSeconds: 200);
        // A later rule overrides the earlier one. The ad that now loads will fail to show, so the
        // next Ask leads straight to a new load.
        Rule(new() { Load = Outcome.Succeed, Show = Outcome.Fail });
        Host.StepUntil(() => IsLoaded(format), withinSeconds: 70);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps(format));

        Rule(new() { Load = Outcome.Fail });
        // Counts orders from here on: they fall at 0, 2 and 6 s, and the next is not due until 14
        // s, after the pause ends.
        Orders.Clear();
        Ask(format);
        Host.StepSeconds(8);
        Assert.Equal([2, 4], Gaps(format));
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_failed_show_continues_once_and_loads_again_at_once(AdFormat format, AdPlatform network)
    {
        Start(network, () => Rule(new() { Show = Outcome.Fail }));

        Ask(format);
        Host.StepSeconds(1);

        Assert.Equal($"{Scripts[format].Start} {Scripts[format].Failed}", NewEvents());
        Assert.Equal((2, true), (OrderCount(format), IsLoaded(format)));
        Host.Tap("Level");
        Assert.Equal(1, TapsOnTheGame);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Offline_there_is_no_ad_until_the_network_is_back(AdFormat format, AdPlatform network)
    {
        Start(network, () => Reachability.Mode = NetworkMode.Offline);

        Ask(format);

        // Offline, a rewarded request answers first and reports afterwards; the other formats run
        // as they do with no fill.
        Assert.Equal(
            format == Rewarded ? "UNAVAILABLE post will_show_rewarded offline" : Scripts[format].NoAd, NewEvents());
        Reachability.Mode = NetworkMode.Online;
        Host.StepUntil(() => IsLoaded(format), withinSeconds: 2);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void A_VPN_withholds_every_ad_even_one_that_is_loaded(AdFormat format, AdPlatform network)
    {
        Start(network);
        ServiceSettings.Current.Device.Vpn = true;
        // The VPN was off while the ads loaded; the 11 s jump lets the change be noticed before
        // the request.
        Host.StepOnce(11);

        Ask(format);

        Assert.Equal(format == AppOpen ? "CLOSED" : Scripts[format].NoAd, NewEvents());
        Assert.False(Host.IsAdShowing());
    }

    [Theory]
    [InlineData(AdPlatform.Max)]
    [InlineData(AdPlatform.Admob)]
    public void Only_three_seconds_of_watching_that_end_in_a_close_earn_a_reward(AdPlatform network)
    {
        // Four seconds are more than the three needed, yet the ad ends in a failure and not in a
        // close, so no reward is due.
        Start(network, () => Rule(new() { Show = Outcome.Fail, FailAfterSeconds = 4 }));
        string shown = $"{Scripts[Rewarded].Start} {Impression(Rewarded, network)}";
        Ask(Rewarded);
        Host.StepSeconds(4.5);
        Assert.Equal($"{shown} FAILED post", NewEvents());

        Rule(new() { Show = Outcome.Succeed });
        Ask(Rewarded);
        // The minute away does not count as watching: after 2.7 s on screen the countdown still
        // shows the last 0.3 s as 1.
        Host.GoAway(60);
        Host.StepSeconds(2.7);
        Assert.Contains("Reward in 1 s", Host.Texts());
        Host.LeaveAd();
        Assert.Equal($"{shown} SKIPPED post", NewEvents());

        Ask(Rewarded);
        Host.StepSeconds(3.05);
        Host.LeaveAd();
        Assert.Equal($"{shown} EARNED post", NewEvents());

        Ask(Rewarded);
        Host.LeaveAd();
        Assert.Equal($"{shown} SKIPPED post", NewEvents());

        Reachability.Mode = NetworkMode.Offline;
        Ask(Rewarded);
        Assert.Contains("will_show_rewarded has_ads=True", string.Join(' ', NewLines()));
        Assert.False(Host.IsAdShowing());
    }

    [Theory]
    [InlineData(Interstitial, "pre will_show_interstitial cannot FINISHED post")]
    [InlineData(Rewarded, "pre start will_show_rewarded FAILED post")]
    public void A_missing_placement_is_an_error_and_the_screen_still_goes_on(AdFormat format, string expected)
    {
        Start(AdPlatform.Max);
        Host.ExpectError("placement is not set");

        Ask(format, placement: "");
        Host.StepSeconds(1);

        Assert.Equal(expected, NewEvents());
        Assert.Contains(new LogEntry(LogLevel.Error, $"{format} placement is not set for Screen"), Host.Log);
    }

    private static bool IsLoaded(AdFormat format) => format switch
    {
        Interstitial => KVLInterstitialAd.Instance.IsAdLoaded,
        Rewarded => KVLRewardedAd.Instance.IsAdLoaded,
        _ => KVLAppOpenAd.Instance.IsAdLoaded,
    };

    // AdMob reports revenue straight from its own thread, ahead of what goes through the dispatcher.
    private static string Impression(AdFormat format, AdPlatform network) => network == AdPlatform.Admob
        ? $"ad_impression {Scripts[format].Name}_show_success"
        : $"{Scripts[format].Name}_show_success ad_impression";

    /// <summary>
    /// Runs prepare after Boot and before the formats load, so its rules or network mode meet the
    /// first order but leave the launch alone.
    /// </summary>
    private void Start(AdPlatform network, Action? prepare = null)
    {
        Boot(() => Mediate(network));
        prepare?.Invoke();
        InitFormats();
    }

    /// <summary>
    /// Seconds between neighbouring orders, one fewer than the orders. Rounding drops the fraction
    /// a load takes to fail, so orders at 0, 2.1 and 6.2 s give 2 and 4.
    /// </summary>
    private IEnumerable<double> Gaps(AdFormat format)
    {
        double[] times = [.. Orders.Where(order => order.Order.Format == format).Select(order => order.Time)];
        return times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier));
    }

    private sealed record Script(string Start, string Name, string Closed, string Failed, string NoAd);
}
