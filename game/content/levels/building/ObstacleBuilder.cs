using Game_Tazzle;

namespace Tazzle.Content;

/// <summary>Builds a level's traps, walls, crates and gates.</summary>
internal static class ObstacleBuilder
{
    // A little inside the model, so that what looks like a near miss is one.
    private static readonly Vector3 TrapSize = Dimensions.Trap * 0.85f;

    // A throw of the columns is a fixed push, up and a little up the map.
    private const float ThrownCrateMass = 0.55f;

    public static Node Build(LevelPlan plan)
    {
        var node = new Node("Obstacles");
        Dictionary<Cell, Box> crates = [];
        foreach (var fixture in plan.Fixtures)
        {
            if (fixture.Kind == FixtureKind.Trap)
                Spot(fixture).AddChild(Solid(Obstacles.Trap(), Tags.Trap, TrapSize));
            else if (fixture.Kind == FixtureKind.Wall)
                Spot(fixture).AddChild(Solid(Obstacles.Wall(), Tags.Wall, Dimensions.Wall)).Add<Wall>();
            else if (fixture.Kind == FixtureKind.Crate)
                crates[fixture.Cell] = AddCrate(Spot(fixture), isThrown: plan.Gates.Any(gate => gate.Crate == fixture));
        }

        foreach (var (group, gate) in plan.Gates.Index())
        {
            AddPlate(Spot(gate.Plate), gate, group);
            // Only the columns just behind it throw the crate, so that it has one push each time.
            var thrower = gate.Crate is { } crate
                ? gate.Columns.First(columns => GatePlan.Throws(columns, crate))
                : default;
            foreach (var columns in gate.Columns)
            {
                var sinker = AddColumns(Spot(columns), gate, group);
                if (gate.Crate is { } thrown && columns == thrower)
                    sinker.box = crates[thrown.Cell];
            }
        }

        return node;

        Node Spot(Fixture fixture) => node.AddChild(new Node($"{fixture.Kind} spot")
        {
            LocalPosition = plan.Map.CentreOf(fixture.Cell),
            LocalRotation = Turn.AboutY(fixture.IsTurned ? 90 : 0),
        });
    }

    private static Node Solid(Node node, string tag, Vector3 size, float floor = 0)
    {
        node.Tag = tag;
        node.Add(new Hitbox { Size = size, Centre = new Vector3(0, floor + size.Y / 2, 0) });
        return node;
    }

    private static Box AddCrate(Node spot, bool isThrown)
    {
        var crate = spot.AddChild(Solid(Obstacles.Crate(), Tags.Trap, Dimensions.Crate));
        // Only the bulldozer's shoves move it along, so that where it ends up does not hang on how it was struck;
        // and columns, up the map, when they throw it. It is light enough then to fly a cell.
        var body = crate.Add(isThrown
            ? new Body { Constraints = Freeze.PositionX | Freeze.Rotation, Mass = ThrownCrateMass }
            : new Body { Constraints = Freeze.PositionX | Freeze.PositionZ | Freeze.Rotation });
        var box = crate.Add(new Box { rb = body });
        crate.Add<TimeBody>();
        spot.Add(new CrateBurst(crate, spot.AddEffect(Effects.Splinters())));
        return box;
    }

    private static void AddPlate(Node spot, GatePlan gate, int group)
    {
        const float Travel = ActiveColumn.RaisedHeight - ActiveColumn.SunkHeight;
        var plate = AddSinker(spot, gate, group);
        // It sinks with its columns, and must still reach the car that stands on it.
        plate.Add(new Hitbox
        {
            Centre = new Vector3(0, Travel - ActiveColumn.RaisedHeight, 0),
            Size = new Vector3(Dimensions.Plate.X, 2 * Travel, Dimensions.Plate.Y),
            IsTrigger = true,
        });
        spot.Add(new PlateLight(plate, spot.AddChild(Bollards.Plate(group)).Get<MeshView>()!.Materials[1]));
    }

    private static ActiveColumn AddColumns(Node spot, GatePlan gate, int group)
    {
        spot.AddChild(Bollards.Sockets(group));
        const float RoadLevel = -ActiveColumn.RaisedHeight;
        var columns = Solid(AddSinker(spot, gate, group), Tags.Other, Dimensions.Columns, floor: RoadLevel);
        columns.Add(new Body { IsKinematic = true });
        columns.Add<Column>();
        columns.AddChild(Bollards.Columns(group)).LocalPosition = new Vector3(0, RoadLevel, 0);
        return columns.Get<ActiveColumn>()!;
    }

    private static Node AddSinker(Node spot, GatePlan gate, int group)
    {
        var node = spot.AddChild(new Node("Sinker") { LocalPosition = new Vector3(0, ActiveColumn.RaisedHeight, 0) });
        node.Add(new ActiveColumn
        {
            idColumn = group + 1,
            idColumnOther = gate.Partner + 1 ?? 0,
            delayInvoke = gate.OpenSeconds,
            isGoOut = gate.Sticks,
        });
        return node;
    }
}
