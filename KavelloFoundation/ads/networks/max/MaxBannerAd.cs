/*
 * Shows a MAX banner at the top or bottom of the screen. Show makes sure that a view exists for
 * the wanted position, and Load starts MAX, subscribes, sets the width and background, and creates
 * the view. From then on MAX's notices drive the height, the events and the revenue log. _isLoaded
 * says that the view was created, not that an ad has arrived.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using KavelloFoundation.Util;
using Tazzle.Platform.Max;

namespace KavelloFoundation.Ads.Max;

/// <summary>Only creates the view: loading and refreshing it are MAX's business.</summary>
public sealed class MaxBannerAd : BaseBannerAdAdapter
{
    /// <summary>
    /// The handlers sit on the shared banner notices, not on the view, so they outlive Destroy.
    /// Without this flag each new view would add them again, and one payment would be logged
    /// several times.
    /// </summary>
    private bool _isCallbacksAssigned;

    public override AdPlatform AdPlatform => AdPlatform.Max;

    private static string AdUnitId => MaxManager.Units.banner;

    private static MaxNetwork Network => MaxNetwork.Current;

    public override void Show(AdPosition position)
    {
        // A banner is not moved but made anew: Destroy clears _isLoaded, which leads into Load
        // below.
        if (_isLoaded && position != _currentPosition)
            Destroy();
        if (!_isLoaded)
            Load(position);

        Network.ShowBanner(AdUnitId);
    }

    public override void Hide() => Network.HideBanner(AdUnitId);

    public override void Destroy()
    {
        _isLoaded = false;
        Network.DestroyBanner(AdUnitId);
    }

    protected override void Load(AdPosition position)
    {
        MaxManager.Instance.Init();
        AssignCallbacksIfNeed();
        if (AdRules.Settings.AdaptiveBannerEnabled)
        {
            // The width is divided by the density: 1080 at a density of 3 gives 360.
            Network.SetBannerWidth(AdUnitId, ScreenMetrics.Current.Width / MaxNetwork.ScreenDensity);
        }
        else
        {
            Network.SetBannerExtraParameter(AdUnitId, "adaptive_banner", "false");
            Network.SetBannerWidth(AdUnitId, MaxNetwork.IsTablet ? 728 : 320);
        }

        MaxNetwork.SetBannerBackgroundColor(AdUnitId, Colour.Clear);
        // Whatever is not Top goes to the bottom, yet the position asked for is what gets
        // recorded. A change from Bottom to Center thus rebuilds the view in the same place.
        Network.CreateBanner(AdUnitId, position == AdPosition.Top ? MaxPosition.TopCenter : MaxPosition.BottomCenter);
        _currentPosition = position;
        _isLoaded = true;
    }

    private void AssignCallbacksIfNeed()
    {
        if (_isCallbacksAssigned)
            return;

        var notices = MaxSdkCallbacks.Banner;
        notices.OnAdLoadedEvent += Banner_OnAdLoadedEvent;
        notices.OnAdLoadFailedEvent += Banner_OnAdLoadFailedEvent;
        notices.OnAdRevenuePaidEvent += Banner_AdRevenuePaidEvent;
        notices.OnAdClickedEvent += Banner_OnAdClickedEvent;
        _isCallbacksAssigned = true;
    }

    private void Banner_OnAdLoadedEvent(MaxAdInfo info)
    {
        float height = Network.GetBannerLayout(info.AdUnitIdentifier).Height * PlatformUtil.GetDeviceScale();
        // The height only grows: after 150, a later ad of 120 leaves it at 150.
        _heightInPixels = MathF.Max(_heightInPixels, height);
        InvokeOnAdLoaded();
    }

    private void Banner_OnAdLoadFailedEvent(string error) => InvokeOnAdLoadFailed();

    private void Banner_AdRevenuePaidEvent(MaxAdInfo info)
    {
        // The revenue notice doubles as the sign that the banner was seen.
        InvokeOnAdShowed();
        MaxManager.Instance.LogAdImpressionEvent(info);
    }

    private void Banner_OnAdClickedEvent(MaxAdInfo info) => InvokeOnAdClick();
}
