/*
 * Puts the level's ground, road, pickups and obstacles under one node, then its cars, each made
 * from the plan or from what the groundwork holds. A caller with a ready Groundwork spares the
 * slow work that the other overload does first.
 */
namespace Tazzle.Content;

/// <summary>Builds and wires the nodes of a level from its plan.</summary>
public static class LevelBuilder
{
    public static Node Build(LevelPlan plan) => Build(Groundwork.Of(plan));

    public static Node Build(Groundwork groundwork)
    {
        var (plan, landscape, hints) = groundwork;
        var level = new Node("Level");
        level.Add(new LevelObJControl { totalRoute = plan.Cars.Count + plan.Traffic.Count(car => car.IsGrey) });
        level.Add(new StartCue(() => Scene.Find<CameraRig>()?.Show(plan)));
        level.AddChild(Scenery.Build(landscape)).Add(new ChangeUnderGround { underGroundType = plan.Theme });
        level.AddChild(RoadBuilder.Road(plan));
        level.AddChild(RoadBuilder.Surroundings(plan));
        level.AddChild(PickupBuilder.Build(plan));
        level.AddChild(ObstacleBuilder.Build(plan));

        // Ids run on from the player's cars into the traffic, so none repeats: after three cars,
        // the first traffic car gets 4.
        int cars = 0;
        foreach (var (car, hint) in plan.Cars.Zip(hints))
            level.AddChild(RouteBuilder.Build(car, hint, id: ++cars));
        foreach (var car in plan.Traffic)
            level.AddChild(TrafficBuilder.Build(car, id: ++cars));
        return level;
    }
}
