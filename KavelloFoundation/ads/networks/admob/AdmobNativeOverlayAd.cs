/*
 * Draws one AdMob native ad as an overlay template. Show records the wanted place, size and
 * colours, then loads, shows again or renders, depending on what is held. A finished load passes
 * through Keep, which renders at once if the overlay is still wanted. The lock guards the ad and
 * its flags; Load, Keep and Render do not take it themselves, so their callers must hold it.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using Tazzle.Platform.Admob;
using static KavelloFoundation.Ads.Admob.AdmobUtil;

namespace KavelloFoundation.Ads.Admob;

/// <summary>Keeps one native ad, and replaces it when it is asked for again after it has grown stale.</summary>
public sealed class AdmobNativeOverlayAd : BaseNativeOverlayAdAdapter
{
    // A load ends on AdMob's thread, and must not render an ad that the main thread is just then hiding.
    private readonly Lock _gate = new();
    private NativeOverlayAd? _nativeOverlayAd;
    private long _nativeOverlayLastLoadedTimestamp;
    private bool _isAdLoading;
    /// <summary>
    /// Set when a load is asked for and cleared by Hide. It tells a finishing load whether to
    /// render, not whether an ad is on screen.
    /// </summary>
    private bool _isShowing;
    private bool _isAdRendered;
    private AdPosition _currentPosition;
    private NativeOverlaySize _currentAdSize;
    private Colour _currentCtaBackgroundColor;
    private Colour _currentCtaTextColor;

    public override AdPlatform AdPlatform => AdPlatform.Admob;

    public int Priority { get; set; }

    /// <summary>
    /// Age counts from the load, but an ad that was never rendered is not stale, however old. With
    /// an interval of 60, a rendered ad is kept at exactly 60 seconds and replaced after that.
    /// </summary>
    private bool IsStale =>
        _isAdRendered && AdRules.SecondsFrom(_nativeOverlayLastLoadedTimestamp) > KVLData.NativeOverlayRefreshInterval;

    public override void Show(
        AdPosition position, NativeOverlaySize size, Colour ctaBackgroundColor, Colour ctaTextColor, string placement)
    {
        lock (_gate)
        {
            _currentPlacement = placement;
            // Destroy enters the lock again, which Lock allows to the thread that holds it. It
            // clears the ad, so the choice below falls to Load.
            if (IsStale)
                Destroy();

            // Must be worked out before the fields below take the new values, or it would be true
            // every time.
            bool looksTheSame = position == _currentPosition && size == _currentAdSize
                && IsSame(ctaBackgroundColor, _currentCtaBackgroundColor) && IsSame(ctaTextColor, _currentCtaTextColor);
            (_currentPosition, _currentAdSize) = (position, size);
            (_currentCtaBackgroundColor, _currentCtaTextColor) = (ctaBackgroundColor, ctaTextColor);

            // A plain Show is enough only for an ad already rendered with this look. A changed
            // look, or an ad that finished loading while hidden, has to be rendered.
            if (_nativeOverlayAd is not { } ad)
                Load();
            else if (_isAdRendered && looksTheSame)
                ad.Show();
            else
                Render(ad);
        }
    }

    public override void Hide()
    {
        lock (_gate)
        {
            _nativeOverlayAd?.Hide();
            _isShowing = false;
        }
    }

    public override void Destroy()
    {
        lock (_gate)
        {
            _nativeOverlayAd?.Destroy();
            _nativeOverlayAd = null;
            _isAdRendered = false;
        }
    }

    /// <summary>
    /// Allows for rounding: the limit on the squared distance is about 1e-10, a distance of
    /// 0.00001. One channel off by 0.001 gives 1e-6 and counts as another colour.
    /// </summary>
    private static bool IsSame(Colour a, Colour b) =>
        new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < 9.99999944e-11f;

    private void Load()
    {
        // Set before the early return, so that Show, Hide and Show again during one load still
        // ends in a render, with the latest look.
        _isShowing = true;
        if (_isAdLoading)
            return;

        _isAdLoading = true;
        var options = new NativeAdOptions(AdChoicesPlacement.TopRightCorner, MediaAspectRatio.Landscape);
        NativeOverlayAd.Load(AdmobUnit.NativeOverlay.AdUnitId, new AdRequest(), options, OnLoadCompleted);
    }

    private void OnLoadCompleted(NativeOverlayAd? ad, string? error)
    {
        bool isLoaded = ad is not null && error is null;
        lock (_gate)
        {
            _isAdLoading = false;
            if (isLoaded)
                Keep(ad!);
        }

        // Outside the lock: the dispatcher holds its own while it runs a step that may come here.
        OnMainThread(isLoaded ? InvokeOnAdLoaded : InvokeOnAdLoadFailed);
    }

    private void Keep(NativeOverlayAd ad)
    {
        ad.OnAdPaid += adValue => AdmobUnit.NativeOverlay.LogAdImpression(adValue, _currentPlacement);
        ad.OnAdImpressionRecorded += () => OnMainThread(InvokeOnAdShowed);
        ad.OnAdClicked += () => OnMainThread(InvokeOnAdClicked);
        _nativeOverlayAd = ad;
        _nativeOverlayLastLoadedTimestamp = AdRules.Now;
        // If Hide came during the load, the ad is kept unrendered and the next Show renders it.
        if (_isShowing)
            Render(ad);
    }

    private void Render(NativeOverlayAd ad)
    {
        bool isMedium = _currentAdSize == NativeOverlaySize.Medium;
        var button = new NativeTemplateTextStyle(
            _currentCtaBackgroundColor, _currentCtaTextColor, isMedium ? 19 : 16, NativeTemplateFontStyle.Bold);
        ad.RenderTemplate(
            new NativeTemplateStyle(isMedium ? "medium" : "small", Colour.White, button),
            ConvertPosition(_currentPosition));
        _isAdRendered = true;
        // Read only after RenderTemplate, since the height is that of the template just rendered.
        _heightInPixels = ad.GetTemplateHeightInPixels();
        InvokeOnAdRendered();
    }
}
