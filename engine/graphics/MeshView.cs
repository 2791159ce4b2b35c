namespace Tazzle.Engine;

/// <summary>Shows a mesh at its node.</summary>
/// <param name="materials">One for each part of the mesh; the last serves for any further parts.</param>
public sealed class MeshView(Mesh mesh, params Material[] materials) : Drawable
{
    private Mesh? _cut;

    public Mesh Mesh { get; set; } = mesh;

    public IReadOnlyList<Material> Materials { get; } = materials.Length > 0 ? materials : [new Material()];

    public bool CastsShadow { get; set; } = true;

    internal override void Submit(DrawList list, Camera camera)
    {
        var world = Node.WorldMatrix;
        var mesh = Mesh.Coarser is { } cuts ? _cut = cuts.For(list.PixelsPerUnit(Mesh.Bounds, world), _cut) : Mesh;
        for (int part = 0; part < mesh.PartCount; part++)
            list.Add(new DrawItem(this, mesh, part, Materials[Math.Min(part, Materials.Count - 1)], world));
    }
}
