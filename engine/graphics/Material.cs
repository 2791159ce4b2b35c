namespace Tazzle.Engine;

/// <summary>How a surface looks: its colour times its vertices' colours times its texture, then lit.</summary>
public sealed class Material
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Repeats beyond the coordinates 0 to 1.</summary>
    public Picture? Texture { get; set; }

    /// <summary>An unlit surface shows its colour as it is, in sun and shade alike.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>The strength of the sun's highlight, from 0 (matt) to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Blended over what is behind it, seen from both sides, and hiding nothing.</summary>
    public bool IsTransparent { get; init; }

    /// <summary>Drawn over everything, whatever stands in front; for a pointing hand, say.</summary>
    public bool IsOverlay { get; init; }
}
