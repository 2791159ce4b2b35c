namespace Tazzle.Platform;

public sealed class AdSettings
{
    /// <summary>When off, no request for an ad is ever answered.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The chance, from 0 to 1, that a load or a show fails which otherwise would not.</summary>
    public double FailureChance { get; set; }

    /// <summary>The start-up of the networks that have one. They go on whether it succeeded or failed.</summary>
    public Behaviour Start { get; set; } = new();

    /// <summary>Of a full-width banner, in density-independent units: 32 to 90, or it would bury the buttons.</summary>
    public int AdaptiveBannerHeight { get; set => field = Math.Clamp(value, 32, 90); } = 50;

    /// <summary>Where several rules speak of the same thing, the last holds.</summary>
    public List<AdRule> Rules { get; set; } = [];

    /// <summary>All the rules for one network's format, laid over each other.</summary>
    internal AdRule For(AdNetwork network, AdFormat format) => Rules
        .Where(rule => rule is not null && (rule.Network ?? network) == network && (rule.Format ?? format) == format)
        .Aggregate(new AdRule(), (earlier, later) => later.Over(earlier));
}
