namespace Tazzle.Platform;

/// <summary>What some ad impressions earned.</summary>
/// <param name="Source">The mediator that reported it.</param>
public sealed record AdEarnings(string Source, double Amount, string Currency)
{
    public string? Network { get; init; }

    public string? Unit { get; init; }

    public string? Placement { get; init; }

    public long? Impressions { get; init; }
}
