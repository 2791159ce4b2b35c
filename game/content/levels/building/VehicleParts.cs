using Game_Tazzle;

namespace Tazzle.Content;

/// <summary>What the player's cars and the self-driving ones are both made of.</summary>
internal static class VehicleParts
{
    // Light enough for a crash to throw it about its own height.
    private const float Mass = 0.55f;
    private const float Clearance = 0.02f;

    // A little inside the model, so that what looks like a near miss is one.
    private static readonly Vector3 SolidSize = Dimensions.Car - new Vector3(0.1f);
    private static readonly Vector3 Lift = new(0, Dimensions.LineHeight, 0);

    /// <summary>As much of a cell as a line may run on.</summary>
    public static Vector2 BayFootprint { get; } = new(Dimensions.Cell - 2 * RoadLayout.KerbMargin);

    /// <summary>A rewinding body at the start of a course, and the node on it that takes the models.</summary>
    public static (Body Body, Node Hold) Chassis(string tag, Course course, Quaternion facing)
    {
        var node = new Node("Car") { Tag = tag, LocalPosition = course.Points[0] + Lift, LocalRotation = facing };
        var body = node.Add(new Body { Mass = Mass, Constraints = Freeze.PositionY });
        var underside = new Vector3(0, Clearance, 0) - Lift;
        node.Add(new Hitbox { Size = SolidSize, Centre = underside + new Vector3(0, SolidSize.Y / 2, 0) });
        node.Add<TimeBody>();
        node.AddChild(PaintedShadow.OfVehicle());
        return (body, node.AddChild(new Node("Models") { LocalPosition = underside }));
    }

    public static void AddModel(this Node hold, VehicleModel model, RouteStyle? style, int id)
    {
        var node = hold.AddChild(model.BuildForPlay(style));
        node.Get<MeshView>()!.CastsShadow = false;
        node.Add(new CarCollision { idCar = id, filterCarCollion = () => model.Dented });
        model.DentAhead();
    }

    public static ParticleEffect AddEffect(this Node node, ParticleEffect effect, Vector3 place = default)
    {
        node.AddChild(effect.Node).LocalPosition = place;
        return effect;
    }

    public static LineView AddLine(this Node node, LineView line, IEnumerable<Vector3> points)
    {
        line.Points = [.. points.Select(point => point + Lift)];
        return node.Add(line);
    }

    /// <summary>A bay at the end of a course. Its trigger rises above the road, for rays and cars to find.</summary>
    public static (Node Node, SpriteView Marking, Node Tick, ParticleEffect Burst) Bay(Course course, RouteStyle style)
    {
        var bay = new Node("Bay") { LocalPosition = course.Points[^1] };
        bay.LocalRotation = Turn.Facing(course.LastHeading);
        bay.Add(new Hitbox { Size = new Vector3(BayFootprint.X, 0.4f, BayFootprint.Y), IsTrigger = true });
        var marking = bay.AddChild(Markers.Bay(style));
        // The symbol reads the right way up from whichever end the car comes.
        marking.Rotation = course.LastHeading.X == 0 ? Quaternion.Identity : bay.Rotation;
        var tick = bay.AddChild(Markers.ParkedTick());
        tick.Active = false;
        return (bay, marking.GetInChildren<SpriteView>()!, tick, bay.AddEffect(Effects.ParkingBurst()));
    }
}
