/*
 * Shows AdMob's native overlay ad according to a stack of wishes that carry position, size,
 * colours and placement. Each push or pop runs UpdateAppearance, which creates the adapter if
 * needed and then shows the wanted appearance or hides the ad. When an ad loads, its height is
 * stored and announced to layouts.
 */
using KavelloFoundation.Ads.Admob;
using KavelloFoundation.Analytics;

namespace KavelloFoundation.Ads;

/// <summary>A native ad in the network's own template. Only AdMob serves it, so there is nothing to mediate.</summary>
public sealed class KVLNativeOverlayAd : Component
{
    private static readonly FormatSlot<KVLNativeOverlayAd> s_instance = new();

    private readonly AppearanceStack _adAppearances = new();
    private AdmobNativeOverlayAd? _adapter;
    private float _heightInPixels;

    public event Action? OnHeightInPixelsChanged;

    public static KVLNativeOverlayAd Instance => s_instance.Value;

    /// <summary>As of the last load; 0 until then.</summary>
    public float HeightInPixels => _heightInPixels;

    public void InitIfNeed()
    {
        // Repeated calls are harmless: one adapter is kept, and its handlers are attached once, so
        // events are not logged twice. The game may call this ahead of the first push.
        if (_adapter is not null)
            return;

        _adapter = new AdmobNativeOverlayAd();
        _adapter.OnAdLoaded += loaded => SetHeight(loaded.HeightInPixels);
        _adapter.OnAdShowed +=
            (shown, placement) => BuiltinAnalytics.LogNativeOverlayShowSuccess(shown.AdPlatform, placement);
        _adapter.OnAdClicked += _ => BuiltinAnalytics.LogNativeOverlayClick();
    }

    public void PushAdAppearance(
        Node ownerObject, AdPosition position, NativeOverlaySize size, Colour ctaBackgroundColor, Colour ctaTextColor,
        bool show, string placement)
    {
        _adAppearances.Push(
            new(ownerObject, position, size, ctaBackgroundColor, ctaTextColor, show) { placement = placement });
        UpdateAppearance();
    }

    public void PopAdAppearance(Node ownerObject)
    {
        _adAppearances.Pop(ownerObject);
        UpdateAppearance();
    }

    protected override void OnCreated() => s_instance.Value = this;

    private void UpdateAppearance()
    {
        // Needed before either branch, since a push may come before the game has called InitIfNeed
        // itself.
        InitIfNeed();
        if (_adAppearances.Wanted is { } ad)
            _adapter?.Show(ad.position, ad.size, ad.ctaBackgroundColor, ad.ctaTextColor, ad.placement);
        else
            _adapter?.Hide();
    }

    private void SetHeight(float height)
    {
        // A reload at the same height stays quiet, which spares listeners a needless layout pass.
        if (AdRules.IsSameSize(_heightInPixels, height))
            return;

        _heightInPixels = height;
        OnHeightInPixelsChanged?.Invoke();
    }
}
