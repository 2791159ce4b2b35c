/*
 * Builds the road's mesh from the outlines that RoadEdges traces around the map. Draw sweeps a
 * kerb and a side wall along each rounded outline and adds studs if the style has them. It then
 * lays the markings and last fills the surface from the same outlines.
 */
namespace Tazzle.Content;

/// <summary>The road as one smooth piece. Its kerb stands outside the cells, and lower than a drawn line.</summary>
internal static class RoadSlab
{
    public const float KerbWidth = 0.28f;

    /// <summary>
    /// Keep this below Dimensions.LineHeight, 0.08, so that a drawn line stands above the kerb.
    /// </summary>
    private const float KerbHeight = 0.07f;
    private const float OuterRadius = 0.95f;
    private const float InnerRadius = 0.7f;

    public static void Draw(MeshBuilder pen, RoadMap map, RoadStyle style)
    {
        var edges = RoadEdges.Trace(map);
        foreach (var edge in edges)
        {
            var outline = edge.Rounded(OuterRadius, InnerRadius, steps: 7);
            pen.Painted(style.Kerb).Sweep(outline, [
                new(KerbWidth, -0.16f), new(KerbWidth, -0.01f), new(KerbWidth - 0.07f, KerbHeight),
                new(0.02f, KerbHeight), new(-0.03f, 0),
            ]);
            // Begins at -0.16, where the kerb's profile starts, and ends at -1.3, below the ground
            // at -0.7, so no gap shows under it.
            pen.Painted(style.Side).Sweep(outline, [new(KerbWidth - 0.04f, -1.3f), new(KerbWidth - 0.04f, -0.16f)]);
            if (style.Stud is { } stud)
                DrawStuds(pen, edge, stud);
        }

        RoadMarkings.Draw(pen.At(0, 0.015f, 0).Painted(style.Marking), map, style);

        // The kerb hides the surface's edge, which can therefore be coarse.
        pen.Painted(style.Surface)
            .FillAll([.. edges.Select(edge => edge.Rounded(OuterRadius, InnerRadius, 2).Grown(0.1f))]);
    }

    private static void DrawStuds(MeshBuilder pen, Vector2[] edge, Ornament stud)
    {
        for (int i = 0; i < edge.Length; i++)
        {
            // The remainder closes the loop: with 4 corners, i = 3 pairs corner 3 with corner 0.
            var (from, to) = (edge[i], edge[(i + 1) % edge.Length]);
            var middle = (from + to) / 2;
            pen.At(middle.X, 0, middle.Y).Turned(Turn.Facing(new Vector3(to.X - from.X, 0, to.Y - from.Y)))
                .Stamp(stud.Mesh);
        }
    }
}
