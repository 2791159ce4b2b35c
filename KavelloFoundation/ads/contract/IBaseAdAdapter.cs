using KavelloFoundation.Config;

namespace KavelloFoundation.Ads.Base;

/// <summary>
/// One network's side of one ad format. An adapter neither retries nor throws: it reports through its events, and its
/// format decides what follows.
/// </summary>
public interface IBaseAdAdapter
{
    PriorityConfig PriorityConfig { get; set; }

    AdPlatform AdPlatform { get; }

    /// <summary>What the full-screen formats compare to choose among loaded ads.</summary>
    double AdValue { get; }

    /// <summary>Who filled the last load, as far as the adapter knows.</summary>
    string LoadedNetworkName { get; }

    /// <summary>Releases the network's ad, so that the next load starts afresh.</summary>
    void Destroy();
}
