namespace Tazzle.Engine;

/// <summary>The details of a <see cref="LineView"/> that have a material of their own.</summary>
public sealed record LineTrim(Material Material)
{
    /// <summary>The width of the border on each side of the line.</summary>
    public float Rim { get; init; }

    /// <summary>A flat shape that is repeated along the line.</summary>
    public Mesh? Mark { get; init; }

    public float MarkSpacing { get; init; } = 1;

    /// <summary>Whether the marks turn their +z along the line, as arrows must.</summary>
    public bool MarksPointAhead { get; init; }
}
