namespace Tazzle.Content;

internal static class RoadEdges
{
    // Anticlockwise as the player sees them: down, right, up, left.
    private static readonly (int Column, int Row)[] Sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    /// <summary>The outlines of the road's islands and holes, with a point at each corner of a cell.</summary>
    public static List<Vector2[]> Trace(RoadMap map)
    {
        List<Vector2[]> outlines = [];
        HashSet<(Cell, int)> walked = [];
        foreach (var start in map.RoadCells)
        {
            for (int side = 0; side < Sides.Length; side++)
            {
                if (!map.IsRoad(start.Beside(side)) && !walked.Contains((start, side)))
                    outlines.Add([.. Walk(map, start, side, walked)]);
            }
        }

        return outlines;
    }

    /// <param name="side">Counted anticlockwise from the side nearest the player.</param>
    public static Cell Beside(this Cell cell, int side) =>
        new(cell.Column + Sides[side % 4].Column, cell.Row + Sides[side % 4].Row);

    // Keeps the road on its left, and turns left where it can: cells that meet only at a corner stay apart.
    private static IEnumerable<Vector2> Walk(RoadMap map, Cell cell, int side, HashSet<(Cell, int)> walked)
    {
        while (walked.Add((cell, side)))
        {
            var ahead = cell.Beside(side + 1);
            var across = ahead.Beside(side);
            var corner = map.ToWorld(new Vector2(cell.Column + across.Column, cell.Row + across.Row) / 2);
            yield return new Vector2(corner.X, corner.Z);

            (cell, side) = !map.IsRoad(ahead) ? (cell, (side + 1) % 4)
                : map.IsRoad(across) ? (across, (side + 3) % 4)
                : (ahead, side);
        }
    }
}
