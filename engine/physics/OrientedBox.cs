/*
 * Answers overlap, closest-point and ray questions for boxes that may be turned. Points and axes
 * are taken into a box's own frame, where it spans -HalfSize to HalfSize and work goes axis by
 * axis. Rotation must have unit length, because Unturned uses its conjugate as the inverse.
 */
namespace Tazzle.Engine;

/// <summary>A box in the world, turned any way.</summary>
internal readonly record struct OrientedBox(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize)
{
    public Extent Bounds
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Centre };
            return new Extent(-HalfSize, HalfSize).Transformed(pose);
        }
    }

    public Vector3 ClosestPoint(Vector3 point) =>
        Centre + Vector3.Transform(Vector3.Clamp(Unturned(point - Centre), -HalfSize, HalfSize), Rotation);

    /// <summary>A point that both boxes share, or nearly share, found by hopping from one to the other.</summary>
    public Vector3 MeetingPoint(in OrientedBox other)
    {
        // The last clamp of each hop is to the smaller box, so the result lies in it. If its
        // centre is already inside the larger box, that centre comes back.
        var (smaller, larger) =
            HalfSize.LengthSquared() <= other.HalfSize.LengthSquared() ? (this, other) : (other, this);
        var point = smaller.Centre;
        for (int hop = 0; hop < 4; hop++)
            point = smaller.ClosestPoint(larger.ClosestPoint(point));

        return point;
    }

    /// <summary>
    /// Whether no gap wider than <paramref name="margin"/> parts the boxes, by the separating-axis test.
    /// </summary>
    public bool IsWithin(float margin, in OrientedBox other)
    {
        var mine = Matrix4x4.CreateFromQuaternion(Rotation);
        var theirs = Matrix4x4.CreateFromQuaternion(other.Rotation);
        for (int i = 0; i < 3; i++)
        {
            var axis = mine[i].AsVector3();
            if (GapAlong(axis, other) > margin || GapAlong(theirs[i].AsVector3(), other) > margin)
                return false;

            for (int j = 0; j < 3; j++)
            {
                var across = Vector3.Cross(axis, theirs[j].AsVector3());
                // Near-parallel edges give a cross product too short to normalize, and the face
                // axes cover that case. Unit length matters because the gap is compared with a
                // margin in world units.
                if (across.LengthSquared() > 1e-6f && GapAlong(Vector3.Normalize(across), other) > margin)
                    return false;
            }
        }

        return true;
    }

    /// <returns>How far the ray travels before it enters the box; null if it misses or starts inside.</returns>
    public float? DistanceAlong(Ray ray)
    {
        var origin = Unturned(ray.Origin - Centre);
        var direction = Unturned(ray.Direction);
        float enters = float.NegativeInfinity, leaves = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < 1e-9f)
            {
                if (MathF.Abs(origin[axis]) > HalfSize[axis])
                    return null;

                continue;
            }

            float one = (-HalfSize[axis] - origin[axis]) / direction[axis];
            float other = (HalfSize[axis] - origin[axis]) / direction[axis];
            enters = MathF.Max(enters, MathF.Min(one, other));
            leaves = MathF.Min(leaves, MathF.Max(one, other));
        }

        // A negative entry means the ray starts inside or past the box. With half size 1, a unit
        // ray from x = -3 towards +X enters at 2 and leaves at 4, giving 2.
        return enters >= 0 && enters <= leaves ? enters : null;
    }

    /// <summary>
    /// Negative when the boxes' shadows on the unit axis overlap, zero when they just touch.
    /// </summary>
    private float GapAlong(Vector3 axis, in OrientedBox other) =>
        MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) - ReachAlong(axis) - other.ReachAlong(axis);

    /// <summary>
    /// Half the shadow's width: half sizes of 1 reach 0.71 + 0.71 = 1.41 along the diagonal between
    /// two box axes.
    /// </summary>
    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Unturned(axis)), HalfSize);

    private Vector3 Unturned(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));
}
