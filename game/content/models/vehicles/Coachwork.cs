namespace Tazzle.Content;

/// <summary>
/// The kit of parts that vehicles are put together from. Places along a vehicle are z, with its nose at +z.
/// </summary>
internal sealed class Coachwork
{
    public const int Rubber = 0x272B3F;
    public const int Chrome = 0xEDF1F8;
    public const int Glass = 0x1B3263;

    private readonly Mesh _trim = new();
    private readonly Mesh _paint = new();

    /// <summary>Draws what has a colour of its own.</summary>
    public MeshBuilder Trim => new(_trim);

    /// <summary>Draws what takes the route's colour; painting it grey gives a darker shade of that.</summary>
    public MeshBuilder Paint => new(_paint);

    /// <summary>Where the route's symbol goes: a level patch of paint 0.7 across, near the middle.</summary>
    public Vector3 Roof { get; set; }

    public static (Mesh Mesh, Vector3 Roof) Build(Action<Coachwork> draw)
    {
        var work = new Coachwork();
        draw(work);
        var mesh = MeshBuilder.Build(pen => pen.Stamp(work._trim), pen => pen.Stamp(work._paint));
        return (mesh, work.Roof + new Vector3(0, 0.015f, 0));
    }

    /// <summary>A rounded tub, with bumpers and lights at both ends.</summary>
    public void Body(MeshBuilder pen, float top, float length = 2.36f, float corner = 0.42f)
    {
        const float Floor = 0.16f;
        pen.At(0, Floor, 0).Box(1.24f, top - Floor, length, 0.17f, corner);

        // The dark sill parts a car from a line and a bay of its own colour.
        Trim.At(0, Floor - 0.02f, 0).Painted(Rubber).Box(1.33f, 0.17f, length + 0.08f, 0, corner + 0.04f);

        // Seen when a crash flips it over.
        Trim.At(0, Floor - 0.05f, 0).Painted(0x9AA3BC).Box(0.72f, 0.04f, length - 0.5f);
        foreach (float end in (float[])[-1, 1])
            Trim.At(0, Floor, end * (length / 2 - 0.1f)).Painted(Chrome).Box(1.08f, 0.2f, 0.34f, 0.07f, 0.16f);

        foreach (var side in Trim.BothSides())
        {
            side.At(0.37f, top - 0.11f, length / 2 - 0.16f).Painted(0xFFFDE6).Scaled(1, 0.85f, 1).Ball(0.17f, 12);
            side.At(0.37f, top - 0.13f, 0.11f - length / 2).Painted(0xFFB038).Scaled(1.4f, 0.9f, 1).Ball(0.11f, 8);
        }
    }

    /// <summary>Sloping glass all round under a roof on pillars.</summary>
    /// <param name="foot">From the back to the front, where it meets the body.</param>
    /// <param name="roof">The same at the top.</param>
    public void Cabin(MeshBuilder pen, Interval foot, Interval roof, float bottom, float top)
    {
        const float Lid = 0.1f;
        Vector3 Place(Vector3 unit) => new(
            unit.X * float.Lerp(1.14f, 0.9f, unit.Y),
            float.Lerp(bottom, top - Lid / 2, unit.Y),
            float.Lerp(float.Lerp(foot.Min, roof.Min, unit.Y), float.Lerp(foot.Max, roof.Max, unit.Y), unit.Z + 0.5f));

        var glass =
            MeshBuilder.Build(unit => unit.Sweep(Outlines.Rectangle(1, 1).Rounded(0.12f, 3), [new(0, 0), new(0, 1)]));
        glass.Reshape(vertex => vertex with
        {
            Colour = Colour.Lerp(Colour.Hex(Glass), Colour.Hex(0x8FDCFF), vertex.Position.Y * 0.75f),
        });
        Trim.Stamp(glass.Warped(Place));
        foreach (var side in pen.BothSides())
        {
            foreach (float z in (float[])[-0.46f, 0.46f])
                side.Rod(Place(new(0.46f, 0, z)), Place(new(0.46f, 1, z)), 0.055f);
        }

        float middle = (roof.Min + roof.Max) / 2;
        pen.At(0, top - Lid, middle).Box(0.98f, Lid, roof.Max - roof.Min + 0.06f, 0.049f, 0.18f);
        Roof = new Vector3(0, top, middle);
    }

    public void Axle(float z, float radius = 0.29f)
    {
        Trim.Painted(Chrome).Rod(new(-0.45f, 0.12f, z), new(0.45f, 0.12f, z), 0.07f);
        foreach (var side in Trim.BothSides())
        {
            var wheel = side.At(0.4f, radius, z).TurnedZ(-90);
            wheel.Painted(Rubber).Cylinder(radius, 0.29f, 0.07f, 14);
            wheel.At(0, 0.27f, 0).Painted(Chrome).Cylinder(radius * 0.52f, 0.03f, sides: 10);
        }
    }

    public void Mirrors(MeshBuilder pen, float height, float z)
    {
        foreach (var side in pen.BothSides())
            side.At(0.6f, height, z).Scaled(1.2f, 0.9f, 0.8f).Ball(0.08f, 8);
    }
}
