using KavelloFoundation.Config;

namespace KavelloFoundation.Ads.Base;

/// <summary>
/// What every adapter has, whatever its format. The raisers of the classes below are also open to the rest of the
/// SDK, so that a network's adapters can share their workings.
/// </summary>
public abstract class BaseAdAdapter : IBaseAdAdapter
{
    protected internal string _loadedNetworkName = "";

    /// <summary>Stays 0: the formats that have no value of their own choose by list order.</summary>
    protected double _adValue;

    public PriorityConfig PriorityConfig { get; set; }

    public abstract AdPlatform AdPlatform { get; }

    public virtual double AdValue => _adValue;

    public virtual string LoadedNetworkName => _loadedNetworkName;

    /// <summary>Does nothing where the network keeps and replaces its own ads.</summary>
    public virtual void Destroy()
    {
    }
}
