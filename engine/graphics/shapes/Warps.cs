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
}
