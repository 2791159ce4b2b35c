namespace Tazzle.Content;

internal static class Dents
{
    /// <summary>Any vehicle after a crash: both ends crumpled and sooty, and the middle, with its symbol, spared.</summary>
    public static Mesh Of(Mesh whole)
    {
        var dented = whole.Warped(Crumple);
        dented.Reshape(vertex => vertex with
        {
            Colour = vertex.Colour.Darker(0.45f * Damage(vertex.Position) * (1 + Ripple(vertex.Position).X)),
        });
        return dented;
    }

    private static Vector3 Crumple(Vector3 point)
    {
        var squash = new Vector3(0.12f * point.Z, 0.12f, -0.22f * point.Z + 0.2f * point.X);
        return point + (squash + Ripple(point) * 0.1f) * Damage(point);
    }

    private static float Damage(Vector3 point) => Math.Clamp((MathF.Abs(point.Z + 0.15f) - 0.35f) / 0.8f, 0, 1);

    private static Vector3 Ripple(Vector3 point) => Vector3.Sin(new Vector3(
        point.Z * 7 + point.Y * 4, point.X * 5 + point.Z * 6, point.X * 6 + point.Y * 3));
}
