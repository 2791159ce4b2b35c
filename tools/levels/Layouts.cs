namespace Tazzle.Tools;

/// <summary>Finds levels that repeat each other. A layout is the road and the obstacles that stand on it.</summary>
public static class Layouts
{
    /// <returns>The numbers of the levels in each set that has one layout, up to mirroring and turning.</returns>
    public static IEnumerable<int[]> Repeats(IReadOnlyDictionary<int, LevelPlan> plans) => plans.Keys.Order()
        .GroupBy(level => Fingerprint(plans[level]))
        .Select(alike => alike.ToArray())
        .Where(alike => alike.Length > 1);

    private static string Fingerprint(LevelPlan plan)
    {
        var obstacles = plan.Fixtures.Where(fixture => fixture.Kind is not (FixtureKind.Coin or FixtureKind.Key))
            .ToLookup(fixture => fixture.Cell, fixture => fixture.Kind);
        var views =
            from across in (int[])[1, -1]
            from down in (int[])[1, -1]
            from isSwapped in (bool[])[false, true]
            select Written(cell => isSwapped
                ? new Cell(cell.Row * across, cell.Column * down)
                : new Cell(cell.Column * across, cell.Row * down));
        return views.Min(StringComparer.Ordinal)!;

        string Written(Func<Cell, Cell> view)
        {
            var cells = plan.Map.RoadCells.ToDictionary(view, cell => string.Concat(obstacles[cell]));
            var (left, top) = (cells.Keys.Min(cell => cell.Column), cells.Keys.Min(cell => cell.Row));
            return string.Join(' ', cells
                .Select(cell => $"{cell.Key.Column - left},{cell.Key.Row - top}{cell.Value}")
                .Order(StringComparer.Ordinal));
        }
    }
}
