using static Tazzle.Content.Jig;

namespace Tazzle.Content;

/// <summary>A <see cref="Jig"/>'s shapes with flat faces.</summary>
internal static class Blocks
{
    /// <summary>Stands on the jig.</summary>
    /// <param name="bevel">Rounds every edge, as far as there is room.</param>
    /// <param name="corner">Rounds the upright edges further.</param>
    public static void Box(this Jig jig, float width, float height, float length, float bevel = 0, float corner = 0)
    {
        // Any more, and the bevels of two neighbouring corners would cross.
        float narrowest = MathF.Min(width, length);
        bevel = MathF.Min(bevel, MathF.Min(0.44f * height, 0.36f * narrowest));
        corner = MathF.Min(corner, narrowest / 2 - bevel / 4);
        jig.Draw(pen => pen.Box(width * Unit, height * Unit, length * Unit, bevel * Unit, corner * Unit));
    }

    /// <summary>A box by its limits.</summary>
    public static void Block(
        this Jig jig, float width, (float Bottom, float Top) y, (float Back, float Front) z, float bevel = 6,
        float corner = 0) =>
        jig.At(0, y.Bottom, (z.Back + z.Front) / 2).Box(width, y.Top - y.Bottom, z.Front - z.Back, bevel, corner);

    /// <summary>Raises an outline seen from above, as (x, z).</summary>
    /// <param name="foot">Its size at the bottom, as a share of that at the top.</param>
    public static void Slab(this Jig jig, Vector2[] plan, float height, float bevel = 0, float foot = 1) =>
        jig.Stamp(MeshBuilder.Build(pen => pen.Extrude(plan, height * Unit, bevel * Unit)).Warped(point =>
        {
            float size = float.Lerp(foot, 1, point.Y / (height * Unit));
            return point * new Vector3(size, 1, size);
        }));

    /// <summary>Widens an outline seen from the side, as (z, y).</summary>
    public static void Profile(this Jig jig, float width, float bevel, Vector2[] side) =>
        jig.At(-width / 2, 0, 0).Outward.Slab([.. side.Select(point => new Vector2(-point.Y, point.X))], width, bevel);

    /// <summary>A flat patch that faces up.</summary>
    public static void Patch(this Jig jig, Vector2[] plan) => jig.Draw(pen => pen.Fill(plan));

    public static void Patch(this Jig jig, float width, float length) =>
        jig.Patch(Outlines.Rectangle(width * Unit, length * Unit));

    /// <summary>A round moulding along an outline.</summary>
    public static void Rim(this Jig jig, Vector2[] plan, float radius) => jig.Draw(pen => pen.Sweep(
        plan, [.. Enumerable.Range(-4, 9).Select(step => Outlines.Direction(45 * step) * radius * Unit)]));
}
