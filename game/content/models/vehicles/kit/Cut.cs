using static Tazzle.Content.Jig;

namespace Tazzle.Content;

/// <summary>Outlines for a <see cref="Jig"/>, in its measure.</summary>
internal static class Cut
{
    /// <summary>Through corners given in order either way round, each rounded by a radius.</summary>
    public static Vector2[] Through(float radius, params (float, float)[] corners)
    {
        Vector2[] points = [.. corners.Select(corner => new Vector2(corner.Item1, corner.Item2) * Unit)];
        float area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        return (area > 0 ? points : points.Reversed()).Rounded(radius * Unit, radius > 12 ? 5 : 3);
    }

    /// <summary>From the corners of its right half, which run from the tail to the nose.</summary>
    public static Vector2[] Mirrored(float radius, params (float X, float Z)[] half) =>
        Through(radius, [.. half, .. Enumerable.Reverse(half).Where(at => at.X > 0).Select(at => (-at.X, at.Z))]);

    public static Vector2[] Oblong(float width, float back, float front, float radius) =>
        Mirrored(radius, (width / 2, back), (width / 2, front));

    public static Vector2[] Boat(float width, float back, float front) => Mirrored(
        22, (width * 0.42f, back), (width / 2, back / 3), (width * 0.47f, front * 0.3f), (width * 0.3f, front * 0.7f),
        (0, front));

    public static Vector2[] Star(float radius) => Outlines.Star(5, radius * Unit, radius * Unit / 2);
}
