namespace Tazzle.Content;

/// <summary>The surfaces of the toy world. Each call gives a new material, which its user may change.</summary>
internal static class Finish
{
    public static Material Matt() => new();

    public static Material Glossy(Colour? colour = null) => new() { Colour = colour ?? Colour.White, Gloss = 0.5f };

    public static Material Glowing() => new() { IsLit = false };

    /// <summary>Hides nothing, so that markings at one height stack by their order and never flicker.</summary>
    public static Material Marking(Colour colour) => new() { Colour = colour, IsLit = false, IsTransparent = true };
}
