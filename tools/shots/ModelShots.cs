/*
 * Sets out models and effects in rows on a park floor, seen by one camera. Each sheet method only
 * gathers its nodes; Sheet then places them in reading order, adds the floor and sets the camera
 * back according to the width. Together groups nodes at one spot, both for combined props and for
 * the sheet as a whole.
 */
namespace Tazzle.Tools;

/// <summary>Close-ups of the vehicles, the props and the effects, at the angle that the player sees them.</summary>
internal static class ModelShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.OfScene("models-vehicles", VehicleSheet),
        Shot.OfScene("models-props", PropSheet, seconds: 0.6),
        Shot.OfScene("models-effects-early", EffectSheet, seconds: 0.15),
        Shot.OfScene("models-effects-late", EffectSheet, seconds: 0.5),
    ];

    private static VehicleModel Runabout => SkinCatalogue.All[0].Model;

    private static Node VehicleSheet()
    {
        (VehicleModel Model, RouteStyle? Style)[] rows =
        [
            (Runabout, RouteStyle.All[0]), (Runabout, RouteStyle.All[1]),
            (Vehicles.Bulldozer, RouteStyle.All[3]), (Vehicles.Enemy, null), (Vehicles.Grey, RouteStyle.Grey),
        ];
        // Each vehicle gives three nodes in a row, two whole and one dented, so the column count
        // must stay at three for a vehicle to keep a row to itself.
        return Sheet(columns: 3, spacing: 3, rows.SelectMany(row =>
        {
            Node Turned(float degrees)
            {
                // Builds a new node on each call, so giving the wreck its dented mesh leaves the
                // other two nodes as they are.
                var node = row.Model.Build(row.Style);
                node.LocalRotation = Turn.AboutY(degrees);
                return node;
            }

            var wreck = Turned(220);
            wreck.Get<MeshView>()!.Mesh = row.Model.Dented;
            return (Node[])[Turned(0), Turned(130), wreck];
        }));
    }

    private static Node PropSheet() => Sheet(columns: 4, spacing: 3, [
        .. RouteStyle.All.Select(Markers.Bay),
        Markers.Bay(RouteStyle.Grey),
        Together(Markers.Bay(RouteStyle.All[1]), Runabout.Build(RouteStyle.All[1]), Markers.ParkedTick()),
        Markers.Start(), Markers.Hand(),
        Pickups.Coin().Node, Pickups.Key().Node, Obstacles.Crate(), Obstacles.Trap(),
        Obstacles.Wall(), Together(Bollards.Columns(0), Bollards.Sockets(0)), Bollards.Sockets(1), Bollards.Plate(1),
    ]);

    private static Node EffectSheet()
    {
        var burst = Effects.ParkingBurst();
        burst.Settings.StartColour = RouteStyle.All[1].Colour;
        ParticleEffect[] effects =
        [
            Effects.CrashImpact(), burst, Effects.CrashSmoke(), Effects.PickupSparkle(), Effects.DrivingTrail(),
            Effects.Gravel(),
        ];
        var sheet = Sheet(columns: 2, spacing: 8, effects.Select(effect => effect.Node));
        // Puts off playing until the sheet has been built and is running, and starts the effects
        // together, so that the early and late shots show them all at the same age.
        burst.CallAfter(0, () => Array.ForEach(effects, effect => effect.Play()));
        return sheet;
    }

    private static Node Together(params Node[] nodes)
    {
        var group = new Node("Group");
        Array.ForEach(nodes, node => group.AddChild(node));
        return group;
    }

    internal static Node Sheet(int columns, float spacing, IEnumerable<Node> items)
    {
        // Copied to an array because the items may be a lazy query: running it a second time would
        // build other nodes than the ones added to the sheet.
        Node[] nodes = [.. items];
        var floor = new RoadMap(9, 15, Enumerable.Range(0, 9 * 15).Select(i => new Cell(i % 9, i / 9)));
        var sheet = Together([Scenery.Build(floor, UnderGroundType.PARK), .. nodes]);
        for (int i = 0; i < nodes.Length; i++)
        {
            // Both divisions by columns drop the remainder; only the last keeps fractions. With 15
            // nodes in 3 columns the rows run from -2 to 2, centred on the origin.
            float row = i / columns - (nodes.Length - 1) / columns / 2f;
            nodes[i].LocalPosition = new Vector3(i % columns - (columns - 1) / 2f, 0, -1.2f * row) * spacing;
        }

        var eye = sheet.AddChild(new Node("Camera") { LocalRotation = Turn.AboutX(Dimensions.CameraPitch) });
        // The field of view is fixed, so the distance grows with the sheet's width: 3 columns at
        // spacing 3 put the camera 76.5 units back, 2 at spacing 8 put it 136.
        eye.LocalPosition = eye.Forward * -8.5f * columns * spacing;
        eye.Add(new Camera { FieldOfView = 12.5f });
        return sheet;
    }
}
