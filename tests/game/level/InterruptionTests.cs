/*
 * Breaks in on a level with an ad, another screen, a replay or a relaunch, then checks the
 * verdicts, stars and rewards that come of it. The tests step the host themselves, which lets them
 * place the break at a chosen moment of the drive and then read analytics and preferences.
 */
using Tazzle.Platform;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

/// <summary>A level that an ad, a screen or the end of the app breaks in on.</summary>
public class InterruptionTests : ScreenFixture
{
    [Theory]
    [InlineData("Hint")]
    [InlineData("Skip")]
    [InlineData("Shop")]
    public void A_drive_is_not_decided_out_of_sight_and_starts_over_once_the_player_is_back(string button)
    {
        Play(Straight);
        Stroke("a5 a1");

        Host.Tap(button);
        Host.StepSeconds(2.5);
        Assert.Empty(Verdicts);
        AssertNear(At("a5"), Red.Node.Position);

        if (button == "Shop")
        {
            Choose("Back");
            Host.PressPlay();
        }
        else
        {
            Host.LeaveAd();
        }

        Host.StepSeconds(2.5);
        Assert.Equal(["won"], Verdicts);
        Assert.Equal((3, 1), (Prefs.GetInt("count_star_level1"), Gold));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_asking_for_a_hint_a_half_drawn_line_can_be_finished_for_three_stars(bool adShows)
    {
        // The save stands at level 2 because level 1 shows its hint unasked, and the hand would
        // then prove nothing about the ad.
        Play(Straight, Playing.SaveAt(2));
        Stroke("a5 a3");
        if (!adShows)
            AdWatching.SetAds(AdFormat.Rewarded, show: Outcome.Fail);

        Host.Tap("Hint");
        Host.StepSeconds(0.5);
        Host.WatchAdIfAny();
        Host.StepSeconds(1);

        Assert.Equal(adShows, Red.lineHint.handHint!.IsLive);
        Stroke("a3 a1");
        Host.StepUntil(() => Loop.isBlockBtn, withinSeconds: 2);
        Assert.Equal(3, Prefs.GetInt("count_star_level2"));
    }

    [Fact]
    public void A_crash_in_the_moment_that_replay_is_pressed_does_not_lose_the_fresh_level()
    {
        Play(Crossroads);
        Stroke("a3 e3");
        Stroke("c5 c1");
        // Counts the frames from the end of the second stroke to the crash, so that the same
        // strokes can be cut off one frame before it on the second run.
        int framesToCrash = 0;
        for (; !Loop.isEndGame; framesToCrash++)
            Host.Step();
        WaitFor<UILose>();
        Reload();

        Stroke("a3 e3");
        Stroke("c5 c1");
        Host.Step(framesToCrash - 1);
        Host.Run(UIGamePlay.Instance!.ReplayGame);
        Host.StepSeconds(2);

        Assert.Equal(["lost"], Verdicts);
        AssertPlaying(level: 1);
    }

    [Fact]
    public void A_win_and_its_key_are_kept_if_the_game_is_closed_at_the_verdict()
    {
        Play(Straight.Replace('$', 'k'));
        // Solving through the host directly matters here, since the fixture's Solve would run five
        // more frames before the relaunch.
        Assert.Equal(LevelResult.Win, Host.Solve(Plan, Hand.Exact, watches: false));

        Host.Relaunch();
        Host.ReachHome();
        Assert.Equal((2, 1), (Root.levelPlaying, Keys));
    }
}
