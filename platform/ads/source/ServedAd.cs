namespace Tazzle.Platform;

/// <summary>The ad source's answer to an order.</summary>
/// <param name="Revenue">What its impression pays, in US dollars.</param>
internal sealed record ServedAd(AdOrder Order, SampleProduct Product, double Revenue);
