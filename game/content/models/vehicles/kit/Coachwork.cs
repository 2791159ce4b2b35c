using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>A vehicle in the making. <c>car[Gold]</c> draws trim in a colour of its own.</summary>
internal sealed class Coachwork(Detail detail)
{
    private readonly Mesh _trim = new();
    private readonly Mesh _paint = new();

    /// <summary>Draws what takes the route's colour.</summary>
    public Jig Paint => new(new MeshBuilder(_paint) { Detail = detail });

    /// <summary>Draws in a darker shade of the route's colour.</summary>
    public Jig Shade => Paint.Painted(0xCDB9C4);

    /// <summary>Where along the vehicle the route's symbol is laid on the paint, and about how wide.</summary>
    public (float Z, float Size) Symbol { get; set; }

    public Jig this[int rgb] => new(new MeshBuilder(_trim) { Detail = detail }.Painted(rgb));

    /// <param name="detail">Full for a close look.</param>
    public static Bodyshell Build(Action<Coachwork> draw, Detail detail = default)
    {
        var car = new Coachwork(detail);
        draw(car);
        return new Bodyshell(
            car._trim, car._paint, car.Symbol.Z * Jig.Unit, car.Symbol.Size * Jig.Unit, isSmall: !detail.IsFull);
    }

    /// <summary>A rounded tub 124 wide, with bumpers and lights at both ends.</summary>
    public void Body(Jig jig, float top, float length = 236, float corner = 42)
    {
        float end = length / 2;
        jig.Block(124, (16, top), (-end, end), 17, corner);

        // The dark sill parts a car from a line and a bay of its own colour.
        this[Rubber].At(0, 14, 0).Box(133, 17, length + 8, 0, corner + 4);

        // Seen when a crash flips it over.
        this[Steel].At(0, 11, 0).Box(72, 4, length - 50);
        this[Chrome].At(0, 16, 0).Row(2, length - 20).Box(108, 20, 34, 7, 16);
        this[Glow].Pair(37, top - 11, end - (corner > 30 ? 16 : 12)).Blob(17, 14.5f, 17);
        this[Amber].Pair(37, top - 13, 11 - end).Blob(15, 10, 11);
    }

    /// <summary>Sloping glass all round under a roof on pillars, with the symbol on it.</summary>
    /// <param name="foot">Where it meets the body.</param>
    public void Cabin(
        Jig jig, (float Back, float Front) foot, (float Back, float Front) roof, (float Bottom, float Top) y,
        float footWidth = 114, float roofWidth = 90)
    {
        const float Lid = 10;
        Vector3 Place(Vector3 unit) => Jig.Unit * new Vector3(
            unit.X * float.Lerp(footWidth, roofWidth, unit.Y),
            float.Lerp(y.Bottom, y.Top - Lid / 2, unit.Y),
            float.Lerp(
                float.Lerp(foot.Back, roof.Back, unit.Y), float.Lerp(foot.Front, roof.Front, unit.Y), unit.Z + 0.5f));

        var glass =
            MeshBuilder.Build(unit => unit.Sweep(Outlines.Rectangle(1, 1).Rounded(0.12f, 3), [new(0, 0), new(0, 1)]));
        glass.Reshape(vertex => vertex with
        {
            Colour = Colour.Lerp(Colour.Hex(0x1B3263), Colour.Hex(0x8FDCFF), vertex.Position.Y * 0.75f),
        });
        this[White].Stamp(glass.Warped(Place));
        foreach (float z in (float[])[-0.46f, 0.46f])
            jig.Pair().Draw(pen => pen.Rod(Place(new(0.46f, 0, z)), Place(new(0.46f, 1, z)), 0.055f));

        jig.Block(roofWidth + 8, (y.Top - Lid, y.Top), (roof.Back - 3, roof.Front + 3), 4.4f, 18);
        Symbol = ((roof.Back + roof.Front) / 2, MathF.Min(62, (roof.Front - roof.Back) * 0.76f));
    }

    /// <param name="reach">How far out the wheels' faces are.</param>
    /// <returns>The middle of each wheel's face, pointing outwards.</returns>
    public Jig Axle(float z, float radius = 29, float width = 29, float reach = 68, int hub = Chrome)
    {
        this[Steel].At(0, radius, z).Rod(6, (width - reach, 0, 0), (reach - width, 0, 0));
        var face = this[hub].Pair(reach, radius, z).Outward;
        face.Painted(Rubber).At(0, -width, 0).Cylinder(radius, width, MathF.Min(7, width / 3));
        face.Lathe((radius * 0.54f, 0), (radius * 0.48f, 1.5f), (0, 1.5f));
        face.Painted(Steel).Dome(radius * 0.2f, 2, radius * 0.2f);
        return face;
    }

    /// <summary>Two like axles, as far before the middle as behind it.</summary>
    public void Wheels(float z = 70, float radius = 29, float width = 29, float reach = 68, int hub = Chrome)
    {
        Axle(z, radius, width, reach, hub);
        Axle(-z, radius, width, reach, hub);
    }

    /// <summary>Tyres with a deep tread.</summary>
    public void RoughAxle(float z, float radius, float width, int hub = Chrome)
    {
        const float Tread = 4;
        this[Rubber].Pair(68 - width / 2, radius, z).Outward.Around(12).At(0, 1 - width / 2, radius - Tread - 1)
            .Box(radius * 0.28f, width - 2, 2 * Tread);
        this[Steel].At(0, radius, z).Rod(7, (width - 68, 0, 0), (68 - width, 0, 0));
        this[Iron].Pair(68 - width, radius, z).Outward.Cylinder(radius - Tread, width, 6);
        this[hub].Pair(66, radius, z).Outward.Cylinder(radius * 0.52f, 4, 1.5f);
    }

    /// <summary>Thin, open wheels.</summary>
    public void SpokedAxle(float z, float radius, int rim, int spokes, float reach = 62)
    {
        var centre = this[spokes].Pair(reach, radius, z).Outward;
        centre.Painted(rim).Ring(radius - 6, 6);
        centre.Around(8).Rod(2.4f, (0, 0, 0), (0, 0, radius - 6));
        centre.Ball(7.5f);
        this[Iron].At(0, radius, z).Rod(4, (-reach, 0, 0), (reach, 0, 0));
    }
}
