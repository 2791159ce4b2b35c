/*
 * Follows a level from the first stroke to its verdict and on to what is stored, reported and
 * shown. Most tests start a headless game with Play, draw with Stroke or Solve, and step the host
 * until the state they need is reached. Stars are stored as soon as Loop.isBlockBtn turns true,
 * while the verdict in the analytics comes about a second later, so the tests wait for one or the
 * other. Reload starts a further attempt in the same game.
 */
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public class LevelLoopTests : GameFixture
{
    [Fact]
    public void A_win_is_rated_at_the_last_park_then_reported_paid_and_remembered()
    {
        Play(Straight);
        // Start-up has already logged events, so the later check skips this many lines and sees
        // just what the drive added.
        int before = Host.Analytics().Count;

        Stroke("a5 a1");
        Host.StepUntil(() => Loop.isBlockBtn);
        Assert.Equal(3, Prefs.GetInt("count_star_level1"));
        // From a5 to a1 is four steps of 3 units each, which makes 12.
        Assert.Equal(12, Prefs.GetFloat("length_line_level1"), tolerance: 0.1f);
        Host.StepSeconds(0.9);
        // Stars are already saved here, but the verdict and the coin follow only between 0.9 and
        // 1.2 seconds after the block.
        Assert.Empty(Verdicts);
        Assert.Equal(0, Prefs.GetInt("GOLD"));
        Host.StepSeconds(0.3);

        Assert.Collection(
            Host.Analytics().Skip(before),
            line => Assert.Equal("earn_virtual_currency from=UI_GamePlay value=1", line),
            line => Assert.Matches(
                @"^level_end level=1 pass=True duration=[45]\.\d+ usingHint=0 is_restart=False using_skip=False$",
                line),
            line => Assert.Equal("level_max := 2", line),
            line => Assert.Equal("ui_appear screen_name=UI_WIN", line));
        Assert.True(UIWin.Instance!.IsRunning);

        // The win screen's plain reward is the player's once it shows, even though it was closed before the choice.
        Host.Relaunch();
        Host.EnterLevel();
        Assert.Equal((2, 1 + 21), (Root.levelPlaying, Root.Profile.GetGold()));
        Assert.Equal("last_level := 2", Host.Analytics().Last(line => line.Contains(":=", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Replaying level 1 with 3 unlocked leaves 3 unlocked and moves on to level 2. Winning the
    /// last level, 5 of 5, leaves both numbers at 5 and sets limitLevel.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3, 3, "UI_WIN")]
    [InlineData(3, 1, 3, 2, "UI_WIN")]
    [InlineData(3, 3, 4, 4, "POPUP_LEADER_BOARD")]
    [InlineData(LevelCount, LevelCount, LevelCount, LevelCount, "POPUP_LEADER_BOARD")]
    public void A_win_unlocks_only_a_new_level_and_opens_the_screen_that_is_due(
        int unlocked, int played, int thenUnlocked, int thenPlaying, string screen)
    {
        Play(Straight, Playing.SaveAt(unlocked));
        Reload(played);

        Solve();

        Assert.Equal((thenUnlocked, thenPlaying), (DataLevel.GetLevel(), Root.levelPlaying));
        Assert.Equal(unlocked == LevelCount, Root.limitLevel);
        Assert.Equal(1, Root.Profile.GetGold());
        Assert.Contains($"ui_appear screen_name={screen}", Host.Analytics());
    }

    /// <summary>
    /// Against a hint of 20 over two routes, 24 drawn still earns 2 stars, 24.5 and 26 earn 1, and
    /// 26.5 earns none. Leaving something behind takes one more star but never goes below zero: 20
    /// drops from 3 to 2, 24.5 from 1 to 0, and 26.5 stays at 0.
    /// </summary>
    [Theory]
    [InlineData(20, true, 3)]
    [InlineData(24, true, 2)]
    [InlineData(24.5f, true, 1)]
    [InlineData(26, true, 1)]
    [InlineData(26.5f, true, 0)]
    [InlineData(20, false, 2)]
    [InlineData(24.5f, false, 0)]
    [InlineData(26.5f, false, 0)]
    public void Stars_go_by_the_length_over_the_hints_and_by_what_was_left_lying(float drawn, bool hasAll, int stars) =>
        Assert.Equal(stars, StarRating.Of(drawn, hintLength: 20, routes: 2, hasAll));

    /// <summary>
    /// The straight line misses the coin at a2 and loses one star. The detour through a2 is about
    /// 8.5 units long and keeps all three, while the winding line of about 16.2 units collects the
    /// coin yet earns nothing.
    /// </summary>
    [Theory]
    [InlineData("b3 b1", 2)]
    [InlineData("b3 a2 b1", 3)]
    [InlineData("b3 a3 b2 a2 a1 b1", 0)]
    public void A_missed_coin_and_a_long_line_cost_stars_even_over_a_better_result(string stroke, int stars)
    {
        Play("map a b\n1 # r\n2 $ #\n3 # R\ncar red via a2<");
        // A perfect result is stored first to show that a worse one overwrites it.
        Prefs.SetInt("count_star_level1", 3);

        Stroke(stroke);
        Host.StepUntil(() => Loop.isBlockBtn);

        Assert.Equal(stars, Prefs.GetInt("count_star_level1"));
    }

    [Fact]
    public void A_crash_loses_once_dents_the_cars_and_stores_nothing()
    {
        Play(Crossroads);
        var whole = Red.meshRenderer.Mesh;
        int before = Host.Analytics().Count;

        Assert.Equal(LevelResult.Lose, Solve());
        // A dent is a swap to another mesh, so comparing references is enough to see it.
        Assert.NotSame(whole, Red.meshRenderer.Mesh);
        Host.StepSeconds(1.3);
        Assert.Null(UILose.Instance);
        Host.StepSeconds(3);

        Assert.True(UILose.Instance!.IsRunning);
        // Lines from the first one that starts with mrec_ onwards are left out, so the three
        // checks cover just the loss itself.
        Assert.Collection(
            Host.Analytics().Skip(before).TakeWhile(line => !line.StartsWith("mrec_", StringComparison.Ordinal)),
            line => Assert.Equal("level_failed level=1 method=Car Other", line),
            line => Assert.StartsWith("level_end level=1 pass=False", line),
            line => Assert.Equal("ui_appear screen_name=UI_LOSE", line));
        Assert.False(Prefs.Has("count_star_level1"));
        Assert.Equal(1, DataLevel.GetLevel());
    }

    /// <summary>
    /// Both enemies end at a1, where the red car has parked. The first drives 6 cells and hits it
    /// before the win is declared; the second drives 13 and comes too late to change the verdict,
    /// though it still dents the car.
    /// </summary>
    [Theory]
    [InlineData("c3 c4 a4 a1", "lost")]
    [InlineData("e4 e1 c1 c4 a4 a1", "won")]
    public void A_crash_after_parking_loses_only_until_the_win_has_been_declared(string enemyPath, string verdict)
    {
        Play($"""
            map a b c d e
              1 r . # # #
              2 # . # . #
              3 R . # . #
              4 # # # . #
            car red
            enemy {enemyPath}
            """);
        var whole = Red.meshRenderer.Mesh;

        Solve();
        Host.StepSeconds(4);

        Assert.NotSame(whole, Red.meshRenderer.Mesh);
        Assert.Equal([verdict], Verdicts);
        Assert.Equal(verdict == "lost", UILose.Instance is not null);

        Reload();
        // This line meets the enemy on row 4 in both cases, showing that the reloaded level can be
        // lost whatever the first verdict was.
        Stroke("a3 a4 c4");
        Host.StepSeconds(4);
        Assert.Equal([verdict, "lost"], Verdicts);
    }

    [Fact]
    public void Replay_starts_the_level_afresh_and_says_so()
    {
        Play(Straight);
        // The line runs over the coin at a3 but stops short of the park at a1, so there is a bonus
        // to reset and no verdict yet.
        Stroke("a5 a2");
        Host.StepSeconds(1);
        Assert.Equal(1, Root.curCoinBonus);

        Host.Tap("Replay");
        Host.Step(2);

        Assert.Equal((0, 0), (Root.curCoinBonus, Red.line.pointCount));
        Assert.Contains("level_start level=1 from=UI_GamePlay is_restart=True", Host.Analytics());
        Solve();
        // Single also proves that the abandoned attempt reported no end of its own.
        Assert.Equal("True", Host.AnalyticsEvents("level_end").Single()["is_restart"]);
        Assert.Equal(3, Prefs.GetInt("count_star_level1"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Hints_show_unasked_only_to_a_new_player_and_the_hand_goes_once_they_draw(int level, bool isShown)
    {
        Play(Straight, Playing.SaveAt(level));
        var (line, hand) = (Red.lineHint.lineRenderer, Red.lineHint.handHint!);
        Assert.Equal((isShown, isShown), (line.IsRunning, hand.IsLive));

        Host.Run(() => EventBus.Emit("enable_hint"));
        Host.StepSeconds(0.5);
        // Z grows towards row 1, so after half a second the hand must have moved at least one unit
        // from the start without passing the park.
        Assert.InRange(hand.Position.Z, At("a5").Z + 1, At("a1").Z);
        Stroke("a5 a4");

        Assert.Equal((true, false), (line.IsRunning, hand.IsLive));
    }

    [Fact]
    public void Interstitials_wait_whole_seconds_for_the_time_that_remote_config_sets()
    {
        const string Services = """{ "remoteConfig": { "values": { "interstitial_from_startup_seconds": 2.5 } } }""";
        // The settings file has to exist before the game starts, hence the hook instead of a write
        // after Launch.
        Launch(Straight, new() { BeforeStart = () => File.WriteAllText(DataFolder.PathOf("services.json"), Services) });
        Host.StepUntil(() => UIHome.Instance is not null);

        // With 2.5 seconds configured, the wait is still on at 2.9 and over by 3.1, so the
        // fraction is rounded up to 3 whole seconds.
        Host.StepSeconds(2.9);
        Assert.False(Loop.isEndTimeShowInter);
        Host.StepSeconds(0.2);
        Assert.True(Loop.isEndTimeShowInter);
    }

    [Fact]
    public void A_win_writes_the_thumbnail_and_a_failed_write_leaves_the_last_one_whole()
    {
        Play(Straight);
        string path = Path.Join(Host.DataFolder, "image_level1.png");
        Solve();
        Host.StepSeconds(0.4);
        var (written, camera) = (File.ReadAllBytes(path), Root.screenShotHander);
        Assert.Equal(camera.RT.Height, Bitmap.TryDecode(written)!.Height);
        Assert.False(camera.RenderCamera.Active);

        // A directory with the temporary file's name makes the next write fail.
        Directory.CreateDirectory(path + ".tmp");
        Reload();
        // A black background would make a second picture differ from the first, so equal bytes
        // below mean that the old file was kept.
        camera.RenderCamera.Get<Camera>()!.Background = Colour.Black;
        Solve();

        Assert.Equal(written, File.ReadAllBytes(path));
        Assert.Contains(Host.Log, entry => entry.Message.StartsWith("The thumbnail", StringComparison.Ordinal));
    }
}
