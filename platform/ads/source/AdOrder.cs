namespace Tazzle.Platform;

/// <summary>A network's request for one ad.</summary>
public sealed record AdOrder(AdNetwork Network, AdFormat Format, string UnitId);
