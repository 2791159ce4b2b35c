namespace Tazzle.Engine;

public static class Warps
{
    private const float Probe = 0.01f;

    /// <summary>A copy with every point moved by a smooth function, and its normals following.</summary>
    public static Mesh Warped(this Mesh mesh, Func<Vector3, Vector3> move)
    {
        var copy = mesh.Copy();
        copy.Reshape(vertex =>
        {
            var (from, normal) = (vertex.Position, vertex.Normal);
            var helper = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
            var along = Vector3.Normalize(Vector3.Cross(helper, normal)) * Probe;
            var across = Vector3.Cross(normal, along);
            var to = move(from);
            var facing = Vector3.Cross(move(from + along) - to, move(from + across) - to);
            return vertex with { Position = to, Normal = Vector3.Normalize(facing) };
        });
        return copy;
    }

    /// <summary>
    /// A swollen copy turned inside out. Drawn with the mesh, only its far side shows: as an outline.
    /// </summary>
    public static Mesh Hull(this Mesh mesh, float thickness)
    {
        var hull = new Mesh();
        foreach (var vertex in mesh.Vertices)
            hull.AddVertex(new Vertex(vertex.Position + vertex.Normal * thickness, -vertex.Normal, Colour.White));

        for (int i = 0; i < mesh.Indices.Length; i += 3)
            hull.AddTriangle(mesh.Indices[i], mesh.Indices[i + 2], mesh.Indices[i + 1]);

        return hull;
    }
}
