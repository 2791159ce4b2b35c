/*
 * Tests the way from launch to play: the loading bar, the ad on later launches, the notice when
 * the network is gone, and the Play button. Launch is used where the loading itself is watched,
 * and Open where the test starts at home. Time passes through the Step methods of Host, so each
 * check belongs to a definite moment after launch.
 */
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public class LoadingTests : ScreenFixture
{
    [Fact]
    public void The_bar_runs_its_time_and_only_a_later_launch_holds_the_game_behind_an_ad()
    {
        // Home must be absent at 1.5 seconds and present at 1.75, yet Play only answers about a
        // second later.
        Launch(Straight).StepSeconds(1.5);
        Assert.Null(UIHome.Instance);
        Host.StepSeconds(0.25);
        Assert.Equal([nameof(UIHome)], Showing);
        Assert.False(Host.CanPress("Play"));
        Host.StepSeconds(1);
        Assert.True(Host.CanPress("Play"));
        Assert.Equal(new Vector2(540, 1500), Vector2.Round(((UiNode)Scene.Find("Play")!).ScreenArea.Centre));
        Assert.Empty(Host.AnalyticsEvents("will_show_aoa"));

        Host.Relaunch();
        // Five seconds is well past the loading time of the first launch, so it is the unwatched
        // ad that holds home back.
        Host.StepSeconds(5);
        Assert.Null(UIHome.Instance);
        Host.WatchAd();
        Host.Step(2);
        Assert.Equal([nameof(UIHome)], Showing);
    }

    [Fact]
    public void Offline_it_says_so_loads_anyway_and_holds_one_notice_for_each_outage_until_the_network_is_back()
    {
        Launch(Straight, new() { Network = NetworkMode.Offline }).StepSeconds(0.5);
        Assert.Contains("No internet connection", Host.Texts());

        Host.ReachHome().StepSeconds(5);
        // Pressing Reconnect while still offline must leave the notice up, and Play blocked behind
        // it.
        Choose("Reconnect");
        Assert.Equal([nameof(UIHome), nameof(PopupNoInternet)], Showing);
        Assert.False(Host.CanPress("Play"));

        Reachability.Mode = NetworkMode.Online;
        Host.StepSeconds(1.1);
        Choose("Reconnect");
        Assert.Equal([nameof(UIHome)], Showing);

        Reachability.Mode = NetworkMode.Offline;
        Host.StepSeconds(3);
        // Two outages give two notices, however long each lasts or however often Reconnect is
        // pressed.
        Assert.Equal(2, Host.Analytics().Count(line => line == "ui_appear screen_name=POPUP_NO_INTERNET"));

        // As when the win screen follows the leaderboard by itself.
        Host.Run(() => Root.uiManager.OpenUI(null, UIGame.UI_WIN));
        Host.Step();
        // The notice has to stay reachable above a screen that opens after it.
        Assert.True(Host.CanPress("Reconnect"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Home_keeps_the_level_paused_and_plays_it_after_an_ad_from_the_fourth_on(int level, bool hasAd)
    {
        Open(level);
        // A minute at home must not start the level, which would run unseen behind the screen.
        Host.StepSeconds(60);
        Assert.True(Root.isPause);

        Host.Tap("Play");

        Assert.Equal(hasAd, Host.WatchAdIfAny());
        AssertPlaying(level);
        // The start is logged once, on Play, and not also when the level is loaded behind home.
        Assert.Single(Host.Analytics(), $"level_start level={level} from=Home is_restart=False");
        Assert.Contains("button_click name=Play screen_name=UI_HOME", Host.Analytics());
    }
}
