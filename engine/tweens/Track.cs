/*
 * Turns a start and waypoints into a chain of samples, each with its distance along the path. Lay
 * must come first: it collects the knots, then Sample fills _samples and _distances, which share
 * their indices. PointAt and DistanceToWaypoint only read those lists. Laying again replaces the
 * old path.
 */
namespace Tazzle.Engine;

/// <summary>A path through waypoints, measured so that it can be followed at a constant speed.</summary>
public sealed class Track
{
    private const int SamplesPerCurve = 10;
    private const float SamePlace = 1e-4f;

    private readonly List<Vector3> _knots = [];
    private readonly List<int> _knotOfWaypoint = [];
    private readonly List<Vector3> _samples = [];
    private readonly List<float> _distances = [];
    private int _samplesPerSegment;

    public float Length => _distances[^1];

    public void Lay(Vector3 start, IReadOnlyList<Vector3> waypoints, PathShape shape)
    {
        _knots.Clear();
        _knotOfWaypoint.Clear();
        _knots.Add(start);
        for (int i = 0; i < waypoints.Count; i++)
        {
            // A point on top of the last knot adds none, since a segment of no length would make
            // Normalize in TangentAt give NaN. The waypoint then shares that knot: start 0 with
            // points 0 and 5 gives knots 0, 5 and indices 0, 1.
            if (Vector3.Distance(_knots[^1], waypoints[i]) > SamePlace)
                _knots.Add(waypoints[i]);

            _knotOfWaypoint.Add(_knots.Count - 1);
        }

        _samplesPerSegment = shape == PathShape.Straight ? 1 : SamplesPerCurve;
        Sample();
    }

    /// <summary>
    /// Sample 0 is the start and each segment adds a fixed number, so with 10 per segment knot 2 is
    /// sample 20.
    /// </summary>
    public float DistanceToWaypoint(int index) => _distances[_knotOfWaypoint[index] * _samplesPerSegment];

    public Vector3 PointAt(float distance)
    {
        if (distance <= 0 || distance >= Length)
            return distance <= 0 ? _samples[0] : _samples[^1];

        int found = _distances.BinarySearch(distance);
        if (found >= 0)
            return _samples[found];

        // A missed search returns the complement of the next larger entry's index. The checks
        // above keep that index between 1 and the last. With distances 0, 4, 10 and a distance of
        // 7, after is 2 and part is 0.5.
        int after = ~found;
        float part = (distance - _distances[after - 1]) / (_distances[after] - _distances[after - 1]);
        return Vector3.Lerp(_samples[after - 1], _samples[after], part);
    }

    private void Sample()
    {
        _samples.Clear();
        _distances.Clear();
        _samples.Add(_knots[0]);
        _distances.Add(0);
        for (int knot = 0; knot < _knots.Count - 1; knot++)
        {
            for (int step = 1; step <= _samplesPerSegment; step++)
            {
                var point = PointOnSegment(knot, (float)step / _samplesPerSegment);
                _distances.Add(_distances[^1] + Vector3.Distance(_samples[^1], point));
                _samples.Add(point);
            }
        }
    }

    private Vector3 PointOnSegment(int knot, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        // Cubic Hermite blend: it gives the first knot at t = 0 and the second at t = 1. A
        // straight path asks only for t = 1, where both tangents have weight 0.
        return _knots[knot] * (2 * t3 - 3 * t2 + 1) + TangentAt(knot) * (t3 - 2 * t2 + t)
            + _knots[knot + 1] * (3 * t2 - 2 * t3) + TangentAt(knot + 1) * (t3 - t2);
    }

    // Evenly spaced, this is the Catmull-Rom tangent. Held to the shorter neighbour, it also cannot throw a loop
    // where a hand-drawn line has a long step beside a short one.
    private Vector3 TangentAt(int knot)
    {
        // An end knot has a single neighbouring segment, which serves as both arriving and
        // leaving.
        var arriving = knot > 0 ? _knots[knot] - _knots[knot - 1] : _knots[1] - _knots[0];
        var leaving = knot < _knots.Count - 1 ? _knots[knot + 1] - _knots[knot] : arriving;
        var direction = (Vector3.Normalize(arriving) + Vector3.Normalize(leaving)) / 2;
        return direction * MathF.Min(arriving.Length(), leaving.Length());
    }
}
