/*
 * Works out the colour of a surface point for Portrait. The constructor renders the mesh's depth
 * as seen from the lamp, and On compares points with that map through Unshaded. Both use the
 * matrix from ToMap, so they agree on where a point falls. The owner disposes of it to free the
 * map.
 */
namespace Tazzle.Content;

/// <summary>The light of a portrait: a warm lamp with soft shadows, a cool sky, and a fill from the eye.</summary>
/// <param name="detail">The side of the shadow map.</param>
internal sealed class StudioLight(Mesh mesh, Vector3 toEye, int detail) : IDisposable
{
    private const float Span = 3.2f;
    private const float Softness = 0.022f;

    private static readonly Vector3 ToLamp = Vector3.Normalize(new Vector3(0.2f, 1, 0.62f));
    private static readonly Vector3 Lamp = new(0.36f, 0.33f, 0.26f);
    private static readonly Vector3 Fill = new(0.2f, 0.2f, 0.16f);
    private static readonly Vector3 Sky = new(0.66f, 0.69f, 0.78f);
    private static readonly Vector3 Bounce = new(0.66f, 0.62f, 0.7f);
    /// <summary>
    /// Eight taps on two circles, so the shadow's edge fades in steps and not at once.
    /// </summary>
    private static readonly Vector2[] Taps = Outlines.Radial(8, i => i % 2 == 0 ? Softness : Softness / 2);

    private readonly Matrix4x4 _toMap = ToMap(detail);
    private readonly DepthView _shadows = new(mesh, ToMap(detail), detail, detail);
    private readonly Vector3 _halfway = Vector3.Normalize(ToLamp + toEye);

    public Vector3 On(in Vertex surface)
    {
        var (colour, normal) = (surface.Colour, surface.Normal);
        float facing = Vector3.Dot(normal, ToLamp);
        // Lifts the point 0.044 off its surface, or it would shade itself.
        float lit = facing > 0 ? facing * Unshaded(surface.Position + normal * 2 * Softness) : 0;
        // Below 0.85 the power is under 0.001, so it is skipped.
        float glint = Vector3.Dot(normal, _halfway) is > 0.85f and var cosine ? MathF.Pow(cosine, 48) : 0;
        var light = Vector3.Lerp(Bounce, Sky, normal.Y / 2 + 0.5f) + Lamp * lit
            + Fill * Vector3.Dot(normal, toEye);
        var shine = new Vector3(0.4f * glint * lit);
        return Vector3.Min(Vector3.One, new Vector3(colour.R, colour.G, colour.B) * light + shine);
    }

    public void Dispose() => _shadows.Dispose();

    private static Matrix4x4 ToMap(int side) =>
        Matrix4x4.CreateLookToLeftHanded(new Vector3(0, Dimensions.Car.Y / 2, 0), -ToLamp, Vector3.UnitZ)
        * Matrix4x4.CreateTranslation(Span / 2, Span / 2, 0) * Matrix4x4.CreateScale(side / Span);

    private float Unshaded(Vector3 point)
    {
        var onMap = Vector3.Transform(point, _toMap);
        int clear = 0;
        // Six clear taps of eight give 0.75. Where the map is empty the depth is infinite, which
        // counts as clear.
        foreach (var tap in Taps)
            clear += _shadows.DepthAt(onMap.AsVector2() + tap * (detail / Span)) > onMap.Z ? 1 : 0;

        return (float)clear / Taps.Length;
    }
}
