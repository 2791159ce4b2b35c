namespace Tazzle.Platform;

/// <summary>How the ad source treats some requests. What a rule leaves out, it leaves as it is.</summary>
public sealed record AdRule
{
    /// <summary>Null for every network.</summary>
    public AdNetwork? Network { get; init; }

    /// <summary>Null for every format.</summary>
    public AdFormat? Format { get; init; }

    public Outcome? Load { get; init; }

    /// <summary>How long a load takes.</summary>
    public double? DelaySeconds { get; init; }

    /// <summary>For the full-screen formats.</summary>
    public Outcome? Show { get; init; }

    /// <summary>Lets a show that fails play for this long first.</summary>
    public double? FailAfterSeconds { get; init; }

    /// <summary>For one impression, in US dollars.</summary>
    public double? Revenue { get; init; }

    /// <summary>Sent in place of the real thing by a network that reports its impressions as text.</summary>
    public string? ImpressionData { get; init; }

    internal AdRule Over(AdRule earlier) => new()
    {
        Load = Load ?? earlier.Load,
        DelaySeconds = DelaySeconds ?? earlier.DelaySeconds,
        Show = Show ?? earlier.Show,
        FailAfterSeconds = FailAfterSeconds ?? earlier.FailAfterSeconds,
        Revenue = Revenue ?? earlier.Revenue,
        ImpressionData = ImpressionData ?? earlier.ImpressionData,
    };
}
