namespace Tazzle.Platform;

/// <summary>Something made up, for a sample ad to praise.</summary>
/// <param name="Top">The backdrop runs from this colour down to <paramref name="Bottom"/>.</param>
/// <param name="Accent">Of its button, under white text.</param>
internal sealed record SampleProduct(
    string Name, string Headline, string Tagline, string CallToAction, Colour Top, Colour Bottom, Colour Accent)
{
    public static IReadOnlyList<SampleProduct> All { get; } =
    [
        new("Leaflume", "Happy plants,\nno guesswork", "Know when to water", "Install",
            Colour.Hex(0x0B6B5A), Colour.Hex(0x5FD39A), Colour.Hex(0x0E9460)),
        new("Slurpwell", "Hot noodles\nin 15 minutes", "Fresh bowls, delivered", "Order",
            Colour.Hex(0xD92F3C), Colour.Hex(0xFFAE45), Colour.Hex(0xE5432F)),
        new("Dozelune", "Drift off to\nsleep tonight", "Sounds for deep sleep", "Listen",
            Colour.Hex(0x1A1652), Colour.Hex(0x7A5BD8), Colour.Hex(0x6544D9)),
        new("Skyamble", "Your weekend,\nin the sky", "Balloon trips near you", "Book",
            Colour.Hex(0x1466D6), Colour.Hex(0x8ADCF7), Colour.Hex(0x1673E0)),
        new("Jamberoo", "Match, squish and spread!", "The juiciest puzzle", "Play",
            Colour.Hex(0x8B1BA8), Colour.Hex(0xFF83B0), Colour.Hex(0xD62A86)),
    ];

    public Picture Art { get; } = AdPieces.Picture(Name.ToLowerInvariant());

    public PanelStyle Backdrop(float radius) => new(Bottom, radius) { FaceTop = Top };
}
