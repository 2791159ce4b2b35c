namespace Tazzle.Content;

/// <summary>The kit's text styles.</summary>
public static class Lettering
{
    /// <summary>In canvas units. No text may be shown smaller.</summary>
    public const float SmallestSize = 32;

    /// <summary>The one big word of a screen.</summary>
    public static TextStyle Title { get; } = Outlined(132);

    /// <summary>In the top row.</summary>
    public static TextStyle ScreenName { get; } = Outlined(88);

    public static TextStyle Heading { get; } = Outlined(72);

    /// <summary>On buttons and counters, and wherever text stands over the level.</summary>
    public static TextStyle Action { get; } = Outlined(56);

    /// <summary>Names and numbers on a card.</summary>
    public static TextStyle Strong { get; } = new(48, Palette.Ink) { IsBold = true };

    /// <summary>Sentences on a card.</summary>
    public static TextStyle Body { get; } = new(42, Palette.Ink);

    public static TextStyle Caption { get; } = new(34, Palette.Slate) { IsBold = true };

    /// <summary>Chunky white letters with an ink rim, which read on any background.</summary>
    public static TextStyle Outlined(float size) => new(size, Colour.White)
    {
        IsBold = true,
        Weight = 0.028f,
        Outline = (Palette.Ink, 0.085f),
        Drop = 0.06f,
        Tracking = 0.03f,
    };
}
