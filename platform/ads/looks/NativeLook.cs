namespace Tazzle.Platform;

/// <summary>What the game may choose of a native ad's look.</summary>
internal sealed record NativeLook(bool IsLarge, Colour Background, Colour Button, TextStyle ButtonText);
