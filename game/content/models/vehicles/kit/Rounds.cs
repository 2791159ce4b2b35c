using static Tazzle.Content.Jig;

namespace Tazzle.Content;

/// <summary>A <see cref="Jig"/>'s round shapes, each with as many sides as its size needs to look smooth.</summary>
internal static class Rounds
{
    public static void Ball(this Jig jig, float radius) => jig.Blob(radius, radius, radius);

    /// <summary>A ball with a radius for each axis.</summary>
    public static void Blob(this Jig jig, float x, float y, float z) =>
        jig.Scaled(x, y, z).Draw(pen => pen.Ball(Unit, Sides((x + y + z) / 3)));

    /// <summary>The upper half of a <see cref="Blob"/>.</summary>
    public static void Dome(this Jig jig, float x, float y, float z) =>
        jig.Scaled(x, y, z).Draw(pen => pen.Dome(Unit, Sides((x + y + z) / 3)));

    public static void Cylinder(this Jig jig, float radius, float height, float bevel = 0) =>
        jig.Draw(pen => pen.Cylinder(radius * Unit, height * Unit, bevel * Unit, Sides(radius)));

    /// <summary>A cylinder lying along z.</summary>
    public static void Barrel(this Jig jig, float radius, float back, float front, float bevel = 0) =>
        jig.At(0, 0, back).Forward.Cylinder(radius, front - back, bevel);

    public static void Cone(this Jig jig, float radius, float height) =>
        jig.Lathe((0, 0), (radius, 0), (0, height));

    public static void Ring(this Jig jig, float radius, float thickness) =>
        jig.Draw(pen => pen.Ring(radius * Unit, thickness * Unit, Sides(radius)));

    /// <param name="profile">From the bottom up.</param>
    public static void Lathe(this Jig jig, params (float Radius, float Y)[] profile) =>
        jig.Spin(profile.Select(point => new Vector3(point.Radius, point.Y, 0)));

    /// <summary>A streamlined body along z, whose outline is a smooth curve within the points.</summary>
    /// <param name="profile">From the tail to the nose.</param>
    public static void Spindle(this Jig jig, params (float Radius, float Z)[] profile) =>
        jig.Forward.Spin(Smoothed(Smoothed([.. profile.Select(point => new Vector3(point.Radius, point.Z, 0))])));

    public static void Rod(this Jig jig, float radius, (float, float, float) from, (float, float, float) to) =>
        jig.Draw(pen => pen.Rod(Point(from), Point(to), radius * Unit, 8));

    /// <summary>A tube with round ends that bends smoothly within the points.</summary>
    public static void Pipe(this Jig jig, float radius, params (float, float, float)[] path) =>
        jig.Tail(radius, radius, path);

    /// <summary>A <see cref="Pipe"/> that goes from one radius to another.</summary>
    public static void Tail(this Jig jig, float root, float tip, params (float X, float Y, float Z)[] path)
    {
        var spine = Smoothed(Smoothed([.. path.Select(Point)]));
        jig.Draw(pen => Tube(pen, spine, root * Unit, tip * Unit, Sides(root)));
        jig.At(path[0].X, path[0].Y, path[0].Z).Ball(root);
        jig.At(path[^1].X, path[^1].Y, path[^1].Z).Ball(tip);
    }

    private static int Sides(float radius) => Math.Min(2 * (int)(3.4f + radius / 4), 28);

    private static Vector3 Point((float X, float Y, float Z) at) => new Vector3(at.X, at.Y, at.Z) * Unit;

    private static void Spin(this Jig jig, IEnumerable<Vector3> profile)
    {
        Vector2[] points = [.. profile.Select(point => point.AsVector2() * Unit)];
        jig.Draw(pen => pen.Lathe(points, Sides(points.Max(point => point.X) / Unit)));
    }

    // Cuts every corner off, and keeps the two ends.
    private static Vector3[] Smoothed(Vector3[] points) =>
    [
        points[0],
        .. Enumerable.Range(1, points.Length - 2).SelectMany(i => (Vector3[])
            [Vector3.Lerp(points[i], points[i - 1], 0.25f), Vector3.Lerp(points[i], points[i + 1], 0.25f)]),
        points[^1],
    ];

    private static void Tube(MeshBuilder pen, Vector3[] spine, float root, float tip, int asked)
    {
        var (sides, swell) = pen.Detail.Round(asked, MathF.Max(root, tip));
        // Carried from ring to ring, so that the tube never twists. No path starts along it.
        var across = new Vector3(0.83f, 0.31f, 0.47f);
        for (int ring = 0; ring < spine.Length; ring++)
        {
            var along = Vector3.Normalize(spine[Math.Min(ring + 1, spine.Length - 1)] - spine[Math.Max(ring - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            float radius = float.Lerp(root, tip, ring / (spine.Length - 1f)) * swell;
            for (int side = 0; side <= sides; side++)
            {
                var normal = Vector3.Transform(across, Turn.About(along, 360f * side / sides));
                int last = pen.AddVertex(spine[ring] + normal * radius, normal);
                if (ring > 0 && side > 0)
                    pen.AddQuad(last - sides - 2, last - sides - 1, last, last - 1);
            }
        }
    }
}
