namespace Tazzle.Engine;

/// <summary>Shapes with depth. Balls and rings are centred on the pen; the others stand on it.</summary>
public static class Solids
{
    /// <summary>Runs a profile round an outline, like a moulding round a picture.</summary>
    /// <param name="profile">
    /// Distances outside the outline with their heights, up the outer side and over the top.
    /// </param>
    public static void Sweep(this in MeshBuilder pen, Vector2[] outline, ReadOnlySpan<Vector2> profile) =>
        pen.Skin(Corner.Along(outline, closed: true), Corner.Along(profile, closed: false));

    /// <param name="profile">Radii with their heights, from the bottom up.</param>
    public static void Lathe(this in MeshBuilder pen, ReadOnlySpan<Vector2> profile, int sides = 16)
    {
        float widest = 0;
        foreach (var point in profile)
            widest = MathF.Max(widest, point.X);

        pen.Skin(pen.Axis(sides, widest), Corner.Along(profile, closed: false));
    }

    /// <summary>One of a number of equal wedges of a <see cref="Lathe"/>: a stripe of a parasol, say.</summary>
    public static void Wedge(this in MeshBuilder pen, ReadOnlySpan<Vector2> profile, float wedges, int sides = 3) =>
        pen.Skin([.. Corner.Arc(Vector2.Zero, 0, 0, 360f / wedges, sides)], Corner.Along(profile, closed: false));

    /// <param name="bevel">Rounds the edges of both faces; keep it within the outline's tightest curve.</param>
    public static void Extrude(this in MeshBuilder pen, Vector2[] outline, float height, float bevel = 0)
    {
        var face = bevel > 0 ? outline.Grown(-bevel) : outline;
        pen.Skin(Corner.Along(outline, closed: true), pen.Side(0, height, bevel));
        pen.At(0, height, 0).Fill(face);
        pen.Scaled(1, -1, 1).Fill(face);
    }

    /// <param name="bevel">Rounds every edge.</param>
    /// <param name="corner">Rounds the upright edges further.</param>
    public static void Box(
        this in MeshBuilder pen, float width, float height, float depth, float bevel = 0, float corner = 0)
    {
        var outline = Outlines.Rectangle(width, depth);
        float radius = MathF.Max(corner, bevel * 1.1f);
        int steps = pen.Detail.Steps(radius > 0.15f ? 4 : 2, radius, 90);
        pen.Extrude(radius > 0 ? outline.Rounded(radius, steps) : outline, height, bevel);
    }

    public static void Cylinder(this in MeshBuilder pen, float radius, float height, float bevel = 0, int sides = 16) =>
        pen.Skin(pen.Axis(sides, radius), [
            new(Vector2.Zero, -Vector2.UnitY), new(new(radius - bevel, 0), -Vector2.UnitY),
            .. pen.Side(radius, height, bevel),
            new(new(radius - bevel, height), Vector2.UnitY), new(new(0, height), Vector2.UnitY),
        ]);

    /// <summary>Open underneath.</summary>
    public static void Cone(this in MeshBuilder pen, float radius, float height, int sides = 12) =>
        pen.Lathe([new(radius, 0), new(0, height)], sides);

    public static void Ball(this in MeshBuilder pen, float radius, int sides = 14)
    {
        var (round, swell) = pen.Detail.Ball(sides, radius);
        pen.Skin(Axis(round), [.. Corner.Arc(Vector2.Zero, radius * swell, -90, 90, (round + 1) / 2)]);
    }

    /// <summary>The upper half of a ball.</summary>
    public static void Dome(this in MeshBuilder pen, float radius, int sides = 14)
    {
        var (round, swell) = pen.Detail.Ball(sides, radius);
        pen.Skin(Axis(round), [.. Corner.Arc(Vector2.Zero, radius * swell, 0, 90, (round + 3) / 4)]);
    }

    /// <summary>A doughnut lying flat.</summary>
    public static void Ring(this in MeshBuilder pen, float radius, float tubeRadius, int sides = 20)
    {
        // Only the way round is swollen, lest the outside stray twice as far.
        var section = Corner.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, pen.Detail.Steps(8, tubeRadius, 360));
        pen.Skin(pen.Axis(sides, radius + tubeRadius), [.. section]);
    }

    /// <summary>A tube with open ends between two points.</summary>
    public static void Rod(this in MeshBuilder pen, Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        var span = to - from;
        float lean = float.RadiansToDegrees(MathF.Atan2(new Vector2(span.X, span.Z).Length(), span.Y));
        pen.At(from).Turned(Turn.Facing(span)).TurnedX(lean).Lathe([new(radius, 0), new(radius, span.Length())], sides);
    }

    private static List<Corner> Axis(int sides) => [.. Corner.Arc(Vector2.Zero, 0, 0, 360, sides)];

    /// <summary>Round an upright axis, for a shape that reaches out to a radius at most.</summary>
    private static List<Corner> Axis(this in MeshBuilder pen, int sides, float widest)
    {
        var (round, swell) = pen.Detail.Round(sides, widest);
        return [.. Axis(round).Select(corner => corner with { Mitre = corner.Mitre * swell })];
    }

    private static List<Corner> Side(this in MeshBuilder pen, float radius, float height, float bevel)
    {
        if (bevel <= 0)
            return [new(new(radius, 0), Vector2.UnitX), new(new(radius, height), Vector2.UnitX)];

        int steps = pen.Detail.Steps(bevel > 0.1f ? 3 : bevel > 0.05f ? 2 : 1, bevel, 90);
        return
        [
            .. Corner.Arc(new Vector2(radius - bevel, bevel), bevel, -90, 0, steps),
            .. Corner.Arc(new Vector2(radius - bevel, height - bevel), bevel, 0, 90, steps),
        ];
    }

    private static void Skin(this in MeshBuilder pen, List<Corner> outline, List<Corner> profile)
    {
        int rows = profile.Count;
        for (int column = 0; column < outline.Count; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                var (round, up) = (outline[column], profile[row]);
                var place = round.Point + round.Mitre * up.Point.X;
                var facing = round.Normal * up.Normal.X;
                int last = pen.AddVertex(new(place.X, up.Point.Y, place.Y), new(facing.X, up.Normal.Y, facing.Y));
                if (column > 0 && row > 0)
                    pen.AddQuad(last - rows - 1, last - rows, last, last - 1);
            }
        }
    }
}
