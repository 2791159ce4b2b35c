/*
 * Lets a format drive any network's rectangle, at a named position or at a custom point.
 */
namespace KavelloFoundation.Ads.Base;

public interface IMrecAdAdapter : IBaseAdAdapter
{
    event Action<IMrecAdAdapter> OnAdLoaded;

    event Action<IMrecAdAdapter> OnAdLoadFailed;

    /// <summary>Also passes the placement.</summary>
    event Action<IMrecAdAdapter, string> OnAdShowed;

    event Action<IMrecAdAdapter> OnAdClick;

    /// <summary>
    /// In pixels, whereas BaseShowHideMrecController gives its custom points in density-independent
    /// units.
    /// </summary>
    float WidthInPixels { get; }

    float HeightInPixels { get; }

    void Show(AdPosition position, string placement);

    void Show(AdPoint customPosition, string placement);

    void Hide();
}
