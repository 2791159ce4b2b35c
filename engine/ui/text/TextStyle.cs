namespace Tazzle.Engine;

/// <summary>The look of lettering.</summary>
/// <param name="Size">In canvas units. A text that does not fit its rectangle is shrunk until it does.</param>
public sealed record TextStyle(float Size, Colour Colour)
{
    public bool IsBold { get; init; }

    /// <summary>Thickens every stroke by this part of the size and rounds its corners, for a chunky face.</summary>
    public float Weight { get; init; }

    /// <summary>A rim around the letters; its width is a part of the size.</summary>
    public (Colour Colour, float Width) Outline { get; init; }

    /// <summary>Repeats the outline this part of the size lower, as a hard shadow.</summary>
    public float Drop { get; init; }

    /// <summary>Extra room between letters, as a part of the size.</summary>
    public float Tracking { get; init; }
}
