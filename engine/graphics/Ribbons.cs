/*
 * Builds road-like strips in a mesh from triangles that lie level across their width. AddRibbon
 * walks the points, laying a quad per segment and a fan at the start, at each bend and at the end.
 * AddDashedRibbon cuts its path into short ribbons and hands each to AddRibbon.
 */
namespace Tazzle.Engine;

/// <summary>Flat bands that face up, with round joins and ends. Their pieces overlap, so paint them solid.</summary>
public static class Ribbons
{
    private const float ArcStep = MathF.PI / 8;

    public static void AddRibbon(this Mesh mesh, IReadOnlyList<Vector3> points, float width, Colour colour)
    {
        if (points.Count == 0)
            return;

        float radius = width / 2;
        float? heading = null;
        for (int i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            // A step with no horizontal length has no heading; skipping it keeps the last one, so
            // the next join still measures the true bend.
            if (from.X == to.X && from.Z == to.Z)
                continue;

            float next = MathF.Atan2(to.X - from.X, to.Z - from.Z);
            if (heading is { } previous)
            {
                // The wedge that opens on the outside of the bend.
                float bend = MathF.IEEERemainder(next - previous, MathF.Tau);
                // The remainder wraps the turn into half a circle either way: from 170 to -170
                // degrees is +20, not -340. The fan starts on whichever side keeps its sweep
                // positive, so its triangles face up.
                mesh.AddFan(
                    from, radius, bend > 0 ? previous - MathF.PI / 2 : next + MathF.PI / 2, MathF.Abs(bend), colour);
            }
            else
            {
                mesh.AddFan(from, radius, next + MathF.PI / 2, MathF.PI, colour);
            }

            var side = Towards(next + MathF.PI / 2) * radius;
            mesh.AddQuad(
                mesh.AddFlat(from - side, colour), mesh.AddFlat(to - side, colour),
                mesh.AddFlat(to + side, colour), mesh.AddFlat(from + side, colour));
            heading = next;
        }

        // With no heading found, all points share one spot from above, and a full disc is drawn.
        mesh.AddFan(points[^1], radius, (heading ?? 0) - MathF.PI / 2, heading is null ? MathF.Tau : MathF.PI, colour);
    }

    /// <param name="gap">Measured between the centres of the round ends.</param>
    public static void AddDashedRibbon(
        this Mesh mesh, IReadOnlyList<Vector3> points, float width, float dash, float gap, Colour colour)
    {
        if (points.Count == 0)
            return;

        var track = new Track();
        track.Lay(points[0], points, PathShape.Straight);
        // The midpoint lets a dash bend with the path. Round ends eat into the gap: width 0.4 and
        // gap 1 leave 0.6 clear on a straight.
        for (float start = 0; start < track.Length; start += dash + gap)
            mesh.AddRibbon(
                [track.PointAt(start), track.PointAt(start + dash / 2), track.PointAt(start + dash)], width, colour);
    }

    private static void AddFan(this Mesh mesh, Vector3 centre, float radius, float start, float sweep, Colour colour)
    {
        // Rounding up keeps each step within ArcStep: a half circle takes 8, a zero sweep none.
        int steps = (int)MathF.Ceiling(sweep / ArcStep);
        int hub = mesh.AddFlat(centre, colour);
        int rim = mesh.AddFlat(centre + Towards(start) * radius, colour);
        for (int step = 1; step <= steps; step++)
        {
            int next = mesh.AddFlat(centre + Towards(start + sweep * step / steps) * radius, colour);
            mesh.AddTriangle(hub, rim, next);
            rim = next;
        }
    }

    private static int AddFlat(this Mesh mesh, Vector3 position, Colour colour) =>
        mesh.AddVertex(new Vertex(position, Vector3.UnitY, colour));

    private static Vector3 Towards(float heading) => new(MathF.Sin(heading), 0, MathF.Cos(heading));
}
