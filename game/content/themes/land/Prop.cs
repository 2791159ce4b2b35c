namespace Tazzle.Content;

/// <summary>A piece of scenery standing on its origin, with its front towards the player. It is built once.</summary>
internal sealed class Prop(Action<MeshBuilder> draw)
{
    private readonly Lazy<(Mesh Mesh, float Radius)> _built = new(() => Measure(MeshBuilder.Build(draw)));

    public Mesh Mesh => _built.Value.Mesh;

    public float Radius => _built.Value.Radius;

    public float Height => Mesh.Bounds.Max.Y;

    /// <summary>How many degrees it may be turned either way.</summary>
    public float Swivel { get; init; } = 180;

    /// <summary>Lit as the ground is, and casting no shadow.</summary>
    public bool IsFlat => Height < 0.12f;

    private static (Mesh, float) Measure(Mesh mesh) =>
        (mesh, mesh.Vertices.ToArray().Max(vertex => float.Hypot(vertex.Position.X, vertex.Position.Z)));
}
