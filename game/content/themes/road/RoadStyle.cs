namespace Tazzle.Content;

/// <summary>The colours of a road, each as <c>0xRRGGBB</c>.</summary>
/// <param name="Marking">Close to <paramref name="Surface"/>, so that it never competes with lines and hints.</param>
internal sealed record RoadStyle(int Surface, int Marking, int Kerb, int Side)
{
    /// <summary>Boards in place of lane markings.</summary>
    public bool IsPlanked { get; init; }

    /// <summary>Set at intervals along the kerb, with its x pointing away from the road.</summary>
    public Ornament? Stud { get; init; }
}
