using System.Runtime.InteropServices;

namespace Tazzle.Desktop;

/// <summary>A mesh's triangles in short runs with their bounds, so that a small patch needs only a few.</summary>
internal sealed class TriangleRuns
{
    private const int IndicesPerRun = 3 * 32;

    private readonly List<Extent> _bounds = [];
    private readonly List<uint> _counts = [];
    private readonly List<nint> _byteOffsets = [];

    /// <summary>The number of indices in each stretch that was picked.</summary>
    public ReadOnlySpan<uint> Counts => CollectionsMarshal.AsSpan(_counts);

    /// <summary>Where each of them starts in the index buffer.</summary>
    public ReadOnlySpan<nint> ByteOffsets => CollectionsMarshal.AsSpan(_byteOffsets);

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
        _bounds.Clear();
        for (int start = 0; start < indices.Length; start += IndicesPerRun)
            _bounds.Add(BoundsOf(vertices, indices[start..Math.Min(start + IndicesPerRun, indices.Length)]));
    }

    /// <summary>Picks the stretches of a part that may show, in their order.</summary>
    public void Pick((int Start, int Count) part, in Frustum frustum)
    {
        _counts.Clear();
        _byteOffsets.Clear();
        int end = part.Start + part.Count;
        int pickedUpTo = -1;
        for (int run = part.Start / IndicesPerRun; run * IndicesPerRun < end; run++)
        {
            if (!frustum.MayShow(_bounds[run]))
                continue;

            int from = Math.Max(run * IndicesPerRun, part.Start);
            if (from != pickedUpTo)
            {
                _byteOffsets.Add(from * sizeof(int));
                _counts.Add(0);
            }

            pickedUpTo = Math.Min((run + 1) * IndicesPerRun, end);
            _counts[^1] += (uint)(pickedUpTo - from);
        }
    }
}
