/*
 * Plays small levels built around one obstacle each: walls, gates with plates and columns, crates,
 * bulldozers and enemies. Most tests draw strokes, let the cars drive for a set time and then
 * compare positions, heights or verdicts. As a press on a car rewinds the others, a second stroke
 * also tests what is put back and what stays as it was. Two tests build their nodes by hand
 * instead, to reach the column and the cube directly.
 */
using Tazzle.Content;

namespace Tazzle.Tests.Game;

public class GadgetTests : GameFixture
{
    /// <summary>
    /// The text stops after 'for', and each test adds the seconds. Blue crosses the plate at c4 on
    /// its way up, which opens a2 in front of Red's bay.
    /// </summary>
    private const string Gate = """
        map a b c
          1 r . b
          2 m . #
          3 # . #
          4 # . _
          5 # . B
          6 R . .
        car blue
        car red
        gate c4 opens a2 for
        """;

    /// <summary>
    /// The crate at b3 stands in the lane of both cars. Yellow joins it from the side at b5, below
    /// the crate, and can push it up the map before Red comes.
    /// </summary>
    private const string Crate = """
        map a b c
          1 r # y
          2 . # .
          3 . @ .
          4 . # .
          5 Y # .
          6 . # .
          7 . # .
          8 . R .
        bulldozer yellow via b5 b1
        car red via b1
        """;

    [Fact]
    public void A_wall_stops_a_car_for_good_without_a_loss_and_the_replay_button_starts_to_pulse()
    {
        Play(Straight.Replace('$', '='));
        Assert.False(UIGamePlay.Instance!.tweenBtnReplay.IsPlaying);

        Stroke("a5 a1");
        Host.StepSeconds(3);
        AssertNear(At("a3", up: -1.7f), Red.Node.Position, within: 0.3f);
        Press(Red.Node.Position);

        // The wall has stopped the car for good, so a press on it must not begin a stroke.
        Assert.Null(LinesDrawer.Instance!.currentRoute);
        Assert.Empty(Verdicts);
        Assert.True(UIGamePlay.Instance.tweenBtnReplay.IsPlaying);
    }

    [Theory]
    [InlineData("1", false, LevelResult.Win)]
    [InlineData("1", true, LevelResult.Win)]
    [InlineData("0.1", false, LevelResult.Lose)]
    public void Columns_let_a_car_by_only_while_the_plate_keeps_them_down(
        string seconds, bool watches, LevelResult result)
    {
        Play($"{Gate} {seconds}");

        Assert.Equal(result, Solve(watches));
    }

    [Fact]
    public void Columns_stay_down_under_a_standing_car_and_a_rewind_does_not_raise_them()
    {
        Play($"{Gate} 0.2");
        var columns = Scene.Find<Column>()!.Node;
        Assert.Equal(-3, columns.Position.Y);

        Stroke("c5 c4");
        Host.StepSeconds(2);
        // The gate is set for 0.2 seconds, yet after 2 the columns are still down at -6, because
        // Blue stands on the plate. The press on Red below takes Blue off it, and even that must
        // not raise them.
        Assert.Equal(-6, columns.Position.Y);

        Press(At("a6"));
        Host.StepSeconds(2);
        Assert.Equal(-6, columns.Position.Y);
    }

    [Fact]
    public void The_bulldozer_shoves_a_crate_off_the_road_unharmed_and_clears_the_way()
    {
        Play(Crate);

        Assert.Equal(LevelResult.Win, Solve());
        Assert.Null(Scene.Find<Box>());
    }

    [Fact]
    public void A_crate_that_is_left_on_the_road_goes_back_at_a_rewind_and_wrecks_a_car()
    {
        Play(Crate);
        var crate = Scene.Find<Box>()!.Node;
        // The stroke ends at the upper edge of b4, just far enough to push the crate from b3 to b2
        // and leave it on the road.
        Stroke(At("a5"), At("b5"), At("b4", up: 1.3f));
        Host.StepSeconds(2);
        AssertNear(At("b2"), crate.Position, within: 0.5f);

        Press(At("b8"));
        Host.Step(2);
        AssertNear(At("b3"), crate.Position);

        // The press above began a stroke, so the level is loaded afresh before Red drives into the
        // crate.
        Reload();
        Stroke("b8 b1");
        Host.StepSeconds(2);
        Assert.Equal("Trap", Host.AnalyticsEvents("level_failed").Single()["method"]);
    }

    [Fact]
    public void A_bulldozer_that_crashes_loses_nothing()
    {
        Play("map a b c\n1 . . r\n2 . . #\n3 # # #\n4 . . #\n5 . . R\nbulldozer red\nenemy a3 c3 c2");
        var whole = Red.meshRenderer.Mesh;

        Stroke("c5 c1");
        Host.StepSeconds(3);

        // A different mesh shows that the crash did happen, so the empty list of verdicts means
        // that it was forgiven.
        Assert.NotSame(whole, Red.meshRenderer.Mesh);
        Assert.Empty(Verdicts);
    }

