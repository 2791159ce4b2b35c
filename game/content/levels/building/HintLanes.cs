namespace Tazzle.Content;

/// <summary>Moves hints apart where they run along the same lane, so that none hides another.</summary>
public static class HintLanes
{
    private const float Apart = 0.46f;
    private const float Touching = 0.5f;
    private const float Parallel = 0.8f;
    private const int EasingPoints = 3;

    // One direction for all: hints then keep their shape and length, and their order round any corner.
    private static readonly Vector3 Aside = new(1, 0, -1);

    /// <returns>The points of each car's hint.</returns>
    public static Vector3[][] Spread(LevelPlan plan)
    {
        Lane[] lanes = [.. plan.Cars.Select(car => new Lane(car.Solution.Points))];
        return [.. lanes.Select(lane => Shifted(lane.Points, [.. Places(lane, lanes)]))];
    }

    /// <summary>For each point, its place among the lines that pass there, counted from their middle.</summary>
    private static IEnumerable<float> Places(Lane own, Lane[] lanes)
    {
        for (int at = 0; at < own.Points.Length; at++)
        {
            var (passes, place) = (0, 0);
            foreach (var lane in lanes)
            {
                bool wasAlongside = false;
                for (int i = 0; i < lane.Points.Length; i++)
                {
                    bool isAlongside = Vector3.Distance(lane.Points[i], own.Points[at]) < Touching
                        && MathF.Abs(Vector3.Dot(lane.Headings[i], own.Headings[at])) > Parallel;
                    passes += isAlongside && !wasAlongside ? 1 : 0;
                    wasAlongside = isAlongside;
                    if (lane == own && i == at)
                        place = passes;
                }
            }

            yield return passes > 1 ? place - (passes + 1) / 2f : 0;
        }
    }

    private static Vector3[] Shifted(Vector3[] points, float[] lanes) =>
    [
        .. points.Select((point, i) => point + Aside * Apart
            * lanes[Math.Max(i - EasingPoints, 0)..Math.Min(i + EasingPoints + 1, lanes.Length)].Average()),
    ];

    /// <summary>A course's points, with the way that it heads at each: the points are compared all with all.</summary>
    private sealed class Lane(IReadOnlyList<Vector3> course)
    {
        public Vector3[] Points { get; } = [.. course];

        public Vector3[] Headings { get; } = [.. course.Select((_, i) =>
            (course[Math.Min(i + 1, course.Count - 1)] - course[Math.Max(i - 1, 0)]).NormalizedOrZero())];
    }
}
