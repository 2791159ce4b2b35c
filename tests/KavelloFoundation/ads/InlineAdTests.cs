/*
 * Asks for inline ads from several screens and checks which request wins, where the ad stands and
 * when a new one is ordered. Want adds a screen with a position, a null position hides the ad, and
 * setting Active to false withdraws the request. Rules, network mode and the VPN flag decide
 * whether an ad comes; OrderCount then tells a reused ad from a new one.
 */
using KavelloFoundation.Ads;
using KavelloFoundation.Config;
using Tazzle.Platform;
using static KavelloFoundation.Config.AdPlatform;
using static Tazzle.Platform.AdFormat;
using static Tazzle.Tests.Sdk.TracedControllers;

namespace Tazzle.Tests.Sdk;

/// <summary>
/// What the banner, the rectangle and the native overlay have in common, and the latter two's places.
/// </summary>
public class InlineAdTests : AdFixture
{
    public static TheoryData<AdFormat, AdPlatform> Pairs => new()
    {
        { Banner, Max }, { Banner, Admob }, { Mrec, Max }, { Mrec, Admob }, { NativeOverlay, Admob },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void The_newest_screen_decides_and_a_click_stays_with_the_ad(AdFormat format, AdPlatform network)
    {
        Start(network);
        string name = format == NativeOverlay ? "native_overlay" : $"{format}".ToLowerInvariant();
        var first = Want(format, AdPosition.Bottom);
        Assert.Equal(
            network == Admob ? $"ad_impression {name}_show_success" : $"{name}_show_success ad_impression",
            NewEvents());
        var atBottom = AreaOf(format)!.Value;
        // AreaOf cuts Y and height to whole pixels separately: a banner 131.25 high at 1788.75
        // gives 1788 + 131 = 1919 instead of 1920.
        Assert.InRange(atBottom.Y + atBottom.Height, 1919, 1920);

        Host.Tap($"{format} ad");
        Assert.Equal(($"{name}_click", 0), (NewEvents(), TapsOnTheGame));

        var popup = Want(format, position: null);
        Assert.Equal(("", null), (NewEvents(), AreaOf(format)));
        popup.Active = false;
        Assert.Equal(("", atBottom, 1), (NewEvents(), AreaOf(format), OrderCount(format)));

        var second = Want(format, AdPosition.Top);
        // Withdrawing the older request changes nothing while a newer one stands; withdrawing that
        // too takes the ad away.
        first.Active = false;
        Host.StepSeconds(0.5);
        Assert.Equal(0, AreaOf(format)?.Y);
        second.Active = false;
        Host.Step();
        Assert.Null(AreaOf(format));
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void With_no_fill_offline_or_on_a_VPN_nothing_shows_or_is_reported(AdFormat format, AdPlatform network)
    {
        Start(network);
        Rule(new() { Load = Outcome.Fail });
        AssertNothingComes(AdPosition.Top, orders: 1);

        Ads.Rules.Clear();
        Reachability.Mode = NetworkMode.Offline;
        // Offline one more order goes out and fails; on the VPN below the count stays at two.
        AssertNothingComes(AdPosition.Bottom, orders: 2);

        Reachability.Mode = NetworkMode.Online;
        ServiceSettings.Current.Device.Vpn = true;
        Host.StepOnce(11);
        AssertNothingComes(AdPosition.Top, orders: 2);

        void AssertNothingComes(AdPosition position, int orders)
        {
            Want(format, position);
            Host.StepSeconds(3);
            Assert.Equal(("", null, orders), (NewEvents(), AreaOf(format), OrderCount(format)));
        }
    }

    /// <summary>
    /// Each row fails the network that the format tries first, which for the banner is AdMob
    /// although Max leads the list.
    /// </summary>
    [Theory]
    [InlineData(Banner, AdNetwork.Admob, Max)]
    [InlineData(Mrec, AdNetwork.Max, Admob)]
    public void The_next_network_takes_over_only_while_online_and_wanted(
        AdFormat format, AdNetwork bad, AdPlatform next)
    {
        Start(Max, Admob);
        Rule(new() { Network = bad, Load = Outcome.Fail });
        // Withdrawn at once, so when the first order fails no screen is waiting and the next
        // network is not asked.
        Want(format, AdPosition.Top).Active = false;
        Host.StepSeconds(1);
        Reachability.Mode = NetworkMode.Offline;
        Want(format, AdPosition.Bottom);
        Assert.Equal(("", 2), (NewEvents(), OrderCount(format)));

        Reachability.Mode = NetworkMode.Online;
        Want(format, AdPosition.Top);
        Host.StepSeconds(1);

        Assert.Contains($"_show_success ad_platform={next}", string.Join(' ', NewLines()));
        Assert.Equal((0, 4), (AreaOf(format)?.Y, OrderCount(format)));
    }

    [Theory]
    [InlineData(Banner)]
    [InlineData(Mrec)]
    public void While_no_network_fills_they_take_turns_slowly_and_silently_until_one_does(AdFormat format)
    {
        Start(Max, Admob);
        Rule(new() { Load = Outcome.Fail, DelaySeconds = 0 });

        Want(format);
        Host.StepSeconds(60);

        // Ten to twenty orders in a minute is one every 3 to 6 s, hence the 6 s allowed below.
        Assert.InRange(OrderCount(format), 10, 20);
        Assert.Empty(NewLines());
        Ads.Rules.Clear();
        Host.StepUntil(() => AreaOf(format) is not null, withinSeconds: 6);
    }

    /// <summary>
    /// The y values are in units. Until the banner loads it counts as 50 high, so with a gap of 10
    /// the rectangle starts at 60; once the banner is 60 high that becomes 70. At the bottom, 1920
    /// / 2.625 is 731 whole units, and 731 - 250 - 10 - 50 = 421, then 411.
    /// </summary>
    [Theory]
    [InlineData(Max, AdPosition.Top, 60, 70)]
    [InlineData(Max, AdPosition.Bottom, 421, 411)]
    [InlineData(Admob, AdPosition.Bottom, 421, 411)]
    public void The_rectangle_stands_next_to_the_banner_as_that_grows(
        AdPlatform network, AdPosition edge, int y, int y2)
    {
        Start(network);
        Ads.AdaptiveBannerHeight = 60;
        Rule(new() { Format = Banner, DelaySeconds = 2 });

        Want(Mrec, edge, Want(Banner, edge));
        Host.StepSeconds(1);
        Assert.Equal((InPixels(55), InPixels(y), 787, 656), AreaOf(Mrec));

        Host.StepSeconds(2);
        Assert.Equal((InPixels(55), InPixels(y2), 787, 656), AreaOf(Mrec));
        // Max moves the rectangle it has, while AdMob takes a second order for the new place.
        Assert.Equal((157, network == Max ? 1 : 2), (AreaOf(Banner)?.Height, OrderCount(Mrec)));
    }

    [Fact]
    public void A_rectangle_that_is_laid_out_too_low_is_moved_up_then_and_later()
    {
        Boot(() => Mediate(Max), ScreenMetrics.Phone with { TopInset = 64 });
        InitFormats();

        foreach (int y in new[] { 100, 200 })
        {
            KVLMrecAd.Instance.PushMrecAppearance(new Node("Owner"), new AdPoint(10, y), show: true, shouldShow: true);
            Host.StepSeconds(0.5);
            // The 64 pixel inset is 24 whole units, which come off y because the ad is laid out
            // below the inset: y 100 gives 64 + 199 = 263, against 262.5 for 100 units from the
            // top.
            Assert.Equal(64 + InPixels(y - 24), AreaOf(Mrec)?.Y);
        }
    }

    [Fact]
    public void A_native_overlay_is_drawn_as_last_asked_and_replaced_when_stale()
    {
        Boot();
        var overlay = KVLNativeOverlayAd.Instance;
        var (red, blue) = (new Colour(1, 0, 0), new Colour(0, 0, 1));
        Push(NativeOverlaySize.Medium, blue);
        Push(NativeOverlaySize.Small, red);
        Host.StepSeconds(0.5);
        // Both requests came before the ad loaded, and the last one wins: small is 100 units or
        // 262.5 pixels high, medium 340 or 892.5.
        Assert.Equal((262.5f, red), (overlay.HeightInPixels, ButtonColour()));

        var popup = Push(NativeOverlaySize.Small, blue);
        Assert.Equal(blue, ButtonColour());
        overlay.PopAdAppearance(popup);
        Assert.Equal((red, 1), (ButtonColour(), Orders.Count));

        Host.StepOnce(61);
        Push(NativeOverlaySize.Medium, red);
        Host.StepSeconds(0.5);
        Assert.Equal(
            (892.5f, 2, 2), (overlay.HeightInPixels, Orders.Count, Host.AnalyticsEvents("ad_impression").Count));

        Node Push(NativeOverlaySize size, Colour colour)
        {
            var owner = new Node("Owner");
            overlay.PushAdAppearance(owner, AdPosition.Center, size, colour, Colour.White, show: true, "here");
            return owner;
        }

        Colour ButtonColour()
        {
            // A new colour shows from the next step on, so the panel is read after one.
            Host.Step();
            return Scene.Find("Ad button")!.Get<UiPanel>()!.Style.Face;
        }
    }

    [Fact]
    public void A_native_overlay_that_arrives_too_late_is_kept_for_the_next_screen()
    {
        Boot();

        Want(NativeOverlay).Active = false;
        // The ad arrives during the half second inside NewEvents, with no screen left to show it.
        Assert.Equal(("", null), (NewEvents(), AreaOf(NativeOverlay)));

        Want(NativeOverlay);
        Assert.Equal(("ad_impression native_overlay_show_success", 1), (NewEvents(), Orders.Count));
    }

    /// <summary>
    /// Cuts like AreaOf: 55 units are 144.375 pixels, so 144.
    /// </summary>
    private static int InPixels(int units) => (int)(units * 2.625f);

    private void Start(params AdPlatform[] networks)
    {
        Boot(() => Mediate(networks));
        InitFormats();
    }
}
