namespace Tazzle.Content;

/// <summary>
/// What a level's nodes are made from: its plan, and the meshes and points that are slow to work out from it. The same
/// plan always gives the same, on any thread.
/// </summary>
/// <param name="Hints">The points of each car's hint.</param>
public sealed record Groundwork(LevelPlan Plan, Landscape Landscape, Vector3[][] Hints)
{
    public static Groundwork Of(LevelPlan plan)
    {
        // Each vehicle that drives itself is cut for play once, and better here than in the frame that builds it.
        foreach (var model in plan.Traffic.Select(traffic => traffic.IsGrey ? Vehicles.Grey : Vehicles.Enemy)
            .Concat(plan.Cars.Any(car => car.IsBulldozer) ? [Vehicles.Bulldozer] : []))
            _ = model.PlayMesh;

        return new(plan, Landscape.Of(plan.Map, plan.Theme), HintLanes.Spread(plan));
    }
}
