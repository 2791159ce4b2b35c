namespace Tazzle.Engine;

/// <summary>
/// Closed flat shapes, as their points in order: anticlockwise round a solid, clockwise round a hole. A
/// <see cref="MeshBuilder"/> lays them on the ground, with their y along its z.
/// </summary>
public static class Outlines
{
    /// <summary>The unit vector at an angle anticlockwise from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>Starts at the top.</summary>
    /// <param name="radius">The distance of each point from the centre, by its number.</param>
    public static Vector2[] Radial(int points, Func<int, float> radius) =>
        [.. Enumerable.Range(0, points).Select(i => Direction(90 + 360f * i / points) * radius(i))];

    public static Vector2[] Circle(float radius, int points = 20) => Radial(points, _ => radius);

    public static Vector2[] Star(int tips, float outer, float inner) =>
        Radial(tips * 2, i => i % 2 == 0 ? outer : inner);

    public static Vector2[] Rectangle(float width, float depth)
    {
        var (x, y) = (width / 2, depth / 2);
        return [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
    }

    /// <summary>Replaces each corner with an arc, a tighter one where the edges are too short.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float radius, int steps = 4) =>
        outline.Rounded(radius, radius, steps);

    /// <param name="outer">The radius where the outline turns left.</param>
    /// <param name="inner">The radius where it turns right.</param>
    public static Vector2[] Rounded(this Vector2[] outline, float outer, float inner, int steps)
    {
        List<Vector2> points = [];
        for (int i = 0; i < outline.Length; i++)
        {
            var arriving = outline[i] - outline[(i + outline.Length - 1) % outline.Length];
            var leaving = outline[(i + 1) % outline.Length] - outline[i];
            float bend = MathF.Atan2(arriving.X * leaving.Y - arriving.Y * leaving.X, Vector2.Dot(arriving, leaving));
            if (MathF.Abs(bend) < 1e-3f)
                continue;

            float slope = MathF.Tan(bend / 2);
            float room = MathF.Min(arriving.Length(), leaving.Length()) / 2;
            float cut = MathF.Min(room, (bend > 0 ? outer : inner) * MathF.Abs(slope));
            var heading = Vector2.Normalize(arriving);
            var start = outline[i] - heading * cut;
            var centre = start + new Vector2(-heading.Y, heading.X) * cut / slope;
            for (int step = 0; step <= steps; step++)
                points.Add(centre + Vector2.Transform(start - centre, Matrix3x2.CreateRotation(bend * step / steps)));
        }

        // Two arcs that use up an edge both end in its middle.
        return [.. points.Where((point, i) => Vector2.Distance(point, points[(i + 1) % points.Count]) > 1e-3f)];
    }

    public static Vector2[] Reversed(this Vector2[] outline) => [.. Enumerable.Reverse(outline)];

    /// <summary>Moves every edge outwards; a negative margin moves them in.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float margin) =>
        [.. Corner.Along(outline, closed: true).Select(corner => corner.Point + corner.Mitre * margin).Distinct()];
}
