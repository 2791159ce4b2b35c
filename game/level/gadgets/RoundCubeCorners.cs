/// <summary>Shades the box on its node as if its corners were round.</summary>
public sealed class RoundCubeCorners : Component
{
    public float cornerRadius = 0.1f;

    public void RoundCorners()
    {
        if (Node.Get<MeshView>() is not { } view)
            return;

        view.Mesh = view.Mesh.Copy();
        view.Mesh.Reshape(vertex =>
        {
            var outward = Vector3.Clamp(vertex.Position, new Vector3(-cornerRadius), new Vector3(cornerRadius));
            return vertex with { Position = vertex.Position - outward, Normal = outward.NormalizedOrZero() };
        });
    }

    protected override void OnStarted() => RoundCorners();
}
