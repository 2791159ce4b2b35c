/*
 * Describes a box by two opposite corners, and each operation returns a new value. The arithmetic
 * counts on Min being at or below Max on each axis.
 */
namespace Tazzle.Engine;

/// <summary>A box along the world's axes, faces included.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    public static Extent Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Extent Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Extent other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest extent that holds this one once it has been transformed.</summary>
    public Extent Transformed(in Matrix4x4 matrix)
    {
        // Each matrix row is where one local axis lands, so absolute rows weighted by size add up
        // to the spread on each world axis. A 2 by 1 by 1 box turned 45 degrees about Y spans 1.41
        // + 0.71 = 2.12 along X.
        var size = Vector3.Abs(matrix.X.AsVector3()) * Size.X
            + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size);
    }
}
