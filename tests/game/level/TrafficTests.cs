/*
 * Covers what moves without a line of its own being drawn: enemy and grey cars, the support mover
 * and the start marker. Self-driving cars go back to their start when a finger presses and set off
 * once the stroke ends, so the tests steer them through Press and Stroke and then compare
 * positions after a set time. Enemy and grey cars are both found through EnemyControl.
 */
using Game_Tazzle;

namespace Tazzle.Tests.Game;

public class TrafficTests : GameFixture
{
    /// <summary>
    /// Column a belongs to red, and the road from d5 through c5 to c1 is left for a self-driving
    /// car, so the two never touch.
    /// </summary>
    private const string Beside = """
        map a b c d
          1 r . # .
          2 # . # .
          3 R . # .
          4 . . # .
          5 . . # #
        car red
        """;

    private static Node SelfDriver => Scene.Find<EnemyControl>()!.Node;

    [Fact]
    public void A_self_driving_car_sets_off_with_each_stroke_and_waits_out_a_pause()
    {
        Play($"{Beside}\nenemy d5 c5 c1");
        Stroke("a3 a2");
        Host.StepSeconds(0.5);
        Host.Run(Root.Pause);
        var pausedAt = SelfDriver.Position;
        Host.StepSeconds(1);
        Assert.Equal(pausedAt, SelfDriver.Position);

        Host.Run(Root.Resume);
        Host.StepSeconds(1.5);
        AssertNear(At("c1"), SelfDriver.Position);

        // The finger stays down, so the car is still waiting at d5 half a second later.
        Press(At("a2"));
        Host.StepSeconds(0.5);
        AssertNear(At("d5"), SelfDriver.Position);
    }

    [Fact]
    public void The_win_waits_for_the_grey_car_which_parks_anew_after_a_rewind_and_costs_no_star()
    {
        Play($"{Beside}\ngrey d5 c5 c1");
        // Red stops halfway, so the one park counted below is the grey car's.
        Stroke(At("a3"), At("a3", up: 1.5f));
        Host.StepSeconds(2);
        Assert.Equal(1, LevelObJControl.Instance!.successFulParks);

        Stroke(At("a3", up: 1.5f), At("a1"));
        // Red has 1.5 units less than its two cells left to drive while the grey car needs five
        // cells, so red is done first and the win must still wait.
        Host.StepUntil(() => !Red.route.isActive);
        Assert.False(Loop.isBlockBtn);
        Host.StepSeconds(2);

        Assert.Equal(["won"], Verdicts);
        Assert.Equal(3, Prefs.GetInt("count_star_level1"));
    }

    [Theory]
    [InlineData("enemy", LevelResult.Win)]
    [InlineData("grey", LevelResult.Lose)]
    public void A_trap_wrecks_a_self_driving_car_but_only_a_grey_one_loses_the_level(string kind, LevelResult result)
    {
        // The trap replaces the road cell c3, which lies on the self-driving car's way and off
        // red's.
        Play($"{Beside.Replace("3 R . #", "3 R . x")}\n{kind} d5 c5 c1");
        var model = SelfDriver.GetInChildren<MeshView>()!;
        var whole = model.Mesh;

        Assert.Equal(result, Solve());
        Assert.NotSame(whole, model.Mesh);
    }

    [Fact]
    public void A_support_mover_drives_the_line_it_was_given_only_when_the_bus_says_so()
    {
        Play(Beside);
        Stroke("a3 a2");
        var mover = new Node("Mover") { LocalPosition = At("c4") + Vector3.UnitY };
        mover.Add(new Body { HasGravity = false });
        mover.Add(new Hitbox { IsTrigger = true });
        var marker = new Template(() => new Node("Marker"));
        var support = mover.Add(
            new SupportControl { bottomTransform = mover, currentLine = Red.line, startLine = marker });
        Scene.Add(mover);
        // The tap shows that touching the mover does not start it; the restart_line event below
        // does.
        Host.Tap(OnScreen(mover.Position));
        Host.StepSeconds(1);
        AssertNear(At("c4"), mover.Position);

        Host.Run(() => EventBus.Emit("restart_line"));
        Host.StepSeconds(2);

        AssertNear(Red.line.GetLastPoint(), mover.Position);
        Assert.True(support.startLineFrefabs!.IsLive);
    }

    [Fact]
    public void A_tap_on_a_start_marker_sends_the_cars_back_and_a_replay_removes_it()
    {
        Play(Straight);
        // The start point has to be recorded before the marker is spawned.
        Host.Run(Red.InitPointStart);
        Host.Run(Red.SpawnPointStartLine);
        Stroke("a5 a2");
        Host.StepSeconds(1);

        Host.Tap(OnScreen(At("a5")));
        AssertNear(At("a5"), Red.Node.Position);

        Host.Run(UIGamePlay.Instance!.ReplayGame);
        Host.Step();
        Assert.Null(Scene.Find<StartLine>());
    }
}
