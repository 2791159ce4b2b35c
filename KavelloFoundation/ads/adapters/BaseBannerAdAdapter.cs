/*
 * Holds the position, height and flags of a network's banner, and raises the contract's events for
 * it. The derived class supplies Show, Hide and Load, and calls the raisers when its network
 * reports. Handlers receive the adapter itself, so one handler can serve several networks.
 */
using KavelloFoundation.Util;

namespace KavelloFoundation.Ads.Base;

public abstract class BaseBannerAdAdapter : BaseAdAdapter, IBannerAdAdapter
{
    protected AdPosition _currentPosition;
    /// <summary>
    /// Starts at the standard height, so that a layout has a figure to work with before an ad has
    /// loaded.
    /// </summary>
    protected float _heightInPixels = StandardHeightInPixels;
    protected bool _isShowing;

    /// <summary>A view exists, whether or not its ad has come.</summary>
    protected bool _isLoaded;

    public event Action<IBannerAdAdapter>? OnAdLoaded;

    public event Action<IBannerAdAdapter>? OnAdLoadFailed;

    public event Action<IBannerAdAdapter>? OnAdShowed;

    public event Action<IBannerAdAdapter>? OnAdClick;

#pragma warning disable CS0067 // Never raised: a new height is read when the ad has loaded.
    public event Action<IBannerAdAdapter>? OnHeightChanged;
#pragma warning restore CS0067

    public float HeightInPixels => _heightInPixels;

    /// <summary>
    /// 50 units times the device scale: at a scale of 3 this gives 150 pixels.
    /// </summary>
    internal static float StandardHeightInPixels => 50 * PlatformUtil.GetDeviceScale();

    public abstract void Show(AdPosition position);

    public abstract void Hide();

    protected abstract void Load(AdPosition position);

    protected void InvokeOnAdLoaded() => OnAdLoaded?.Invoke(this);

    protected void InvokeOnAdLoadFailed() => OnAdLoadFailed?.Invoke(this);

    protected void InvokeOnAdShowed() => OnAdShowed?.Invoke(this);

    protected void InvokeOnAdClick() => OnAdClick?.Invoke(this);
}
