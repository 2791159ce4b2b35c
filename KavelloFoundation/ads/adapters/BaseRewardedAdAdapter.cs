/*
 * Adds a reward event, raised separately from closing, to the shared full-screen adapter.
 */
namespace KavelloFoundation.Ads.Base;

public abstract class BaseRewardedAdAdapter : BaseFullscreenAdAdapter<IRewardedAdAdapter>, IRewardedAdAdapter
{
    public event Action<IRewardedAdAdapter>? OnAdRewardSuccess;

    protected void InvokeOnAdRewardSuccess() => OnAdRewardSuccess?.Invoke(this);
}
