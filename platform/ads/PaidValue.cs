namespace Tazzle.Platform;

/// <summary>What an ad network paid for one impression, in millionths of the currency.</summary>
public readonly record struct PaidValue(long Micros, string CurrencyCode)
{
    public double Amount => Micros / 1_000_000.0;
}
