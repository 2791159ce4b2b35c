namespace Tazzle.Desktop;

/// <summary>A part of a mesh as it stands. It equals the last frame's only if its shadow is the same.</summary>
internal readonly record struct Caster(Mesh Mesh, int Version, int Part, Matrix4x4 World)
{
    public Extent Bounds(in Matrix4x4 toSpace) => Mesh.Bounds.Transformed(World * toSpace);
}
