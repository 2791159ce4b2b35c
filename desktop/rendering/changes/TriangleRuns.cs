namespace Tazzle.Desktop;

/// <summary>A mesh's triangles in short runs with their bounds, so that a small patch needs only a few.</summary>
internal sealed class TriangleRuns
{
    private const int IndicesPerRun = 3 * 32;

    private Extent[] _bounds = [];

    public static Extent BoundsOf(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (int index in indices)
        {
            min = Vector3.MinNative(min, vertices[index].Position);
            max = Vector3.MaxNative(max, vertices[index].Position);
        }

        return new Extent(min, max);
    }

    public void Measure(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        int runs = (indices.Length + IndicesPerRun - 1) / IndicesPerRun;
        if (runs > _bounds.Length)
            _bounds = new Extent[Math.Max(runs, 2 * _bounds.Length)];

        for (int run = 0, start = 0; run < runs; run++, start += IndicesPerRun)
            _bounds[run] = BoundsOf(vertices, indices[start..Math.Min(start + IndicesPerRun, indices.Length)]);
    }

    /// <summary>Picks the stretches of a part that may show, in their order.</summary>
    public void Pick((int Start, int Count) part, in Frustum frustum, Picks picks)
    {
        picks.Clear();
        int end = part.Start + part.Count;
        for (int run = part.Start / IndicesPerRun; run * IndicesPerRun < end; run++)
        {
            if (frustum.MayShow(_bounds[run]))
                picks.Add(Math.Max(run * IndicesPerRun, part.Start), Math.Min((run + 1) * IndicesPerRun, end));
        }
    }
}
