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

        // Between two neighbouring levels nothing bends, so the shape there is a row of trapezia.
        List<(float Near, float Far)> crossings = [];
        for (int level = 1; level < levels.Length; level++)
        {
            var (near, far) = (levels[level - 1], levels[level]);
            if (far - near < 1e-5f)
                continue;

            crossings.Clear();
            foreach (var edge in edges)
            {
                if (edge.Low.Y <= near && edge.High.Y >= far)
                    crossings.Add((edge.XAt(near), edge.XAt(far)));
            }

            crossings.Sort(static (a, b) => (a.Near + a.Far).CompareTo(b.Near + b.Far));
            for (int i = 1; i < crossings.Count; i += 2)
            {
                var (left, right) = (crossings[i - 1], crossings[i]);
                pen.AddQuad(
                    pen.AddFlat(new(left.Near, near)), pen.AddFlat(new(left.Far, far)),
                    pen.AddFlat(new(MathF.Max(left.Far, right.Far), far)),
                    pen.AddFlat(new(MathF.Max(left.Near, right.Near), near)));
            }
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

        public float XAt(float y) => float.Lerp(Low.X, High.X, (y - Low.Y) / (High.Y - Low.Y));
    }
}
