/*
 * Shows MAX medium-rectangle ads at a named position or a custom point. Show sets the placement,
 * creates or moves the view as needed, and then shows it. When an ad loads at a custom point, the
 * real layout is compared with the point asked for, and _offsetY is used to lift the view by the
 * difference. Destroy and a failed load clear that offset.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using KavelloFoundation.Util;
using Tazzle.Platform.Max;

namespace KavelloFoundation.Ads.Max;

/// <summary>Only creates and places the view. It relies on another format to have started MAX.</summary>
public sealed class MaxMrecAd : BaseMrecAdAdapter
{
    /// <summary>
    /// Guards handlers on notices that are shared and outlive the view, so that a view created
    /// after Destroy does not subscribe a second time.
    /// </summary>
    private bool _isCallbacksAssigned;

    // How much lower than asked MAX lays a view out, as it does beneath a notch.
    private int _offsetY;

    public override AdPlatform AdPlatform => AdPlatform.Max;

    private static string AdUnitId => MaxManager.Units.mrec;

    private static MaxNetwork Network => MaxNetwork.Current;

    public override void Show(AdPosition position, string placement)
    {
        // Set before the view is created or shown, because the revenue log takes the placement
        // from MAX's notice and not from this class.
        Network.SetMRecPlacement(AdUnitId, _currentPlacement = placement);
        EnsureViewAt(position);
        Network.ShowMRec(AdUnitId);
    }

    public override void Show(AdPoint customPosition, string placement)
    {
        Network.SetMRecPlacement(AdUnitId, _currentPlacement = placement);
        if (!_isLoaded)
            Load(customPosition);
        else if (!IsAt(customPosition))
            MoveTo(customPosition);

        Network.ShowMRec(AdUnitId);
    }

    public override void Hide() => Network.HideMRec(AdUnitId);

    public override void Destroy()
    {
        Network.DestroyMRec(AdUnitId);
        _isLoaded = false;
        // The offset was measured on the view now gone, so the next one starts without it.
        _offsetY = 0;
    }

    protected override void Load(AdPosition position)
    {
        AssignCallbacksIfNeed();
        Network.CreateMRec(AdUnitId, ConvertFromBannerPosition(position));
        (_currentPosition, _isLoaded) = (position, true);
    }

    protected override void Load(AdPoint customPosition)
    {
        AssignCallbacksIfNeed();
        Network.CreateMRec(AdUnitId, customPosition.X, customPosition.Y - _offsetY);
        (_currentPosition, _currentMrecCustomPosition, _isLoaded) = (AdPosition.Custom, customPosition, true);
    }

    /// <summary>
    /// Values without a line of their own, Custom among them, end up at CenterRight.
    /// </summary>
    private static MaxPosition ConvertFromBannerPosition(AdPosition position) => position switch
    {
        AdPosition.Top => MaxPosition.TopCenter,
        AdPosition.Bottom => MaxPosition.BottomCenter,
        AdPosition.Center => MaxPosition.Centered,
        AdPosition.TopLeft => MaxPosition.TopLeft,
        AdPosition.TopRight => MaxPosition.TopRight,
        AdPosition.BottomLeft => MaxPosition.BottomLeft,
        AdPosition.BottomRight => MaxPosition.BottomRight,
        AdPosition.CenterLeft => MaxPosition.CenterLeft,
        _ => MaxPosition.CenterRight,
    };

    // The game plays on beneath an expanded ad.
    private static void MRec_OnAdExpandedEvent(MaxAdInfo info)
    {
    }

    /// <summary>
    /// Sends MAX the corrected height but stores the point as asked, so that later checks work with
    /// the caller's own numbers.
    /// </summary>
    private void MoveTo(AdPoint point)
    {
        Network.UpdateMRecPosition(AdUnitId, point.X, point.Y - _offsetY);
        (_currentPosition, _currentMrecCustomPosition) = (AdPosition.Custom, point);
    }

    private void AssignCallbacksIfNeed()
    {
        if (_isCallbacksAssigned)
            return;

        var notices = MaxSdkCallbacks.MRec;
        notices.OnAdLoadFailedEvent += MRec_OnAdLoadFailedEvent;
        notices.OnAdLoadedEvent += MRec_OnAdLoadedEvent;
        notices.OnAdRevenuePaidEvent += MRec_AdRevenuePaidEvent;
        notices.OnAdExpandedEvent += MRec_OnAdExpandedEvent;
        notices.OnAdClickedEvent += MRec_OnAdClickedEvent;
        _isCallbacksAssigned = true;
    }

    private void MRec_OnAdLoadFailedEvent(string error)
    {
        // Drops the correction, so that the next load that succeeds can measure it again.
        _offsetY = 0;
        InvokeOnAdLoadFailed();
    }

    private void MRec_OnAdLoadedEvent(MaxAdInfo info)
    {
        // Only custom points are corrected; at a named position MAX chooses the place itself.
        if (_currentPosition == AdPosition.Custom)
            CorrectCustomPosition();

        InvokeOnAdLoaded();
    }

    private void MRec_AdRevenuePaidEvent(MaxAdInfo info)
    {
        InvokeOnAdShowed();
        MaxManager.Instance.LogAdImpressionEvent(info);
    }

    private void MRec_OnAdClickedEvent(MaxAdInfo info) => InvokeOnAdClick();

    private void CorrectCustomPosition()
    {
        var layout = Network.GetMRecLayout(AdUnitId);
        float scale = PlatformUtil.GetDeviceScale();
        _widthInPixels = layout.Width * scale;
        // The width follows the latest layout, while the height keeps the largest value seen.
        _heightInPixels = MathF.Max(_heightInPixels, layout.Height * scale);
        // Nothing to do when the view is no lower than asked. The cast drops the fraction, so a
        // view asked for at 100 and laid out at 100.6 counts as in place.
        if (_currentMrecCustomPosition.Y >= (int)layout.Min.Y)
            return;

        // Measured once and then kept, as a layout taken after the correction would show a smaller
        // gap. Asked for at 100 and laid out at 140, the view gets an offset of 40, and MoveTo
        // sends 60, which the same shift brings to 100.
        if (_offsetY == 0)
            _offsetY = (int)(layout.Min.Y - _currentMrecCustomPosition.Y);
        MoveTo(_currentMrecCustomPosition);
    }
}
