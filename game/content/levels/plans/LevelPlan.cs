namespace Tazzle.Content;

/// <summary>A level as its file describes it.</summary>
/// <param name="Cars">In the order in which the solution draws them.</param>
public sealed record LevelPlan(
    UnderGroundType Theme,
    RoadMap Map,
    IReadOnlyList<CarPlan> Cars,
    IReadOnlyList<TrafficPlan> Traffic,
    IReadOnlyList<Fixture> Fixtures,
    IReadOnlyList<GatePlan> Gates);
