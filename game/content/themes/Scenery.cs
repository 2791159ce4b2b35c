namespace Tazzle.Content;

public static class Scenery
{
    private const float Elevation = 54;

    private static readonly Quaternion SunTurn = Turn.AboutY(68) * Turn.AboutX(Elevation);

    /// <summary>The way that the sunlight falls.</summary>
    internal static Vector3 Sunbeam { get; } = Vector3.Transform(Vector3.UnitZ, SunTurn);

    public static Node Build(RoadMap map, UnderGroundType type) => Build(Landscape.Of(map, type));

    /// <summary>The light, the road, the ground and all that stands on it.</summary>
    public static Node Build(Landscape land)
    {
        var node = new Node("Scenery");
        node.AddChild(Sun(land.Theme.Shade));

        // From the top down, so that software OpenGL shades no pixel twice.
        Material Ground() => new() { IsLit = land.Theme.GroundIsLit };
        node.AddChild("Road").Showing(land.Road, Finish.Matt());
        node.AddChild("Standing").Showing(land.Standing, Finish.Matt());
        for (int i = 0; i < land.Adrift.Count; i++)
            node.AddChild(Drifting(land.Adrift[i], seconds: 3.4f + 0.45f * i));

        node.AddChild("Lying").Showing(land.Lying, Ground(), castsShadow: false);
        node.AddChild("Ground").Showing(land.Ground, Ground(), castsShadow: land.IsTerraced);
        return node;
    }

    // Over the player's left shoulder, so that it lights the sides which the camera sees. Level ground in the sun
    // shows its own colour.
    private static Node Sun(Colour shade)
    {
        static float Rest(float light) => (1.01f - light) / float.SinPi(Elevation / 180);

        var sun = new Node("Sun") { LocalRotation = SunTurn };
        sun.Add(new Sunlight
        {
            Sun = new Colour(Rest(shade.R), Rest(shade.G), Rest(shade.B)),
            Sky = shade,
            Bounce = new Colour(0.62f, 0.6f, 0.68f),
        });
        return sun;
    }

    // These cast no shadow: on water or in space it is not missed, and a moving one is dear.
    private static Node Drifting(Mesh mesh, float seconds)
    {
        // A step is too small to see, and between steps there is nothing to draw again.
        const int Steps = 48;
        var node = new Node("Adrift").Showing(mesh, Finish.Matt(), castsShadow: false);
        return node.Looping(seconds, moment =>
        {
            float t = MathF.Floor(moment * Steps) / Steps;
            node.LocalPosition = new Vector3(float.SinPi(2 * t), 0, float.SinPi(4 * t) / 3) * Planter.Drift;
        });
    }
}
