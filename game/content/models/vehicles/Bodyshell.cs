namespace Tazzle.Content;

/// <summary>A vehicle's mesh, and the place on it for the route's symbol.</summary>
/// <param name="isSmall">
/// Drawn to a size on screen, and so without the innards that no view shows, until a crash crumples it: then what was
/// sunk in may show again, as it would on a close look.
/// </param>
internal sealed class Bodyshell(Mesh trim, Mesh paint, float symbolZ, float symbolSize, bool isSmall = false)
{
    private const int Grid = 96;
    private const float Lift = 0.018f;
    private const float Edge = 1.13f;
    private const float LongestStep = 0.16f;

    private readonly (Mesh Whole, Mesh Shown) _meshes = Meshes(trim, paint, isSmall);

    public Mesh Mesh => _meshes.Shown;

    /// <summary>A copy that needs no materials: painted, and with its sticker on.</summary>
    public Mesh Finished(RouteStyle style)
    {
        var finished = Mesh.Copy();
        var (start, count) = Mesh.Part(1);
        var painted = Mesh.Indices.Slice(start, count).ToArray().ToHashSet();
        int index = 0;
        finished.Reshape(
            vertex => !painted.Contains(index++) ? vertex : vertex with { Colour = vertex.Colour * style.Colour });
        new MeshBuilder(finished).Stamp(Sticker(style));
        return finished;
    }

    public Mesh Dented()
    {
        using var above = FromAbove();
        return Dents.Of(_meshes.Whole, spared: Above(above, Vector2.Zero));
    }

    /// <summary>The symbol as a sticker that follows the paint's curves, with a dark edge to show on yellow.</summary>
    public Mesh Sticker(RouteStyle style)
    {
        using var above = FromAbove();
        Vector2[] outline = [.. style.Symbol.SelectMany((from, i) =>
        {
            var to = style.Symbol[(i + 1) % style.Symbol.Length];
            int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / LongestStep);
            return Enumerable.Range(0, steps).Select(step => Vector2.Lerp(from, to, (float)step / steps));
        })];

        var sticker = new Mesh();
        var pen = new MeshBuilder(sticker);
        void Band(Colour colour, params float[] sizes)
        {
            for (int spoke = 0; spoke <= outline.Length; spoke++)
            {
                for (int ring = 0; ring < sizes.Length; ring++)
                {
                    var point = Above(above, outline[spoke % outline.Length] * sizes[ring]);
                    int last = pen.AddVertex(point + Vector3.UnitY * Lift, Vector3.UnitY, colour);
                    if (spoke > 0 && ring > 0)
                        pen.AddQuad(last - sizes.Length - 1, last - 1, last, last - sizes.Length);
                }
            }
        }

        Band(Colour.White, 0, 0.35f, 0.7f, 1);
        Band(style.Colour.Darker(0.3f), 1, Edge);
        return sticker;
    }

    private static (Mesh, Mesh) Meshes(Mesh trim, Mesh paint, bool isSmall)
    {
        var whole = MeshBuilder.Build(pen => pen.Stamp(trim), pen => pen.Stamp(paint));
        return (whole, isSmall ? whole.WithoutInnards() : whole);
    }

    private DepthView FromAbove() => DepthView.FromAbove(Mesh, symbolZ, 2 * symbolSize, Grid);

    private Vector3 Above(DepthView view, Vector2 onSymbol)
    {
        float height = -view.DepthAt((onSymbol + Vector2.One) * (Grid / 2));
        return new Vector3(onSymbol.X * symbolSize, MathF.Max(height, 0), symbolZ + onSymbol.Y * symbolSize);
    }
}
