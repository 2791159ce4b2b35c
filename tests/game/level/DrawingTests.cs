/*
 * Draws lines with simulated fingers and checks the line, the drive that follows and the outcome.
 * A stroke is a press on a car, moves along the map and a lift; the helpers turn cell names such
 * as a5 into screen positions, and frames must be stepped for the game to react. Most tests probe
 * awkward input: fingers off the road, jumps between frames, second fingers, pauses, and strokes
 * that outlive their level.
 */
using Tazzle.Content;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public class DrawingTests : GameFixture
{
    /// <summary>
    /// The bays are two columns apart but the only road between them goes round by row 1, so a
    /// straight line from a5 to c5 crosses open ground.
    /// </summary>
    private const string Horseshoe = """
        map a b c
          1 # # #
          2 # . #
          3 # . #
          4 # . #
          5 R . r
        car red via a1 c1
        """;

    [Fact]
    public void The_line_follows_the_finger_slides_along_the_kerb_and_still_reaches_the_bay()
    {
        Play(Horseshoe);
        Press(At("a5"));
        MoveThrough(At("a5"), At("a4"));
        Host.App.Input.Move(OnScreen(At("a4", 0.5f, 1)));
        Host.Step();
        AssertNear(At("a4", 0.5f, 1), Red.line.GetLastPoint());

        // Four to the left of the centre of column a is off the road, so the line has to stay at
        // the kerb, about 1 from the centre, while it goes on upwards with the finger.
        MoveThrough(At("a4", 0.5f, 1), At("a3", right: -4), At("a2", right: -4));
        AssertNear(At("a2", right: -1), Red.line.GetLastPoint(), within: 0.5f);
        MoveThrough(At("a2", right: -4), At("a1", -3, 3), At("c1", 3, 3), At("c4", right: 3), At("c5"));

        Assert.True(LinesDrawer.Instance!.isParkLinked);
        AssertOnRoad(Red.line.points);
        Host.StepUntil(() => Loop.isBlockBtn);
        Assert.False(Loop.isEndGame);
    }

    [Fact]
    public void A_stroke_too_quick_to_touch_the_junctions_goes_round_the_corners_all_the_same()
    {
        Play("map a b c\n1 . . r\n2 . . #\n3 # # #\n4 # . .\n5 R . .\ncar red via a3 c3");

        // The finger is never seen in a3 or c3, where the road turns, so the game has to add both
        // corners for the line to stay on the road.
        Flick("a5 a5 a4 b3 c2 c1");

        AssertOnRoad(Red.line.points);
        Host.StepUntil(() => Loop.isBlockBtn);
    }

    [Fact]
    public void A_stroke_across_an_open_square_is_as_straight_as_it_was_drawn()
    {
        Play("map a b c d\n1 . . # r\n2 # # # #\n3 # # # #\n4 R # . .\ncar red");

        Host.Draw(Plan.Cars[0], new Hand("quick", Speed: 60));

        // The straight way is about 4.24 cells long (three up and three across), against 6 along
        // the edges, so a line bent through cell centres would fail. It ends 1 short of the
        // distance between the two centres.
        Assert.Equal(Vector3.Distance(At("a4"), At("d1")) - 1, Red.line.CalculateLineLength(), tolerance: 0.1f);
    }

    [Theory]
    [InlineData("a5 c5 c5")]
    [InlineData("a5 a5 c5")]
    [InlineData("a5 a5 b5 c5 c5")]
    [InlineData("a5 a5 a3 c3 c5")]
    [InlineData("a5 a5 a2 c5")]
    [InlineData("a5 a5 a4 c2 c5")]
    public void A_flick_across_a_gap_never_wins(string frames)
    {
        Play(Horseshoe);

        Flick(frames);
        // Enough time for a car to drive whatever line it was given before its place is judged.
        Host.StepSeconds(5);

        Assert.False(Loop.isBlockBtn);
        Assert.True(Red.Node.Position.X < At("b5").X, $"The car got to {Red.Node.Position}.");
    }

    [Theory]
    [InlineData(0, -0.95f)]
    [InlineData(0.95f, -0.9f)]
    [InlineData(-1.3f, -1.6f)]
    public void A_car_grabbed_off_centre_sets_off_forwards_and_loses_no_star(float right, float up)
    {
        Play(Straight);
        var last = Red.Node.Position;

        Stroke(At("a5", right, up), At("a4"), At("a1"));

        // The step comes after last is taken, so each round compares two neighbouring frames.
        // Round 0 compares with the place before the stroke, where the car may not have moved yet;
        // from then on it must gain at least 0.18 a frame.
        for (int frame = 0; frame < 20; frame++, last = Red.Node.Position, Host.Step())
            Assert.InRange(Red.Node.Position.Z - last.Z, frame == 0 ? 0 : 0.18f, 1);
        Host.StepUntil(() => Loop.isBlockBtn);
        Assert.Equal(3, Prefs.GetInt("count_star_level1"));
    }

    [Fact]
    public void A_half_drawn_line_goes_on_from_where_its_car_stopped_whatever_was_drawn_meanwhile()
    {
        Play("""
            map a b c d e f
              1 # # r b # B
              2 # . . . . .
              3 # . . . . .
              4 R . . . . .
            car red via a1
            car blue
            """);
        Stroke("a4 a3");
        Host.StepSeconds(1);
        Stroke("f1 e1");
        Host.StepSeconds(1);

        // The stroke jumps from a3 to b1, past a2 and the corner at a1, so the new stretch has to
        // find its way along the road from where the car stands.
        Flick("a3 b1 c1");

        AssertOnRoad(Red.line.points);
        // The bounds catch both a lost stretch and a detour.
        Assert.InRange(Red.line.CalculateLineLength(), 12, 15);
    }

    [Fact]
    public void Drawing_rewinds_cars_that_are_driving_or_parked_and_all_set_off_again_together()
    {
        Play(TwoLanes);
        Stroke("a6 a1");
        Host.StepSeconds(2);
        Assert.True(Red.route.park.iconParkGoal.Active);

        Stroke("c6 c5");
        Host.StepSeconds(0.5);
        // Blue has left its cell by now, so the press is aimed at the car itself.
        Press(Blue.Node.Position);
        MoveThrough(At("c5"), At("c3"));

        AssertNear(At("a6"), Red.Node.Position);
        AssertNear(At("c6"), Blue.Node.Position);
        Assert.False(Red.route.park.iconParkGoal.Active);
        // The coin that came with parking is taken back along with the icon; otherwise parking
        // again after each rewind would pay every time.
        Assert.Equal(0, Root.curCoinBonus);

        MoveThrough(At("c3"), At("c1"));
        Host.StepSeconds(2.5);
        Assert.Equal(["won"], Verdicts);
        Assert.Equal((3, 1), (Prefs.GetInt("count_star_level1"), Root.Profile.GetGold()));
    }

    [Fact]
    public void A_click_on_the_edge_of_a_car_draws_nothing_and_sends_no_parked_car_backwards()
    {
        Play(TwoLanes);
        Stroke("a6 a1");
        Host.StepSeconds(2);

        Host.Tap(OnScreen(At("c6", right: 1.3f)));

        Assert.Equal(0, Blue.line.pointCount);
        // The tap draws nothing but still rewinds the cars, so Red is back near a6; the margin
        // leaves room for it to have set off again.
        AssertNear(At("a6"), Red.Node.Position, within: 0.5f);
    }

    [Fact]
    public void Another_cars_bay_neither_ends_the_stroke_nor_parks_the_car()
    {
        // Blue's bay lies at a3, in the middle of Red's lane.
        Play("map a b\n1 r .\n2 # .\n3 b B\n4 # .\n5 R .\ncar red\ncar blue");

        Press(At("a5"));
        MoveThrough(At("a5"), At("a3"));
        Assert.Same(Red.route, LinesDrawer.Instance!.currentRoute);
        Lift();
        Host.StepSeconds(2);

        Assert.Equal(0, LevelObJControl.Instance!.successFulParks);
    }

    [Fact]
    public void A_second_finger_or_a_pause_keeps_the_line_from_growing()
    {
        Play(Straight);
        Host.Run(Root.Pause);
        Stroke("a5 a3");
        Host.Run(Root.Resume);
        Assert.Equal(0, Red.line.pointCount);

        Press(At("a5"));
        Host.App.Input.Press(OnScreen(At("a2")), finger: 1);
        MoveThrough(At("a5"), At("a4"));
        Assert.Equal(0, Red.line.pointCount);

        // The first finger has been down all along. Once the second is gone, its moves count again
        // without a new press.
        Host.App.Input.Cancel(finger: 1);
        MoveThrough(At("a4"), At("a3"));
        Assert.True(Red.line.pointCount > 1);
    }

    [Fact]
    public void A_stroke_whose_level_is_replaced_ends_without_touching_the_new_one()
    {
        Play("map a b c\n1 r . #\n2 # . #\n3 # . #\n4 R . #\ncar red\nenemy c4 c1");
        Press(At("a4"));
        MoveThrough(At("a4"), At("a3"));

        Reload();
        MoveThrough(At("a3"), At("a1"));
        Lift();
        Host.StepSeconds(1);

        Assert.Equal(0, Red.line.pointCount);
        // The enemy still waits at its start, so lifting the old finger set nothing going in the
        // new level.
        AssertNear(At("c4"), Scene.Find<EnemyControl>()!.Node.Position);
    }

    [Fact]
    public void Holding_a_stroke_ticks_ten_times_a_second_and_allocates_nothing()
    {
        Play("map a\n1 r\n2 k\n3 $\n4 R\ncar red");
        Press(At("a4"));
        MoveThrough(At("a4"), At("a2"));
        int pulses = 0;
        // Counting starts once the finger is at rest, so the pulses are those of holding alone: 2
        // seconds at ten a second make 20.
        Haptics.Played += _ => pulses++;
        Host.StepSeconds(2);
        Assert.Equal(20, pulses);

        Prefs.SetInt("vibration_setting", 0);
        // This runs the game for another second, and the count after it shows that no pulse came
        // while vibration was off.
        Assert.Equal(0, Host.BytesAllocatedInASecond());
        Assert.Equal(20, pulses);
    }

    /// <summary>A stroke that is in the next of the cells in each frame.</summary>
    private void Flick(string cells) => Host.Drag([.. cells.Split(' ').Select(cell => OnScreen(At(cell)))]);

    /// <summary>
    /// Each leg is sampled at eleven points, both ends included, and seen from above, so height
    /// plays no part. A line of fewer than two points has no legs and passes, which is why callers
    /// also check that the line leads somewhere.
    /// </summary>
    private void AssertOnRoad(IReadOnlyList<Vector3> line)
    {
        // Within the kerb: a dropped point may let the line clip a corner, by less than the margin.
        Area[] road = [.. RoadLayout.Pieces(Plan.Map).Select(piece => piece.Grown(RoadLayout.KerbMargin))];
        var samples = line.Zip(line.Skip(1)).SelectMany(
            leg => Enumerable.Range(0, 11).Select(tenth => Vector3.Lerp(leg.First, leg.Second, tenth / 10f)));
        Assert.All(samples, point => Assert.Contains(road, piece => piece.Contains(point.FromAbove())));
    }
}
