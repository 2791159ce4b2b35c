namespace KavelloFoundation.Ads.Base;

/// <summary>A banner that can come up large, and fold down to its usual size.</summary>
public interface ICollapsibleBanner
{
    event Action<IBannerAdAdapter> OnCollapsibleShowed;

    event Action<IBannerAdAdapter> OnCollapsibleClick;

    void Show(AdPosition position, bool showCollapsibleBanner);

    void Show(AdPosition position, bool showCollapsibleBanner, bool forceReload);
}
