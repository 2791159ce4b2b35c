namespace Tazzle.Desktop;

/// <summary>The four sides of what a matrix brings into clip space.</summary>
internal readonly struct Frustum
{
    // One side in each lane, so that a box is held against all four at once.
    private readonly Vector4 _x;
    private readonly Vector4 _y;
    private readonly Vector4 _z;
    private readonly Vector4 _offset;

    public Frustum(in Matrix4x4 toClip) =>
        (_x, _y, _z, _offset) = (Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z), Sides(toClip.W));

    public bool MayShow(in Extent box) => Vector4.GreaterThanOrEqualAll(
        Vector4.MaxNative(_x * box.Min.X, _x * box.Max.X)
        + Vector4.MaxNative(_y * box.Min.Y, _y * box.Max.Y)
        + Vector4.MaxNative(_z * box.Min.Z, _z * box.Max.Z),
        -_offset);

    private static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}
