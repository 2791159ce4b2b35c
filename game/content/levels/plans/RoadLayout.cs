namespace Tazzle.Content;

/// <summary>The boxes that a map comes down to, as rectangles in the world's x and z.</summary>
public static class RoadLayout
{
    /// <summary>Keeps a line that runs along a piece's edge inside the kerb.</summary>
    public const float KerbMargin = 0.5f;

    // With the kerb margin, more than half a car's diagonal, and a little over for a path that swings wide.
    private const float FenceMargin = 1.15f;

    /// <summary>Where a line may run. The pieces are as long as can be, so they overlap at every junction.</summary>
    public static IEnumerable<Area> Pieces(RoadMap map) => LargestBlocks(map, map.IsRoad, -KerbMargin);

    /// <summary>What stops a car that leaves the road: out of reach from it, and in the way across any gap.</summary>
    public static IEnumerable<Area> Fences(RoadMap map) => LargestBlocks(map, cell => !map.IsRoad(cell), -FenceMargin);

    /// <summary>Every rectangle of chosen cells that cannot grow, on the map and the ring of cells around it.</summary>
    private static IEnumerable<Area> LargestBlocks(RoadMap map, Func<Cell, bool> isChosen, float margin)
    {
        for (int top = -1; top <= map.Rows; top++)
        {
            for (int left = -1; left <= map.Columns; left++)
            {
                for (int right = left; IsChosen(left, top, right, top); right++)
                {
                    int bottom = top;
                    while (IsChosen(left, bottom + 1, right, bottom + 1))
                        bottom++;
                    if (!IsChosen(left, top - 1, right, top - 1)
                        && !IsChosen(left - 1, top, left - 1, bottom) && !IsChosen(right + 1, top, right + 1, bottom))
                    {
                        var centres = new Area(Centre(left, bottom), Centre(right, top));
                        yield return centres.Grown(Dimensions.Cell / 2 + margin);
                    }
                }
            }
        }

        bool IsChosen(int left, int top, int right, int bottom) =>
            left >= -1 && top >= -1 && right <= map.Columns && bottom <= map.Rows
            && Enumerable.Range(top, bottom - top + 1).All(row =>
                Enumerable.Range(left, right - left + 1).All(column => isChosen(new Cell(column, row))));

        Vector2 Centre(int column, int row) => map.CentreOf(new Cell(column, row)).FromAbove();
    }

    /// <summary>A point's x and z.</summary>
    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);
}
