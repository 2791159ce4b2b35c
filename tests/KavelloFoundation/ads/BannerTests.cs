/*
 * Checks the banner's size, its collapsible form and its refresh on a headless host. Each test
 * boots the app, asks for the banner through Want, moves the clock by hand, and then reads the
 * orders, the journal or the screen. The pauses add up on one running clock, so a pause only makes
 * sense together with those before it.
 */
using KavelloFoundation.Ads;
using KavelloFoundation.Config;
using Tazzle.Platform;
using static Tazzle.Platform.AdFormat;
using static Tazzle.Tests.Sdk.TracedControllers;

namespace Tazzle.Tests.Sdk;

public class BannerTests : AdFixture
{
    private static bool IsExpanded => Scene.Find("Collapse ad") is not null;

    [Theory]
    [InlineData(AdPlatform.Max, true, 0, 1080)]
    [InlineData(AdPlatform.Max, false, 120, 840)]
    [InlineData(AdPlatform.Admob, true, 0, 1080)]
    [InlineData(AdPlatform.Admob, false, 120, 840)]
    public void The_banner_has_its_size_and_costs_nothing_while_idle(AdPlatform network, bool adapts, int x, int width)
    {
        Boot(() => Mediate(network));
        Settings.AdaptiveBannerEnabled = adapts;

        Want(Banner);
        Host.StepSeconds(3);

        // The phone has 2.625 pixels to a unit, so a plain banner of 320 by 50 units is 840 by
        // 131.25 pixels, centred at (1080 - 840) / 2 = 120; AreaOf cuts the height to 131.
        Assert.Equal((x, 0, width, 131), AreaOf(Banner));
        Assert.Equal(131.25f, KVLBannerAd.Instance.HeightInPixels, 0.01f);
        Assert.Equal(0, Host.BytesAllocatedInASecond());
    }

    [Fact]
    public void A_plain_banner_stands_in_for_the_collapsible_one_for_seven_seconds()
    {
        Boot(() => Rule(new() { Network = AdNetwork.Admob, Load = Outcome.Fail }));
        Want(Banner);
        Host.StepSeconds(1);
        Ads.Rules.Clear();

        Host.StepSeconds(5);
        Want(Banner);
        // About 6 s after AdMob failed it is not tried again; the next Want, at about 8 s, does
        // bring its ad.
        Assert.Equal([AdNetwork.Admob, AdNetwork.Max], Orders.Select(order => order.Order.Network));

        Host.StepSeconds(2);
        Want(Banner);
        Host.StepSeconds(1);
        Assert.Equal(
            ["Max", "Admob"], Host.AnalyticsEvents("banner_show_success").Select(shown => shown["ad_platform"]));
        Assert.Single(Host.Texts(), "Sample ad");
    }

    [Fact]
    public void It_comes_up_collapsible_only_after_the_interval_and_not_on_the_heels_of_a_load()
    {
        Boot();
        Want(Banner);
        Host.StepSeconds(119);
        Want(Banner);
        Host.StepSeconds(3);
        Want(Banner);
        Assert.Equal(3, Orders.Count);

        // With a refresh each minute the third load came at about 120 s, two seconds before the
        // last Want; five more seconds put it far enough back.
        Host.StepSeconds(5);
        NewLines();
        Want(Banner);
        Assert.Equal(("ad_impression collap_banner_show_success", true), (NewEvents(), IsExpanded));

        Host.Tap("Collapse ad");
        Assert.Equal(("", false), (NewEvents(), IsExpanded));
        Host.Tap("Banner ad");
        Assert.Equal("collap_banner_click", NewEvents());
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 2, false)]
    [InlineData(false, 0, false)]
    public void A_refresh_expands_it_if_remote_config_allows_that_today(bool onRefresh, int fromDay, bool expands)
    {
        // The fixture puts the first launch one day back, so day 1 has come and day 2 has not.
        Boot(() =>
        {
            Remote("collapsible_banner_expand_on_refresh_enabled", onRefresh);
            Remote("enable_collapsible_banner_from_day", fromDay);
        });

        Want(Banner);
        Host.StepSeconds(59);
        Assert.Equal((1, false), (Orders.Count, IsExpanded));
        Host.StepSeconds(2);
        Assert.Equal((2, expands), (Orders.Count, IsExpanded));
    }

    [Fact]
    public void A_refresh_that_lapsed_while_hidden_is_made_up_when_the_app_comes_back()
    {
        Boot();
        Want(Banner);
        Host.StepSeconds(1);
        var popup = Want(Banner, position: null);
        Host.StepSeconds(65);
        popup.Active = false;
        Host.StepSeconds(2);
        // The 60 s refresh fell due behind the popup, and closing the popup does not order one.
        Assert.Single(Orders);

        Host.GoAway(0);
        Host.StepSeconds(1.2);
        Assert.Equal(2, Orders.Count);
    }
}
