namespace Tazzle.Content;

/// <summary>A piece of scenery standing on its origin, with its front towards the player. It is built once.</summary>
internal sealed class Ornament(Action<MeshBuilder> draw)
{
    private readonly Lazy<(Mesh Mesh, float Radius)> _built = new(() => Finished(MeshBuilder.Build(draw)));

    public Mesh Mesh => _built.Value.Mesh;

    public float Radius => _built.Value.Radius;

    public float Height => Mesh.Bounds.Max.Y;

    /// <summary>How many degrees it may be turned either way.</summary>
    public float Swivel { get; init; } = 180;

    /// <summary>Where it is featured, it drifts gently to and fro.</summary>
    public bool Floats { get; init; }

    /// <summary>Lit as the ground is, and casting no shadow.</summary>
    public bool IsFlat => Height < 0.12f;

    // Undersides are left out: neither the camera nor the sun is low enough to see them.
    private static (Mesh, float) Finished(Mesh whole)
    {
        var mesh = new Mesh();
        var vertices = whole.Vertices.ToArray();
        Array.ForEach(vertices, vertex => mesh.AddVertex(vertex));
        foreach (int[] corners in whole.Indices.ToArray().Chunk(3))
        {
            if (corners.Any(corner => vertices[corner].Normal.Y > -0.45f))
                mesh.AddTriangle(corners[0], corners[1], corners[2]);
        }

        mesh.Trim();
        return (mesh, vertices.Max(vertex => float.Hypot(vertex.Position.X, vertex.Position.Z)));
    }
}
