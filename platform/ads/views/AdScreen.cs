namespace Tazzle.Platform;

/// <summary>The screen as ads see it. Areas are in pixels, from its top left.</summary>
internal static class AdScreen
{
    public const int InlineOrder = 50;
    public const int FullscreenOrder = 1000;

    public static Vector2 BannerUnits => new(320, 50);

    public static Vector2 RectangleUnits => new(300, 250);

    /// <summary>The pixels to one density-independent unit.</summary>
    public static float Density => ScreenMetrics.Current.Dpi / 160;

    public static float WidthInUnits => ScreenMetrics.Current.Width / Density;

    /// <summary>Against an edge or in a corner, clear of any notch.</summary>
    /// <param name="anchor">One of the <see cref="Anchor"/> points.</param>
    public static Area Anchored(Vector2 units, Vector2 anchor)
    {
        var room = ScreenMetrics.Current.SafeArea;
        var corner = room.Min + (room.Size - units * Density) * new Vector2(anchor.X, 1 - anchor.Y);
        return new Area(corner, corner + units * Density);
    }

    /// <summary>With its top left at a point counted from beneath any notch, but never off the screen.</summary>
    public static Area At(Vector2 units, Vector2 point)
    {
        var room = ScreenMetrics.Current.SafeArea;
        var corner = Vector2.Max(room.Min, Vector2.Min(room.Min + point * Density, room.Max - units * Density));
        return new Area(corner, corner + units * Density);
    }
}
