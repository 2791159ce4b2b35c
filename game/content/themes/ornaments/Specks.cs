/*
 * Draws tiny flat marks in a colour the caller picks.
 */
namespace Tazzle.Content;

/// <summary>The grain of the ground.</summary>
internal static class Specks
{
    public static Ornament Dot(int rgb, float radius) => new(pen => pen.Painted(rgb).Fan(Outlines.Circle(radius, 8)));

    public static Ornament Grains(int rgb) => new(pen =>
    {
        // Subtracting the radius puts each grain's outer edge at 0.28, whatever its size.
        foreach (var (grain, radius) in pen.Painted(rgb).Around(3).Zip([0.09f, 0.06f, 0.05f]))
            grain.At(0.28f - radius, 0, 0).Fan(Outlines.Circle(radius, 6));
    });

    public static Ornament Flake(int rgb) => new(pen =>
    {
        // Each bar crosses the centre, so three of them make six arms.
        foreach (var arm in pen.Painted(rgb).Around(3))
            arm.Fan(Outlines.Rectangle(0.07f, 0.52f));
    });
}
