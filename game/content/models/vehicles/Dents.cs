/*
 * Shifts a mesh's points by smooth sine waves, then darkens their colours, both growing with
 * distance along z from the spared point.
 */
namespace Tazzle.Content;

internal static class Dents
{
    /// <summary>Any vehicle after a crash: crumpled and scuffed, except round the middle of its symbol.</summary>
    public static Mesh Of(Mesh whole, Vector3 spared)
    {
        // None up to 0.35 away along z, full from 1.15: a point 0.75 away gets 0.5.
        float Damage(Vector3 point) => Math.Clamp((MathF.Abs(point.Z - spared.Z) - 0.35f) / 0.8f, 0, 1);

        var dented = whole.Warped(point =>
        {
            var push = new Vector3(0.12f * point.Z, 0.1f, 0.2f * point.X - 0.22f * point.Z) + Ripple(point) * 0.11f;
            // The vertical push is nil at the spared height and changes sign across it.
            return point + push * new Vector3(1, 2 * (spared.Y - point.Y), 1) * Damage(point);
        });
        dented.Reshape(vertex => vertex with
        {
            Colour = vertex.Colour.Darker(0.2f * Damage(vertex.Position) * (1 + Ripple(vertex.Position).X)),
        });
        return dented;
    }

    private static Vector3 Ripple(Vector3 point) => Vector3.Sin(new Vector3(
        point.Z * 7 + point.Y * 4, point.X * 5 + point.Z * 6, point.X * 6 + point.Y * 3));
}
