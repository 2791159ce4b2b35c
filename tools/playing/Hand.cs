namespace Tazzle.Tools;

/// <summary>A way of drawing along a course.</summary>
/// <param name="Speed">World units a second.</param>
/// <param name="Wobble">How far it strays to either side, in world units.</param>
public sealed record Hand(string Name, float Speed, float Wobble = 0, int Seed = 0)
{
    private const int FramesPerSecond = 60;
    private const float UsualWobble = 0.3f;

    // How far ahead of or behind its middle an unsteady hand takes hold of a car.
    private const float GrabError = 0.5f;

    public static Hand Exact { get; } = new("drawn exactly", Speed: 30);

    /// <summary>The hands with which every level must earn three stars.</summary>
    public static IReadOnlyList<Hand> All { get; } =
    [
        Exact,
        .. from speed in (int[])[10, 24, 50]
           from seed in (int[])[1, 2]
           select new Hand($"wobbling at {speed} units a second, seed {seed}", speed, UsualWobble, speed * 10 + seed),
    ];

    /// <summary>Where the finger is in each frame, in screen pixels, as the running app's camera stands.</summary>
    public IReadOnlyList<Vector2> Stroke(Course course)
    {
        var random = new Random(Seed);
        var (slowPhase, quickPhase) = (random.NextSingle() * MathF.Tau, random.NextSingle() * MathF.Tau);
        float start = Wobble == 0 ? 0 : (random.NextSingle() * 2 - 1) * GrabError;
        int frames = (int)MathF.Ceiling((course.Length - start) / Speed * FramesPerSecond);
        float stride = (course.Length - start) / frames;
        return [.. Enumerable.Range(0, frames + 1).Select(frame => PointAt(start + stride * frame))];

        Vector2 PointAt(float distance)
        {
            var heading = (course.PointAt(distance + 1) - course.PointAt(distance - 1)).NormalizedOrZero();
            float stray = 0.75f * MathF.Sin(distance * 0.7f + slowPhase)
                + 0.25f * MathF.Sin(distance * 2.1f + quickPhase);
            var point = course.PointAt(distance) + heading * MathF.Min(distance, 0);
            return Camera.Main!.WorldToScreen(point + Vector3.Cross(Vector3.UnitY, heading) * stray * Wobble);
        }
    }
}
