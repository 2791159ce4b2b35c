namespace Tazzle.Engine;

/// <summary>Flat shapes that face up.</summary>
public static class Sheets
{
    public static void Fill(this in MeshBuilder pen, Vector2[] outline) => pen.FillAll([outline]);

    /// <summary>Fills outlines of any shape; one that lies inside another is a hole in it.</summary>
    public static void FillAll(this in MeshBuilder pen, IReadOnlyList<Vector2[]> outlines)
    {
        var edges = outlines
            .SelectMany(outline => outline.Select((point, i) => Edge.Between(point, outline[(i + 1) % outline.Length])))
            .ToArray();
        float[] levels = [.. outlines.SelectMany(outline => outline).Select(point => point.Y).Distinct().Order()];

        // The shape is cut into trapezia, each reaching as far as the same two edges face each other.
        List<(Edge Left, Edge Right, float Near)> open = [];
        List<Edge> crossing = [];
        for (int level = 0; level < levels.Length; level++)
        {
            float here = levels[level];
            float next = level + 1 < levels.Length ? levels[level + 1] : float.PositiveInfinity;
            if (next - here < 1e-4f)
                continue;

            crossing.Clear();
            crossing.AddRange(edges.Where(edge => edge.Low.Y <= here && edge.High.Y >= next));
            crossing.Sort((a, b) => a.XAt((here + next) / 2).CompareTo(b.XAt((here + next) / 2)));
            var pairs = crossing.Chunk(2).Select(pair => (Left: pair[0], Right: pair[1])).ToList();
            for (int i = open.Count - 1; i >= 0; i--)
            {
                var (left, right, near) = open[i];
                if (pairs.Remove((left, right)))
                    continue;

                open.RemoveAt(i);
                pen.AddQuad(
                    pen.AddFlat(new(left.XAt(near), near)), pen.AddFlat(new(left.XAt(here), here)),
                    pen.AddFlat(new(right.XAt(here), here)), pen.AddFlat(new(right.XAt(near), near)));
            }

            open.AddRange(pairs.Select(pair => (pair.Left, pair.Right, here)));
        }
    }

    /// <summary>Fills an outline all of which can be seen from the origin, with far fewer vertices.</summary>
    /// <param name="rim">The colour that the paint blends into towards the edge.</param>
    public static void Fan(this in MeshBuilder pen, Vector2[] outline, Colour? rim = null)
    {
        int hub = pen.AddFlat(Vector2.Zero);
        foreach (var point in outline)
            pen.AddFlat(point, rim);

        for (int i = 0; i < outline.Length; i++)
            pen.AddTriangle(hub, hub + 1 + (i + 1) % outline.Length, hub + 1 + i);
    }

    /// <summary>A band along an outline, between two distances outside it.</summary>
    public static void Border(this in MeshBuilder pen, Vector2[] outline, float from, float to) =>
        pen.Sweep(outline, [new(to, 0), new(from, 0)]);

    private static int AddFlat(this in MeshBuilder pen, Vector2 point, Colour? colour = null) =>
        pen.AddVertex(new Vector3(point.X, 0, point.Y), Vector3.UnitY, colour);

    private readonly record struct Edge(Vector2 Low, Vector2 High)
    {
        public static Edge Between(Vector2 a, Vector2 b) => a.Y < b.Y ? new Edge(a, b) : new Edge(b, a);

        public float XAt(float y) => float.Lerp(Low.X, High.X, MathF.Min(1, (y - Low.Y) / (High.Y - Low.Y)));
    }
}