    [Theory]
    [InlineData(false, ActiveColumn.RaisedHeight)]
    [InlineData(true, ActiveColumn.SunkHeight)]
    public void A_rising_column_throws_its_box_and_raises_its_partner_unless_it_only_rises_once(
        bool risesOnce, float heightAfterSecondVisit)
    {
        Play(Straight);
        // The box hangs far from the road without gravity, so the speed it has later comes from
        // the throw.
        var body = Scene.Add(new Node("Box") { LocalPosition = new(90, 9, 0) }).Add(new Body { HasGravity = false });
        body.Node.Add<Hitbox>();
        var column = Scene.Add(new Node("Column") { LocalPosition = At("a3", up: 1) });
        column.Add(new Hitbox { Size = new Vector3(1, 20, 1), IsTrigger = true });
        var box = body.Node.Add(new Box { rb = body });
        // The column names 8 as its other, the id given to the partner below, and that is how it
        // finds whom to raise.
        column.Add(new ActiveColumn { idColumn = 7, idColumnOther = 8, box = box, isGoOut = risesOnce });
        var partner = Scene.Add(new Node("Partner")).Add(new ActiveColumn { idColumn = 8 }).Node;

        DriveOverTheColumn();
        Assert.Equal((ActiveColumn.RaisedHeight, ActiveColumn.RaisedHeight), (column.Position.Y, partner.Position.Y));
        Assert.True(body.Velocity is { Y: > 4, Z: > 0.5f }, $"The box flies at {body.Velocity}.");

        DriveOverTheColumn();
        Assert.Equal(heightAfterSecondVisit, column.Position.Y);

        // Puts the car on the column for a second and takes it off for two, which makes one visit;
        // the column acts once the car has left. The car's own height is kept, as the cell's would
        // move it up or down.
        void DriveOverTheColumn()
        {
            var car = Red.Node;
            car.Position = At("a3") with { Y = car.Position.Y };
            Host.StepSeconds(1);
            car.Position = At("a5") with { Y = car.Position.Y };
            Host.StepSeconds(2);
        }
    }

    [Theory]
    [InlineData(true, ActiveColumn.RaisedHeight)]
    [InlineData(false, ActiveColumn.SunkHeight)]
    public void A_gate_throws_its_crate_a_cell_shuts_its_partner_early_and_sticks_on_the_second_visit(
        bool isPartnered, float partnerHeight)
    {
        Play($"""
            map a b c d e
              1 . # . . .
              2 . @ . . .
              3 . m . m .
              4 R _ # _ r
              5 . . . . .
              6 B # # # b
            car red
            car blue
            gate b4 opens b3 for 0.2 throws b2 {(isPartnered ? "then shuts d4" : "")} sticks
            gate d4 opens d3 for 5
            """);
        // Red's way along row 4 crosses both plates, b4 first and d4 later. Without a partner, the
        // 5 seconds of d4 are still running at the first check, so its columns are down; with one,
        // they are already up.
        var crate = Scene.Find<Box>()!.Node;
        var (columns, partner) = (ColumnsAt("b3"), ColumnsAt("d3"));

        // The partner's own time runs from when the first gate shut, and so ends before the car left its plate.
        Stroke("a4 e4");
        Host.StepSeconds(5.8);
        AssertNear(At("b1"), crate.Position with { Y = 0 }, within: 0.3f);
        Assert.Equal((ActiveColumn.RaisedHeight, partnerHeight), (columns.Position.Y, partner.Position.Y));

        // Red's replay is the plate's second visit: the columns stay down, and the rewind took the crate back.
        Stroke("a6 e6");
        Host.StepSeconds(3);
        Assert.Equal(ActiveColumn.SunkHeight, columns.Position.Y);
        AssertNear(At("b2"), crate.Position with { Y = 0 }, within: 0.1f);

        // With two sets of columns in the level, one is picked by its place seen from above.
        // Single fails if no set, or more than one, lies within 1 of the cell.
        Node ColumnsAt(string cell) => Scene.FindAll<Column>().Single(column =>
            Vector2.Distance(column.Node.Position.FromAbove(), At(cell).FromAbove()) < 1).Node;
    }

    [Fact]
    public void Rounding_a_cube_draws_its_own_copy_inwards()
    {
        Play(Straight);
        var shared = new Mesh();
        shared.AddVertex(new Vertex(new Vector3(0.5f, -0.5f, 0.05f), Vector3.UnitX, Colour.White));
        var cube = Scene.Add(new Node("Cube"));
        var view = cube.Add(new MeshView(shared));

        cube.Add<RoundCubeCorners>().RoundCorners();

        // Each coordinate moves 0.1 towards the centre and stops at zero, so 0.05 becomes 0. The
        // normal points from the new place to the old one: (0.1, -0.1, 0.05), scaled to length 1.
        Assert.Equal(new Vector3(0.4f, -0.4f, 0), view.Mesh.Vertices[0].Position);
        Assert.Equal(Vector3.Normalize(new Vector3(0.1f, -0.1f, 0.05f)), view.Mesh.Vertices[0].Normal);
        // The mesh may be shared by other cubes, so it must keep its corner at 0.5.
        Assert.Equal(0.5f, shared.Vertices[0].Position.X);
    }
}
