namespace Tazzle.Engine;

/// <summary>A point of an outline or a profile, with the way its surface faces: to the right of its travel.</summary>
/// <param name="Mitre">The step that moves both edges at this point outwards by 1.</param>
internal readonly record struct Corner(Vector2 Point, Vector2 Normal, Vector2 Mitre)
{
    private static readonly float SharpestSmoothBend = MathF.Cos(float.DegreesToRadians(50));

    public Corner(Vector2 point, Vector2 normal)
        : this(point, normal, normal)
    {
    }

    /// <summary>Gentle bends are shaded smooth; a sharp one gives two corners, and so a crease.</summary>
    public static List<Corner> Along(ReadOnlySpan<Vector2> points, bool closed)
    {
        List<Corner> corners = [];
        int count = points.Length;
        for (int i = 0; i < count; i++)
        {
            var before = RightOf(points[i] - points[(i + count - 1) % count]);
            var after = RightOf(points[(i + 1) % count] - points[i]);
            if (!closed)
                (before, after) = (i == 0 ? after : before, i == count - 1 ? before : after);

            var (first, second) = (Vector2.Normalize(before), Vector2.Normalize(after));
            float bend = Vector2.Dot(first, second);
            var mitre = (first + second) / MathF.Max(1 + bend, 0.2f);

            // The longer edge has more say, which keeps a flat side flat beside a rounded corner.
            if (bend >= SharpestSmoothBend)
                corners.Add(new Corner(points[i], Vector2.Normalize(before + after), mitre));
            else
                corners.AddRange(new Corner(points[i], first, mitre), new Corner(points[i], second, mitre));
        }

        if (closed)
            corners.Add(corners[0]);

        return corners;
    }

    /// <summary>Anticlockwise round an arc, facing outwards.</summary>
    public static IEnumerable<Corner> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        for (int step = 0; step <= steps; step++)
        {
            var outwards = Outlines.Direction(float.Lerp(fromDegrees, toDegrees, (float)step / steps));
            yield return new Corner(centre + outwards * radius, outwards);
        }
    }

    private static Vector2 RightOf(Vector2 edge) => new(edge.Y, -edge.X);
}
