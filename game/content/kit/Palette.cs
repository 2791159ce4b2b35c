namespace Tazzle.Content;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>Text, outlines and shadows.</summary>
    public static Colour Ink { get; } = Colour.Hex(0x1D2856);

    /// <summary>Text that matters less, and things that are switched off.</summary>
    public static Colour Slate { get; } = Colour.Hex(0x5C6A9C);

    /// <summary>Wells and rows on a card.</summary>
    public static Colour Mist { get; } = Colour.Hex(0xE4EDFB);

    public static Colour Card => Colour.White;

    /// <summary>Ordinary actions.</summary>
    public static Tone Sky { get; } = new(Colour.Hex(0x62CCFF), Colour.Hex(0x2E9FF5), Colour.Hex(0x1C6FCB));

    /// <summary>The main action of a screen.</summary>
    public static Tone Sun { get; } = new(Colour.Hex(0xFFE056), Colour.Hex(0xFFB81F), Colour.Hex(0xDD820B));

    /// <summary>Rewards.</summary>
    public static Tone Leaf { get; } = new(Colour.Hex(0x86E65C), Colour.Hex(0x3FC254), Colour.Hex(0x238E47));

    /// <summary>Loss, and closing things.</summary>
    public static Tone Coral { get; } = new(Colour.Hex(0xFF9080), Colour.Hex(0xFF6257), Colour.Hex(0xC73B43));

    /// <summary>What cannot be used just now.</summary>
    public static Tone Stone { get; } = new(Colour.Hex(0xC9D2E8), Colour.Hex(0xA9B5D3), Colour.Hex(0x7D8AB2));
}
