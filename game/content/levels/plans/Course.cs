namespace Tazzle.Content;

/// <summary>A way along the road: straight from corner to corner, with the corners rounded as a hand would.</summary>
public sealed class Course
{
    private const float CornerReach = Dimensions.Cell / 2;
    private const int StepsPerCorner = 8;
    private const float PointSpacing = 0.5f;

    private readonly Track _track = new();

    /// <param name="corners">On the road's surface; at least two, and no two in a row alike.</param>
    public Course(IReadOnlyList<Vector3> corners)
    {
        _track.Lay(corners[0], [.. Rounded(corners)], PathShape.Straight);
        int steps = (int)MathF.Ceiling(Length / PointSpacing);
        Points = [.. Enumerable.Range(0, steps + 1).Select(step => PointAt(Length * step / steps))];
        FirstHeading = NearestAxis(corners[1] - corners[0]);
        LastHeading = NearestAxis(corners[^1] - corners[^2]);
    }

    public float Length => _track.Length;

    /// <summary>Evenly spaced, from start to end.</summary>
    public IReadOnlyList<Vector3> Points { get; }

    /// <summary>The axis along which it sets off.</summary>
    public Vector3 FirstHeading { get; }

    /// <summary>The axis along which it arrives.</summary>
    public Vector3 LastHeading { get; }

    public Vector3 PointAt(float distance) => _track.PointAt(distance);

    private static IEnumerable<Vector3> Rounded(IReadOnlyList<Vector3> corners)
    {
        for (int i = 1; i < corners.Count - 1; i++)
        {
            var corner = corners[i];
            var (entry, exit) = (ShortOf(corner, corners[i - 1]), ShortOf(corner, corners[i + 1]));
            for (int step = 0; step <= StepsPerCorner; step++)
            {
                float t = (float)step / StepsPerCorner;
                yield return Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t);
            }
        }

        yield return corners[^1];
    }

    private static Vector3 ShortOf(Vector3 corner, Vector3 neighbour) =>
        Vector3.Lerp(corner, neighbour, MathF.Min(0.5f, CornerReach / Vector3.Distance(corner, neighbour)));

    private static Vector3 NearestAxis(Vector3 way) =>
        MathF.Abs(way.X) > MathF.Abs(way.Z) ? Vector3.UnitX * MathF.Sign(way.X) : Vector3.UnitZ * MathF.Sign(way.Z);
}
