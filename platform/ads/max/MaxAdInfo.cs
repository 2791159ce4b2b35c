namespace Tazzle.Platform.Max;

/// <param name="NetworkName">The network behind MAX that filled the ad.</param>
/// <param name="Revenue">In US dollars.</param>
public sealed record MaxAdInfo(
    string AdUnitIdentifier, string AdFormat, string NetworkName, double Revenue, string Placement);
