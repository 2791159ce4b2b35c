/*
 * Lets a format show and hide any network's native overlay. Size and colours come with each Show,
 * and rendering is reported apart from loading.
 */
namespace KavelloFoundation.Ads.Base;

public interface INativeOverlayAdAdapter : IBaseAdAdapter
{
    event Action<INativeOverlayAdAdapter> OnAdLoadFailed;

    event Action<INativeOverlayAdAdapter> OnAdLoaded;

    /// <summary>Also passes the placement.</summary>
    event Action<INativeOverlayAdAdapter, string> OnAdShowed;

    event Action<INativeOverlayAdAdapter> OnAdClicked;

    /// <summary>May come on the network's own thread.</summary>
    event Action<INativeOverlayAdAdapter> OnAdRendered;

    /// <summary>
    /// In pixels, like EstimatedHeight in BaseShowNativeOverlayController, which serves until the
    /// ad has loaded.
    /// </summary>
    float HeightInPixels { get; }

    void Hide();

    void Show(
        AdPosition position, NativeOverlaySize size, Colour ctaBackgroundColor, Colour ctaTextColor, string placement);
}
