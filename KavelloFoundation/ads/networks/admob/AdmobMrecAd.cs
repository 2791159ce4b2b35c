/*
 * Shows AdMob medium-rectangle ads at a named position or a custom point. Each Show records the
 * placement, sees to it that a view stands where it was asked for, and then shows that view. Both
 * protected Load methods build a view and end in the private Load, which subscribes, requests the
 * ad and records the view. The SDK's notices are queued to the main thread, except the paid one,
 * which is logged where it arrives.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using Tazzle.Platform.Admob;
using static KavelloFoundation.Ads.Admob.AdmobUtil;

namespace KavelloFoundation.Ads.Admob;

/// <summary>AdMob cannot move a view, so every new position is a new view with a new ad.</summary>
public sealed class AdmobMrecAd : BaseMrecAdAdapter
{
    private BannerView? _mrecBannerView;

    public override AdPlatform AdPlatform => AdPlatform.Admob;

    public override void Show(AdPosition position, string placement)
    {
        _currentPlacement = placement;
        EnsureViewAt(position);
        _mrecBannerView?.Show();
    }

    public override void Show(AdPoint customPosition, string placement)
    {
        _currentPlacement = placement;
        if (!IsAt(customPosition))
        {
            // Load only overwrites the field, so the old view must be destroyed first or nothing
            // would be left to hide it by.
            Destroy();
            Load(customPosition);
        }

        _mrecBannerView?.Show();
    }

    public override void Hide() => _mrecBannerView?.Hide();

    public override void Destroy()
    {
        _mrecBannerView?.Destroy();
        _mrecBannerView = null;
        _isLoaded = false;
    }

    protected override void Load(AdPosition position)
    {
        if (position is not (AdPosition.CenterLeft or AdPosition.CenterRight))
        {
            Load(new BannerView(AdmobUnit.Mrec.AdUnitId, AdSize.MediumRectangle, ConvertPosition(position)), position);
            return;
        }

        // AdMob has no names for these two.
        var screen = ScreenMetrics.Current;
        // On a screen of 400 by 800, CenterLeft gives the point (-100, 400) and CenterRight (100,
        // 400).
        var view =
            ViewAt(new((position == AdPosition.CenterLeft ? -screen.Width : screen.Width) / 4, screen.Height / 2));
        (_widthInPixels, _heightInPixels) = (view.GetWidthInPixels(), view.GetHeightInPixels());
        Load(view, position);
    }

    protected override void Load(AdPoint customPosition)
    {
        Load(ViewAt(customPosition), AdPosition.Custom);
        // The shared Load records only that the position is Custom, so the point itself is stored
        // here.
        _currentMrecCustomPosition = customPosition;
    }

    private static BannerView ViewAt(AdPoint point) =>
        new(AdmobUnit.Mrec.AdUnitId, AdSize.MediumRectangle, point.X, point.Y);

    private void Load(BannerView view, AdPosition position)
    {
        // Handlers go on before LoadAd, so that no notice of this request can be missed. The
        // _isLoaded set below means that a view exists and has been asked to load, not that an ad
        // has arrived.
        view.OnBannerAdLoadFailed += MrecBannerView_OnBannerAdLoadFailed;
        view.OnBannerAdLoaded += MrecBannerView_OnBannerAdLoaded;
        view.OnAdImpressionRecorded += MrecBannerView_OnAdImpressionRecorded;
        view.OnAdPaid += Ad_OnBannerPaidEvent;
        view.OnAdClicked += MrecBannerView_OnAdClicked;
        view.LoadAd(new AdRequest());
        (_mrecBannerView, _currentPosition, _isLoaded) = (view, position, true);
    }

    private void MrecBannerView_OnBannerAdLoadFailed(string error) => OnMainThread(InvokeOnAdLoadFailed);

    private void MrecBannerView_OnBannerAdLoaded() => OnMainThread(InvokeOnAdLoaded);

    private void MrecBannerView_OnAdImpressionRecorded() => OnMainThread(InvokeOnAdShowed);

    private void Ad_OnBannerPaidEvent(PaidValue adValue) => AdmobUnit.Mrec.LogAdImpression(adValue, _currentPlacement);

    private void MrecBannerView_OnAdClicked() => OnMainThread(InvokeOnAdClick);
}
