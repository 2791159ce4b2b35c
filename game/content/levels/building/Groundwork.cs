namespace Tazzle.Content;

/// <summary>
/// What a level's nodes are made from: its plan, and the meshes and points that are slow to work out from it. The same
/// plan always gives the same, on any thread.
/// </summary>
/// <param name="Hints">The points of each car's hint.</param>
public sealed record Groundwork(LevelPlan Plan, Landscape Landscape, Vector3[][] Hints)
{
    public static Groundwork Of(LevelPlan plan) =>
        new(plan, Landscape.Of(plan.Map, plan.Theme), HintLanes.Spread(plan));
}
