namespace Tazzle.Engine;

/// <summary>The look of a rounded rectangle.</summary>
/// <param name="Radius">Of the corners; anything too large gives a pill.</param>
public sealed record PanelStyle(Colour Face, float Radius)
{
    /// <summary>Makes the face a gradient from this colour at the top.</summary>
    public Colour? FaceTop { get; init; }

    /// <summary>A rim inside the edge.</summary>
    public (Colour Colour, float Width) Outline { get; init; }

    /// <summary>A band along the bottom that makes the face look thick.</summary>
    public (Colour Colour, float Depth) Lip { get; init; }

    public (Colour Colour, float Blur, float Drop) Shadow { get; init; }
}
