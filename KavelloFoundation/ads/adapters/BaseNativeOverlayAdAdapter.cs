/*
 * Holds the height and placement of a network's native overlay and raises its events, while the
 * derived class shows and hides it. The contract has no load call, so Show must also see to the
 * loading. Loaded, rendered and shown are reported separately.
 */
namespace KavelloFoundation.Ads.Base;

public abstract class BaseNativeOverlayAdAdapter : BaseAdAdapter, INativeOverlayAdAdapter
{
    protected float _heightInPixels;
    protected string _currentPlacement = "";

    public event Action<INativeOverlayAdAdapter>? OnAdLoadFailed;

    public event Action<INativeOverlayAdAdapter>? OnAdLoaded;

    public event Action<INativeOverlayAdAdapter, string>? OnAdShowed;

    public event Action<INativeOverlayAdAdapter>? OnAdClicked;

    public event Action<INativeOverlayAdAdapter>? OnAdRendered;

    public float HeightInPixels => _heightInPixels;

    public abstract void Hide();

    public abstract void Show(
        AdPosition position, NativeOverlaySize size, Colour ctaBackgroundColor, Colour ctaTextColor, string placement);

    protected void InvokeOnAdLoadFailed() => OnAdLoadFailed?.Invoke(this);

    protected void InvokeOnAdLoaded() => OnAdLoaded?.Invoke(this);

    /// <summary>
    /// Passes the stored placement, so Show has to store its own before this is raised.
    /// </summary>
    protected void InvokeOnAdShowed() => OnAdShowed?.Invoke(this, _currentPlacement);

    protected void InvokeOnAdClicked() => OnAdClicked?.Invoke(this);

    protected void InvokeOnAdRendered() => OnAdRendered?.Invoke(this);
}
