using KavelloFoundation.Config;

namespace KavelloFoundation.Ads.Base;

/// <summary>
/// What every adapter has, whatever its format. The raisers of the classes below are also open to the rest of the
/// SDK, so that a network's adapters can share their workings.
/// </summary>
public abstract class BaseAdAdapter : IBaseAdAdapter
{
    public PriorityConfig PriorityConfig { get; set; }

    public abstract AdPlatform AdPlatform { get; }

    public virtual double AdValue => 0;

    public virtual string LoadedNetworkName => "";

    /// <summary>Does nothing where the network keeps and replaces its own ads.</summary>
    public virtual void Destroy()
    {
    }
}
