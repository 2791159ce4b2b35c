/*
 * Checks tweens by their effect on one node: start, delay, easing, loops, handles, turns and
 * paths. The fixture boots an app and adds the node, a test starts tweens on it, and the host
 * steps at 60 frames to the second. Expected values follow from the elapsed share of the duration.
 */
namespace Tazzle.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host = EmptyApp.Boot();
    /// <summary>
    /// Must stay below the host, since initialisers run in textual order and the scene needs a
    /// booted app.
    /// </summary>
    private readonly Node _node = Scene.Add(new Node("Mover"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_completes_once()
    {
        int completions = 0;
        _node.TweenX(20, 1).Delayed(0.5f).WhenCompleted(() => completions++);
        _host.Step(10);
        _node.Position = new Vector3(10, 0, 0);

        _host.Step(50);
        // After 60 frames the tween is 0.5 s past its delay, halfway. Easing out gives 1 - 0.5² =
        // 0.75 of the way from 10 to 20; a start read at creation would give 15.
        Assert.Equal(17.5f, _node.Position.X, tolerance: 0.01f);

        _host.Step(90);
        Assert.Equal((20, 1), (_node.Position.X, completions));
    }

    [Theory]
    [InlineData(Repeat.FromStart, 2.5f)]
    [InlineData(Repeat.BackAndForth, 7.5f)]
    [InlineData(Repeat.Onwards, 12.5f)]
    public void A_quarter_into_its_second_run_a_loop_stands_where_its_kind_says(Repeat repeat, float expected)
    {
        // 75 frames are 1.25 runs: 2.5 from the start again, 10 - 2.5 on the way back, or 10 + 2.5
        // onwards.
        _node.TweenX(10, 1).Eased(Easing.Linear).Forever(repeat);
        _host.Step(75);
        Assert.Equal(expected, _node.Position.X, tolerance: 0.01f);
    }

    [Fact]
    public void The_latest_tween_writes_last_and_a_finished_ones_handle_touches_nothing()
    {
        var finished = _node.TweenX(1, 0);
        _host.Step(2);
        var earlier = _node.TweenX(-100, 1);
        var later = _node.TweenX(5, 0.5f);

        // Its tween ended two frames in, so the old handle must leave the tweens started since
        // alone.
        finished.Pause().Kill();
        _host.Step(30);
        Assert.Equal(5, _node.Position.X);
        Assert.Equal((true, false), (earlier.IsPlaying, later.IsAlive));

        earlier.Pause();
        _host.Step(90);
        Assert.Equal(5, _node.Position.X);
        // Half of its second is left, which the 30 frames use up. The 90 paused frames wrote
        // nothing.
        earlier.Play();
        _host.Step(30);
        Assert.Equal(-100, _node.Position.X);
    }

    [Fact]
    public void A_turn_takes_the_whole_angle_and_not_the_short_way()
    {
        _node.TweenTurnBy(Vector3.UnitY, 360, 2).Eased(Easing.Linear);
        _host.StepSeconds(1.5);
        // 1.5 of 2 seconds make 270 degrees, from +Z to -X. By the short way, 360 degrees would be
        // no turn at all.
        Near.Equal(-Vector3.UnitX, _node.Forward);
    }

    [Fact]
    public void A_path_keeps_its_speed_over_uneven_and_repeated_points_and_reports_each_one()
    {
        // Doubled points make pieces of zero length, and the short corner between long pieces
        // tempts a spline to overshoot.
        Vector3[] points =
            [new(0, 0, 1), new(0, 0, 1), new(0, 0, 9), new(0.3f, 0, 9.3f), new(8, 0, 9.3f), new(8, 0, 9.3f)];
        List<int> reached = [];
        List<Vector3> trail = [_node.Position];
        var tween = _node.TweenPath(points, 12, PathShape.CatmullRom).Eased(Easing.Linear)
            .AtWaypoint(reached.Add).WhenUpdated(() => trail.Add(_node.Position));

        _host.StepUntil(() => !tween.IsAlive);

        Assert.Equal([0, 1, 2, 3, 4, 5], reached);
        Assert.Equal(points[^1], trail[^1]);
        // A speed of 12 is 0.2 a frame, slightly less when measured straight across a bend. The
        // last stride is whatever remains, so it is left out.
        Assert.All(
            trail.Zip(trail.Skip(1), Vector3.Distance).SkipLast(1), stride => Assert.InRange(stride, 0.195f, 0.201f));
        Assert.All(trail, point => Assert.True(point is { X: > -0.1f, Z: < 9.4f }, $"{point} swings wide."));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_path_that_goes_nowhere_completes(int pointCount)
    {
        bool completed = false;
        // The path has no length, so at any speed it takes no time; one step must complete it and
        // leave a valid position.
        _node.TweenPath(Enumerable.Repeat(_node.Position, pointCount), 12, PathShape.CatmullRom)
            .WhenCompleted(() => completed = true);
        _host.Step();
        Assert.Equal((true, Vector3.Zero), (completed, _node.Position));
    }
}
