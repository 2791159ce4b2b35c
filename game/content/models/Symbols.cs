/*
 * Builds the outlines once and hands out the same arrays, which route styles turn into badge
 * meshes, bay pictures and car stickers, so a changed point shows in all three.
 */
namespace Tazzle.Content;

/// <summary>Outlines about 1 across that stay distinct when they are ten pixels wide.</summary>
internal static class Symbols
{
    public static Vector2[] Heart { get; } = new Vector2[]
    {
        new(0, -0.54f), new(0.68f, 0.16f), new(0.3f, 0.58f), new(0, 0.26f), new(-0.3f, 0.58f), new(-0.68f, 0.16f),
    }.Rounded(0.24f, 0.01f, 4);

    public static Vector2[] Disc { get; } = Outlines.Circle(0.45f);

    public static Vector2[] Star { get; } = Outlines.Star(5, 0.66f, 0.3f).Rounded(0.05f, 2);

    /// <summary>
    /// A circle cut into 3 sides.
    /// </summary>
    public static Vector2[] Triangle { get; } = Outlines.Circle(0.68f, 3).Rounded(0.09f, 3);

    public static Vector2[] Square { get; } = Outlines.Rectangle(0.8f, 0.8f).Rounded(0.12f, 3);
}
