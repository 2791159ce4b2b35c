namespace Tazzle.Engine;

/// <summary>One part of a mesh, placed in the world.</summary>
public readonly record struct DrawItem(Drawable Source, Mesh Mesh, int Part, Material Material, Matrix4x4 World)
{
    public bool CastsShadow => Source is MeshView { CastsShadow: true } && !Material.IsTransparent;
}
