/*
 * Lets a format drive any network's banner in the same way, told by each event which adapter
 * raised it.
 */
namespace KavelloFoundation.Ads.Base;

public interface IBannerAdAdapter : IBaseAdAdapter
{
    event Action<IBannerAdAdapter> OnAdLoaded;

    event Action<IBannerAdAdapter> OnAdLoadFailed;

    event Action<IBannerAdAdapter> OnAdShowed;

    event Action<IBannerAdAdapter> OnAdClick;

    /// <summary>
    /// In pixels, not density-independent units.
    /// </summary>
    float HeightInPixels { get; }

    /// <summary>Loads first if it has to.</summary>
    void Show(AdPosition position);

    void Hide();
}
