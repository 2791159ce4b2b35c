namespace KavelloFoundation.Ads.Base;

public interface IRewardedAdAdapter : IFullscreenAdAdapter<IRewardedAdAdapter>
{
    /// <summary>May come on the network's own thread.</summary>
    event Action<IRewardedAdAdapter> OnAdRewardSuccess;
}
