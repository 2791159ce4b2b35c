namespace Tazzle.Content;

/// <summary>The kit's panel styles.</summary>
public static class Surfaces
{
    /// <summary>A radius that rounds any rectangle into a pill or a disc.</summary>
    public const float Round = 1000;

    public const float RimWidth = 6;
    public const float LipDepth = 14;

    public static PanelStyle Card { get; } = new(Palette.Card, 60)
    {
        Outline = (Palette.Ink, RimWidth),
        Lip = (Colour.Hex(0xC5D4F0), 18),
        Shadow = (Palette.Ink.WithAlpha(0.35f), 36, 18),
    };

    /// <summary>A hollow in a card, for a row, a tile or a field.</summary>
    public static PanelStyle Well { get; } = new(Palette.Mist, 32);

    /// <summary>A dark pill that carries white text over the level.</summary>
    public static PanelStyle Plaque { get; } = new(Palette.Ink.WithAlpha(0.86f), Round)
    {
        Outline = (Palette.Card, 5),
    };

    /// <summary>A coloured slab with an ink rim and a darker lip.</summary>
    public static PanelStyle Raised(Tone tone, float radius, float lipDepth = LipDepth) => new(tone.Main, radius)
    {
        FaceTop = tone.Light,
        Outline = (Palette.Ink, RimWidth),
        Lip = (tone.Dark, lipDepth),
        Shadow = (Palette.Ink.WithAlpha(0.28f), 14, 9),
    };
}
