namespace Tazzle.Content;

/// <summary>The unseen side of the road: what the finger draws on, and what keeps cars to it.</summary>
internal static class RoadBuilder
{
    private const float FenceHeight = 1.5f;

    private static readonly Area Everywhere = Area.Around(Vector2.Zero, new Vector2(400));

    public static Node Road(LevelPlan plan)
    {
        var road = new Node("Road") { Layer = Layers.Road };
        road.Add<Ground>();
        // A bay has a piece of its own, and comes first: moving on to it is what forgives a stroke that has strayed.
        var bays = plan.Cars.Select(car => Area.Around(car.Solution.Points[^1].FromAbove(), VehicleParts.BayFootprint));
        foreach (var piece in bays.Concat(RoadLayout.Pieces(plan.Map)))
            road.AddChild("Piece").Add(Slab(piece, top: 0, isWalkable: true));
        return road;
    }

    public static Node Surroundings(LevelPlan plan)
    {
        var surroundings = new Node("Surroundings");
        // Level with the road rather than with the ground, so that the line's end stays beside a straying finger.
        surroundings.AddChild(new Node("Off the road") { Layer = Layers.OffRoad })
            .Add(Slab(Everywhere, top: -0.01f, isTrigger: true));
        // A crate that falls off the road, shoved or thrown, bursts where it lands.
        bool hasCrates = plan.Fixtures.Any(fixture => fixture.Kind == FixtureKind.Crate);
        var floor = surroundings.AddChild("Floor");
        floor.Add(Slab(Everywhere, top: -Dimensions.RoadThickness));
        if (hasCrates)
            floor.Tag = Tags.ClickBlocker;

        foreach (var fence in RoadLayout.Fences(plan.Map))
        {
            surroundings.AddChild(new Node("Fence") { Tag = Tags.UnGround }).Add(Slab(fence, FenceHeight));
            if (hasCrates)
                surroundings.AddChild(new Node("Blocker") { Tag = Tags.ClickBlocker }).Add(Slab(fence, FenceHeight));
        }

        return surroundings;
    }

    private static Hitbox Slab(Area area, float top, bool isTrigger = false, bool isWalkable = false)
    {
        const float Bottom = -2 * Dimensions.RoadThickness;
        return new Hitbox
        {
            Centre = new Vector3(area.Centre.X, (top + Bottom) / 2, area.Centre.Y),
            Size = new Vector3(area.Width, top - Bottom, area.Height),
            IsTrigger = isTrigger,
            IsWalkable = isWalkable,
        };
    }
}
