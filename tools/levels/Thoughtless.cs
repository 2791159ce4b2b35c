namespace Tazzle.Tools;

/// <summary>
/// The solution of a player who takes each car by its shortest road: round traps and walls, and past the pickups where
/// that is no longer, but with no eye for anything that moves.
/// </summary>
public static class Thoughtless
{
    private const float Clearance = Dimensions.Cell * 0.7f;
    private const float PickupReach = 1;

    // Too little to be worth a detour; it only settles ties.
    private const float PickupWorth = 0.01f;

    public static Ending Play(LevelPlan plan, Func<HeadlessHost> boot) => Play(plan, plan.Cars, boot);

    /// <param name="careless">The cars that take their shortest road; any others keep to the solution.</param>
    public static Ending Play(LevelPlan plan, IReadOnlyList<CarPlan> careless, Func<HeadlessHost> boot)
    {
        using var host = boot().EnterLevel();
        CarPlan[] cars = [.. plan.Cars.Select(
            car => careless.Contains(car) ? car with { Solution = ShortestRoad(plan, car.Solution) } : car)];
        return host.Solve(plan with { Cars = cars }, Hand.Exact, watches: false) switch
        {
            LevelResult.Lose => Ending.Crash,
            LevelResult.NotDecided => Ending.Stuck,
            _ => LevelCheck.Stars == 3 ? Ending.ThreeStars : Ending.FewerStars,
        };
    }

    private static Course ShortestRoad(LevelPlan plan, Course solution)
    {
        Area[] pieces = [.. RoadLayout.Pieces(plan.Map)];
        Vector3[] obstacles = PlacesOf(FixtureKind.Trap, FixtureKind.Wall);
        Vector3[] pickups = PlacesOf(FixtureKind.Coin, FixtureKind.Key);
        HashSet<Vector3> unreached = [.. plan.Map.RoadCells.Select(plan.Map.CentreOf)];
        var (start, bay) = (CentreAt(solution.Points[0]), CentreAt(solution.Points[^1]));

        var roads = new PriorityQueue<Vector3[], float>([([start], 0)]);
        while (roads.TryDequeue(out var road, out float cost))
        {
            var end = road[^1];
            if (end == bay)
                return new Course(road);
            if (!unreached.Remove(end))
                continue;

            foreach (var next in unreached.Where(next => Leg(end, next).All(IsClear)))
            {
                int taken = pickups.Count(pickup => pickup != end && IsNear(pickup, Leg(end, next), PickupReach));
                roads.Enqueue([.. road, next], cost + Vector3.Distance(end, next) - taken * PickupWorth);
            }
        }

        // It squeezes through where no cell's middle is free.
        return solution;

        Vector3[] PlacesOf(params FixtureKind[] kinds) =>
            [.. plan.Fixtures.Where(item => kinds.Contains(item.Kind)).Select(item => plan.Map.CentreOf(item.Cell))];

        Vector3 CentreAt(Vector3 point) => unreached.MinBy(centre => Vector3.Distance(centre, point));

        bool IsClear(Vector3 point) =>
            pieces.Any(piece => piece.Contains(point.FromAbove())) && !IsNear(point, obstacles, Clearance);
    }

    private static IEnumerable<Vector3> Leg(Vector3 from, Vector3 to)
    {
        int steps = (int)MathF.Ceiling(Vector3.Distance(from, to) * 2);
        return Enumerable.Range(1, steps).Select(step => Vector3.Lerp(from, to, (float)step / steps));
    }

    private static bool IsNear(Vector3 point, IEnumerable<Vector3> others, float within) =>
        others.Any(other => Vector3.Distance(point, other) < within);
}
