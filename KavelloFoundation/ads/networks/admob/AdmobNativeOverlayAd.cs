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
    private bool _isShowing;
    private bool _isAdRendered;
    private Look _current;

    public override AdPlatform AdPlatform => AdPlatform.Admob;

    public int Priority { get; set; }

    private bool IsStale =>
        _isAdRendered && AdRules.SecondsFrom(_nativeOverlayLastLoadedTimestamp) > KVLData.NativeOverlayRefreshInterval;

    public override void Show(
        AdPosition position, NativeOverlaySize size, Colour ctaBackgroundColor, Colour ctaTextColor, string placement)
    {
        var wanted = new Look(position, size, ctaBackgroundColor, ctaTextColor);
        lock (_gate)
        {
            _currentPlacement = placement;
            if (IsStale)
                Destroy();

            if (_nativeOverlayAd is not { } ad)
                Load(wanted);
            else if (_isAdRendered && wanted.Matches(_current))
                ad.Show();
            else
                Render(ad, wanted);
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

    private void Load(Look wanted)
    {
        _current = wanted;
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
        if (_isShowing)
            Render(ad, _current);
    }

    private void Render(NativeOverlayAd ad, Look look)
    {
        bool isMedium = look.Size == NativeOverlaySize.Medium;
        var button =
            new NativeTemplateTextStyle(look.Background, look.Text, isMedium ? 19 : 16, NativeTemplateFontStyle.Bold);
        ad.RenderTemplate(
            new NativeTemplateStyle(isMedium ? "medium" : "small", Colour.White, button),
            ConvertPosition(look.Position));
        _current = look;
        _isAdRendered = true;
        _heightInPixels = ad.GetTemplateHeightInPixels();
        InvokeOnAdRendered();
    }

    private readonly record struct Look(AdPosition Position, NativeOverlaySize Size, Colour Background, Colour Text)
    {
        public bool Matches(Look other) => (Position, Size) == (other.Position, other.Size)
            && IsSame(Background, other.Background) && IsSame(Text, other.Text);

        private static bool IsSame(Colour a, Colour b) =>
            new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < 9.99999944e-11f;
    }
}
