namespace Tazzle.Content;

/// <summary>How finely to cut what a level shows: no finer than the largest that it shows anything can tell.</summary>
internal static class InPlay
{
    // The level's camera comes no nearer than 125 units, with a view 12.5° high. In a window 1920 pixels high that
    // is 70 pixels to a unit, and a little more on the rows nearest the eye.
    public const float PixelsPerUnit = 75;

    public static Detail Detail { get; } = Detail.AtMost(PixelsPerUnit);
}
