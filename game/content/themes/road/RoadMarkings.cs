/*
 * Draws the flat markings on each road cell, either seams between planks or dashes and dots, as
 * the style decides for the whole map. Draw moves the pen to a cell's centre, and the other
 * methods work from there, asking the map which neighbours are road. Sides count anticlockwise
 * from 0, towards the player at negative Z. No colour is set here, so the caller's pen must bring
 * it.
 */
namespace Tazzle.Content;

internal static class RoadMarkings
{
    private const float Half = Dimensions.Cell / 2;

    private static readonly Vector2[] Dash = Outlines.Rectangle(0.16f, 0.72f).Rounded(0.08f, 2);
    private static readonly Vector2[] Dot = Outlines.Circle(0.13f, 10);

    public static void Draw(MeshBuilder pen, RoadMap map, RoadStyle style)
    {
        foreach (var cell in map.RoadCells)
        {
            var centre = pen.At(map.CentreOf(cell));
            if (style.IsPlanked)
                DrawPlanks(centre, map, cell);
            else
                DrawLane(centre, map, cell);
        }
    }

    private static void DrawLane(MeshBuilder centre, RoadMap map, Cell cell)
    {
        // Four cells share an open corner, but it is at (Half, -Half) for only one of them, so
        // each gets a single dot. This has to come before the return below, which cells in a
        // square also take.
        if (IsOpenAt(map, cell, 0))
            centre.At(Half, 0, -Half).Fan(Dot);

        int[] exits = [.. Enumerable.Range(0, 4).Where(side => map.IsRoad(cell.Beside(side)))];
        // Dead ends, lone cells and cells that touch an open square get no dashes.
        if (exits.Length < 2 || exits.Any(side => IsOpenAt(map, cell, side)))
            return;

        foreach (int side in exits)
            centre.TurnedY(-90 * side).At(0, 0, -Half / 2).Fan(Dash);
    }

    private static void DrawPlanks(MeshBuilder centre, RoadMap map, Cell cell)
    {
        const int Planks = 5;
        const float Pitch = Dimensions.Cell / Planks;
        for (int plank = 0; plank < Planks; plank++)
        {
            float z = (plank + 0.5f) * Pitch - Half;

            // Shorter at an outer corner, which is rounded off.
            bool isLast = Math.Abs(z) > 1 && !map.IsRoad(cell.Beside(z < 0 ? 0 : 2));
            float Reach(int side) => isLast && !map.IsRoad(cell.Beside(side)) ? Half - 0.2f : Half;
            // If only one side is shortened, the line is 0.2 shorter and its centre moves 0.1 the
            // other way, so the far end still meets the cell's edge.
            centre.At((Reach(1) - Reach(3)) / 2, 0, z).Fan(Outlines.Rectangle(Reach(1) + Reach(3), 0.06f));
            // Joints take five places from -1.1 to 1.1, moving on two for each line and one for
            // each row. In row 0 they fall at 0, 1.1, -0.55 and 0.55.
            float joint = (plank * 2 + cell.Row) % Planks * 0.55f - 1.1f;
            // A joint spans the gap back to the previous line, which the first line in a cell does
            // not have.
            if (plank > 0)
                centre.At(joint, 0, z - Pitch / 2).Fan(Outlines.Rectangle(0.05f, Pitch));
        }
    }

    /// <summary>Whether the corner anticlockwise from a side has road all round it, as in a square.</summary>
    private static bool IsOpenAt(RoadMap map, Cell cell, int side) =>
        map.IsRoad(cell.Beside(side)) && map.IsRoad(cell.Beside(side + 1))
        && map.IsRoad(cell.Beside(side).Beside(side + 1));
}
