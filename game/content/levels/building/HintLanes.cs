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
        Course[] courses = [.. plan.Cars.Select(car => car.Solution)];
        return [.. courses.Select(course => Shifted(course.Points, [.. Lanes(course, courses)]))];
    }

    /// <summary>For each point, its place among the lines that pass there, counted from their middle.</summary>
    private static IEnumerable<float> Lanes(Course own, Course[] courses)
    {
        for (int at = 0; at < own.Points.Count; at++)
        {
            var (passes, place) = (0, 0);
            foreach (var course in courses)
            {
                bool wasAlongside = false;
                for (int i = 0; i < course.Points.Count; i++)
                {
                    bool isAlongside = Vector3.Distance(course.Points[i], own.Points[at]) < Touching
                        && MathF.Abs(Vector3.Dot(HeadingAt(course, i), HeadingAt(own, at))) > Parallel;
                    passes += isAlongside && !wasAlongside ? 1 : 0;
                    wasAlongside = isAlongside;
                    if (course == own && i == at)
                        place = passes;
                }
            }

            yield return passes > 1 ? place - (passes + 1) / 2f : 0;
        }
    }

    private static Vector3 HeadingAt(Course course, int i) =>
        (course.Points[Math.Min(i + 1, course.Points.Count - 1)] - course.Points[Math.Max(i - 1, 0)])
        .NormalizedOrZero();

    private static Vector3[] Shifted(IReadOnlyList<Vector3> points, float[] lanes) =>
    [
        .. points.Select((point, i) => point + Aside * Apart
            * lanes[Math.Max(i - EasingPoints, 0)..Math.Min(i + EasingPoints + 1, lanes.Length)].Average()),
    ];
}
