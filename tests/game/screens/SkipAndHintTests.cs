/*
 * Tests the bar shown during a level and the lose screen: paid skips, hints, and retrying after a
 * crash. PayForSkip reaches a watched skip video from either place, and Crash gets to the lose
 * screen by solving a map on which the cars collide. The tests then press on, wait or relaunch,
 * and check the level, the save and the analytics, mostly to show that an outcome is counted once.
 */
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

/// <summary>The in-level bar and the lose screen.</summary>
public class SkipAndHintTests : ScreenFixture
{
    /// <summary>
    /// Buttons are separated by spaces, so an underscore stands for a space within a name:
    /// Try_again presses "Try again".
    /// </summary>
    [Theory]
    [InlineData(false, "Shop Replay Skip Hint")]
    [InlineData(true, "Home Try_again Skip_level")]
    public void A_paid_skip_completes_once_whatever_is_pressed_while_it_waits(bool afterCrash, string presses)
    {
        PayForSkip(afterCrash);

        foreach (string button in presses.Split(' '))
            Host.Tap(button.Replace('_', ' '));
        Host.StepSeconds(3);

        AssertPlaying(3);
        var save = PlayerDataManager.S_instance;
        // A skipped level is saved with three stars and a line length of 12.5, and pays no coins.
        Assert.Equal((3, 12.5f, 0), (save.GetStarWinningLevel(2), save.GetLengthLineWinningLevel(2), Gold));
        Assert.Single(Host.AnalyticsEvents("level_end"), end => end["using_skip"] == "True");
        // One start per level shows that neither Replay nor Try again started level 2 afresh.
        Assert.Equal(
            ["2 Home", "3 Home"], Host.AnalyticsEvents("level_start").Select(e => $"{e["level"]} {e["from"]}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_paid_skip_outlives_closing_the_game(bool afterCrash)
    {
        PayForSkip(afterCrash);

        // Relaunches with no step after the video, so the skip must already be saved by then.
        Host.Relaunch();

        Assert.Equal(3, DataLevel.GetLevel());
    }

    [Theory]
    [InlineData("Hint")]
    [InlineData("Shop")]
    public void A_level_is_not_decided_behind_a_video_or_the_shop(string button)
    {
        Open(level: 2);
        // One car's line is drawn before the video or shop comes up, and five seconds behind it
        // must bring no verdict.
        Host.PressPlay().Draw(Plan.Cars[0]);

        Host.Tap(button);
        Host.StepSeconds(5);

        Assert.Empty(Verdicts);
    }

    [Fact]
    public void A_hint_shows_only_for_a_whole_video_and_is_reported_either_way()
    {
        Open(level: 2);
        Host.PressPlay().Tap("Hint");
        Host.LeaveAd();
        Assert.False(Red.lineHint.lineRenderer.Enabled);
        // The use of a hint is counted even though the video was left and no line was shown.
        Assert.Equal(1, Loop.usingHint);

        Host.StepSeconds(1);
        Host.Tap("Hint");
        Host.WatchAd();
        Assert.True(Red.lineHint.lineRenderer.Enabled);
    }

    [Fact]
    public void With_every_other_ad_turned_off_a_hint_can_still_be_had()
    {
        // The first rule silences ads of all formats; the second overrides it for rewarded videos,
        // the kind a hint needs.
        Open(level: 9, () => File.WriteAllText(DataFolder.PathOf("services.json"), """
            { "ads": { "rules": [{ "load": "silent" }, { "format": "rewarded", "load": "succeed" }] } }
            """));
        // A minute gives other ads time to appear; the single impression at the end belongs to the
        // hint.
        Host.StepSeconds(60);

        Host.PressPlay().Tap("Hint");
        Host.WatchAd();

        Assert.True(Red.lineHint.lineRenderer.Enabled);
        Assert.Single(Host.AnalyticsEvents("ad_impression"));
    }

    [Fact]
    public void After_a_crash_and_a_skip_that_was_left_the_level_can_be_tried_again_and_won()
    {
        Crash();
        Host.Tap("Skip level");
        Host.LeaveAd();
        // Pressing again straight after leaving a video must not start another.
        Choose("Skip level");
        Assert.False(Host.IsAdShowing());

        Choose("Try again");
        Stroke("a3 e3");
        Stroke("c5 c4 c5 c1");
        Host.StepSeconds(4);

        Assert.Contains("level_start level=2 from=UI_Lose is_restart=True", Host.Analytics());
        Assert.Equal(["lost", "won"], Verdicts);
    }

    [Fact]
    public void A_crash_on_a_fifth_level_asks_for_a_rating_on_top()
    {
        Crash(level: 5);

        Assert.True(Host.CanPress("Star_4"));
        Choose("Not now");
        Assert.True(Host.CanPress("Try again"));
    }

    private void Crash(int level = 2)
    {
        Open(level, map: Crossroads);
        Host.PressPlay();
        Solve();
        WaitFor<UILose>();
    }

    private void PayForSkip(bool afterCrash)
    {
        if (afterCrash)
        {
            Crash();
        }
        else
        {
            Open(level: 2);
            Host.PressPlay();
        }

        Host.Tap(afterCrash ? "Skip level" : "Skip");
        Host.WatchAd();
    }
}
