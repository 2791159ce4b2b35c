namespace Tazzle.Content;

/// <summary>One hue in the three shades that make a surface look thick.</summary>
public sealed record Tone(Colour Light, Colour Main, Colour Dark);
