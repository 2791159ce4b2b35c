namespace Tazzle.Desktop;

internal static class SpatialOrder
{
    private const int BitsPerAxis = 6;

    /// <summary>A triangle wider than this share of the mesh would swell the bounds of its small neighbours.</summary>
    private const float Large = 1 / 16f;

    /// <summary>The mesh's indices, with the triangles of each part sorted so that neighbours come together.</summary>
    public static int[] IndicesOf(Mesh mesh)
    {
        var indices = mesh.Indices;
        long[] order = new long[indices.Length / 3];
        for (int triangle = 0; triangle < order.Length; triangle++)
            order[triangle] = ((long)Rank(mesh, indices.Slice(triangle * 3, 3)) << 32) | (uint)triangle;

        for (int part = 0; part < mesh.PartCount; part++)
            Array.Sort(order, mesh.Part(part).Start / 3, mesh.Part(part).Count / 3);

        int[] sorted = new int[indices.Length];
        for (int place = 0; place < order.Length; place++)
            indices.Slice((int)order[place] * 3, 3).CopyTo(sorted.AsSpan(place * 3));

        return sorted;
    }

    /// <summary>Its place along a Z-shaped curve that fills the ground; large triangles come last.</summary>
    private static int Rank(Mesh mesh, ReadOnlySpan<int> triangle)
    {
        var box = TriangleRuns.BoundsOf(mesh.Vertices, triangle);
        float side = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
        var cell = (box.Centre - mesh.Bounds.Min) / side * ((1 << BitsPerAxis) - 1);
        int rank = box.Size.Length() > Large * side ? 1 : 0;
        for (int bit = BitsPerAxis - 1; bit >= 0; bit--)
            rank = (rank << 2) | ((((int)cell.X >> bit) & 1) << 1) | (((int)cell.Z >> bit) & 1);

        return rank;
    }
}
