/*
 * Launches the game with its services configured and checks that each is reached: ad units,
 * messaging, attribution, consent, updates, rating, cross-promotion and VPN detection. Settings
 * are changed in the step that runs before the app starts, since services read at launch would
 * miss later changes. Where a service needs an answer from the network, a LoopbackServer gives it,
 * and the tests judge by analytics, journals, opened links and received requests.
 */
using KavelloFoundation.Config;
using Tazzle.Platform;
using Tazzle.Tools;
using static Tazzle.Tests.LoopbackServer;

namespace Tazzle.Tests.Game;

/// <summary>That the launched game starts and reaches each of the SDK's services.</summary>
public class ServicesInGameTests : ScreenFixture
{
    private static ServiceSettings Services => ServiceSettings.Current;

    [Fact]
    public void A_launch_starts_messaging_and_attribution_and_the_banner_pays_under_its_runtime_id()
    {
        // The reply is encoded with the same code that RuntimeCode is set to below; with another
        // one the ad units could not be read.
        using var server = new LoopbackServer(_ => Ok(
            KavelloAppSettingUtils.XorEncodeString("""{ "admob": { "banner": "live" } }""", "key")));

        Open(prepare: () =>
        {
            (Services.Addresses.RuntimeAdUnits, Services.RuntimeCode) = (server.Address, "key");
            Services.Messaging.MessagesFrom = ["news"];
        });

        Assert.Contains("load_dynamic_id_finished success=True", Host.Analytics());
        Assert.Single(Host.Analytics(), line => line.StartsWith("user_id := ", StringComparison.Ordinal));
        // The journal holds two kinds of entry, one with "start" and one with "unit". The second
        // must name "live", the id from the server, which proves that the banner was loaded after
        // the reply.
        Assert.Equal(
            ["production", "live"],
            Host.Journal(AttributionService.FileName).Select(line => $"{line["start"] ?? line["unit"]}"));
        Assert.Contains("all", PushMessaging.Current.Topics);
        Assert.Contains(new LogEntry(LogLevel.Info, "Received a new message from: news"), Host.Log);
    }

    [Fact]
    public void The_consent_form_and_an_update_are_answered_in_turn_and_then_the_game_can_be_played()
    {
        Launch(Straight, new()
        {
            BeforeStart = () =>
            {
                Services.Consent.Required = true;
                Services.RemoteConfig.Values["kvl_latest_version"] = "99.0";
                Services.Addresses.StorePage = "https://store.example/{id}";
            },
        }).StepSeconds(4);

        // The consent form and the update notice must come one after the other; Play stays blocked
        // while either is open.
        for (int dialog = 0; dialog < 2; dialog++)
        {
            Assert.False(Host.CanPress("Play"));
            Choose("Accept");
            Host.StepSeconds(0.5);
        }

        // The {id} in the store address has to be replaced by the app's own id.
        Assert.Equal(["https://store.example/com.kavello.tazzle"], Host.OpenedLinks);
        Host.PressPlay();
        AssertPlaying(1);
    }

    [Fact]
    public void A_good_rating_leads_on_to_the_stores_review()
    {
        Open();
        Root.uiManager.OpenUI(StarsPopup.Instance, UIGame.POPUP_RATE);
        WaitFor<StarsPopup>();

        Choose("Star_4");
        Choose("Send");

        Assert.Contains("How do you like Tazzle?", Host.Texts());
    }

    [Fact]
    public void The_coming_soon_popup_promotes_another_app_and_asks_for_none_before_it_opens()
    {
        using var server = new LoopbackServer(
            _ => Ok("""[{ "id": 7, "title": "Pebbles", "trackingUrl": "https://track.example/?k=1" }]"""));
        Open(prepare: () => Services.Addresses.CrossPromotion = server.Address);
        // Nothing may be requested at launch, only once the popup opens.
        Assert.Empty(server.Requests);

        Choose("More");
        Host.StepUntil(() => Host.Texts().Contains("Pebbles"));
        Choose("Call to action");
        Choose("OK");

        // The tracking address already has a query, so the ad group is added with & and not ?, and
        // its semicolons are escaped as %3b.
        Assert.Equal(["https://track.example/?k=1&adgroup=7%3bcom.kavello.tazzle%3bdefault"], Host.OpenedLinks);
        Host.StepUntil(() => server.Requests.Count == 3);
        Assert.True(Host.CanPress("Play"));
    }

    [Fact]
    public void On_a_VPN_no_ad_is_ordered_nothing_is_attributed_and_the_game_goes_on()
    {
        List<AdOrder> orders = [];
        Open(level: 4, prepare: () =>
        {
            Services.Device.Vpn = true;
            // Subscribed before launch, so an order placed during loading would be caught too.
            AdSource.Current.Ordered += orders.Add;
        });

        // Waiting a minute, coming back after 10 seconds and pressing Play on level 4 are moments
        // at which ads appear in other tests, so the empty list of orders means something.
        Host.StepSeconds(61);
        Host.GoAway(10);
        Host.PressPlay();

        AssertPlaying(4);
        Assert.Empty(orders);
        Assert.Empty(Host.Journal(AttributionService.FileName));
        Assert.Contains("is_vpn_user := True", Host.Analytics());
    }
}
