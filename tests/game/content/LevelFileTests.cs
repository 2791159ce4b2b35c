/*
 * Feeds small level texts to LevelParser and checks what it understands and how it reports what it
 * cannot. Each mistake test swaps one piece of a text that parses, Good or Gates, for a wrong one
 * and passes it to a shared check of the message. The other tests measure geometry: a nudged path,
 * hints that overlap, and the fences of the levels in the library.
 */
using Tazzle.Content;

namespace Tazzle.Tests.Game;

public class LevelFileTests
{
    private const string Good = """
        // A little of everything.
        theme snow

        map a b c
          1 r . #
          2 m . #
          3 # # _
          4 R . k

        car red facing left via a3>
        enemy c4 c1
        gate c3 opens a2 for 2
        """;

    [Theory]
    [InlineData("theme snow", "theme mud", "2: 'mud' is not a theme")]
    [InlineData("theme snow", "", "4: 'theme' must come here")]
    [InlineData("map a b c", "map a c b", "4: the columns must be named")]
    [InlineData("2 m . #", "2 m .", "6: the row has 2 cells for 3 columns")]
    [InlineData("2 m . #", "2 m . ?", "6: '?' is not a map symbol")]
    [InlineData("2 m . #", "2 m . k", "8: a level has one key at most")]
    [InlineData("2 m . #", "2 m . B", "6: no line speaks of the 'B' at c2")]
    [InlineData("2 m . #", "2 . # .", "6: b2 and a1 touch at a corner only")]
    [InlineData("1 r . #", "1 # . #", "10: the map must have exactly one 'r'")]
    [InlineData("via a3>", "via c1", "10: the path leaves the road at ")]
    [InlineData("via a3>", "via 3a", "10: '3a' is not a place")]
    [InlineData("via a3>", "via a4", "10: a path needs two places")]
    [InlineData("via a3>", "a3", "10: 'a3' makes no sense here")]
    [InlineData("enemy c4 c1", "enemy c1 c4", "11: a self-driving car must end its path heading up")]
    [InlineData("enemy c4 c1", "car red", "11: 'R' has a line already")]
    [InlineData("enemy c4 c1", "tram c4 c1", "11: 'tram' is not a kind of line")]
    [InlineData("opens a2", "opens a3", "12: the map has no columns at a3")]
    [InlineData("for 2", "for NaN", "12: a gate stays open for")]
    [InlineData("gate c3 opens a2 for 2", "", "6: no line speaks of the 'm' at a2")]
    public void A_mistake_is_reported_with_its_file_and_line(string right, string wrong, string report) =>
        AssertReported(Good.Replace(right, wrong, StringComparison.Ordinal), report);

    private const string Gates = """
        theme park
        map a b c d e
          1 . # . @ .
          2 . @ . . .
          3 . m . m .
          4 R _ # _ r
        car red
        gate b4 opens b3 throws b2 then shuts d4
        gate d4 opens d3 for 2 sticks
        """;

    [Fact]
    public void A_gate_may_throw_a_crate_shut_another_gate_and_stick()
    {
        var gates = LevelParser.Parse("007.level", Gates).Gates;
        var (first, second) = (gates[0], gates[1]);
        // Partner is an index into the list of gates and cells count from zero, so the gate at d4
        // is 1 and b2 is (1, 1). Without a 'for' a gate stays open for one second.
        Assert.Equal(
            (1, new Cell(1, 1), false, 1f), (first.Partner, first.Crate?.Cell, first.Sticks, first.OpenSeconds));
        Assert.Equal((null, null, true, 2f), (second.Partner, second.Crate, second.Sticks, second.OpenSeconds));
    }

    [Theory]
    [InlineData("then shuts d4", "then shuts c4", "8: no gate has its plate at c4")]
    [InlineData("then shuts d4", "then shuts b4", "8: a gate cannot shut itself")]
    [InlineData("then shuts d4", "then opens d4", "8: a partner reads: then shuts c4")]
    [InlineData("throws b2", "throws b1", "8: the map has no crate at b1")]
    [InlineData("throws b2", "throws d1", "8: the crate at d1 must stand just up the map from the gate's columns")]
    [InlineData("opens b3 throws b2 then shuts d4", "opens b3 throws", "8: the crate's cell is missing")]
    [InlineData("for 2", "throws b2", "9: b2 belongs to a gate already")]
    [InlineData("sticks", "sticks for 3", "9: a gate says 'for' once at most")]
    [InlineData("sticks", "sticky", "9: 'sticky' is not what a gate does")]
    public void A_mistake_in_a_gate_is_reported_with_its_line(string right, string wrong, string report) =>
        AssertReported(Gates.Replace(right, wrong, StringComparison.Ordinal), report);

    private static void AssertReported(string text, string report)
    {
        // If the piece to replace were not in the text, the text would stay valid, nothing would
        // be thrown and the test would fail here.
        var mistake = Assert.Throws<LevelFormatException>(() => LevelParser.Parse("007.level", text));

        Assert.StartsWith($"007.level:{report}", mistake.Message);
    }

    [Fact]
    public void Windows_line_ends_a_heading_and_a_nudge_are_understood()
    {
        var car = LevelParser.Parse("007.level", Good.ReplaceLineEndings("\r\n")).Cars.Single();

        Assert.Equal(Turn.Facing(-Vector3.UnitX), car.Facing);
        // The car, its bay and a3 share a column, so the spread in X comes from the '>' alone,
        // which shifts a point to the right.
        Assert.InRange(car.Solution.Points.Max(point => point.X) - car.Solution.Points[0].X, 0.5f, 0.75f);
    }

    [Fact]
    public void Hints_part_in_a_lane_that_they_share_and_nowhere_else()
    {
        var plan = LevelParser.Parse("007.level", """
            theme park
            map a b c d e
              1 R . . . B
              2 # # # # #
              3 b . . . r
            car red via a2 e2
            car blue via e2 a2
            """);

        var hints = HintLanes.Spread(plan);

        // Both paths run along row 2, in opposite directions, so the middle point of each lies in
        // the shared lane and Z measures across it.
        float[] depths = [.. hints.Select(hint => hint[hint.Length / 2].Z)];
        Assert.InRange(MathF.Abs(depths[0] - depths[1]), 0.4f, Dimensions.Cell / 4);
        Assert.Equal(plan.Cars.Select(car => car.Solution.Points[0]), hints.Select(hint => hint[0]));
    }

    [Fact]
    public void In_every_level_the_fences_are_out_of_reach_of_a_car_on_the_road()
    {
        float reach = Dimensions.Car.FromAbove().Length() / 2;
        Assert.All(Enumerable.Range(1, LevelLibrary.Count).Select(number => LevelLibrary.Load(number).Map), map =>
        {
            // On each axis the gap is negative where the two overlap, and clamping it to zero
            // leaves the true distance: (3, 4) gives 5 and (-2, 4) gives 4. It must exceed half
            // the car's diagonal, the reach of a corner however the car is turned.
            var gaps = from piece in RoadLayout.Pieces(map)
                       from fence in RoadLayout.Fences(map)
                       let apart = Vector2.Max(piece.Min - fence.Max, fence.Min - piece.Max)
                       select Vector2.Max(Vector2.Zero, apart).Length();
            Assert.True(gaps.Min() > reach);
        });
    }
}
