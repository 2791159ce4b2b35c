/*
 * Shows a medium rectangle at a preset or custom position, following a stack of wishes from the
 * game's screens. Pushes, pops and clears end in UpdateAppearance, except for the silent pop, and
 * the first Show builds the adapters. Show remembers the last position, so that a failed load can
 * be repeated with the next adapter at the same place. Loads update the size that layouts read.
 */
using KavelloFoundation.Ads.Admob;
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Ads.Max;
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;
using KavelloFoundation.Util;

namespace KavelloFoundation.Ads;

/// <summary>The medium rectangle. As with the banner, the newest wish of a screen decides.</summary>
public sealed class KVLMrecAd : Component
{
    private static readonly FormatSlot<KVLMrecAd> s_instance = new();

    private readonly AdapterRing<IMrecAdAdapter> _adAdapters = [];
    private readonly AppearanceStack _mrecAppearances = new();
    private bool _isInitialized;
    private bool _shouldShowMrec;
    private float _heightInPixels;
    private float _widthInPixels;
    private bool _isShowing;
    private AdPosition _lastPosition;
    private AdPoint _lastCustomPosition;
    private string _currentPlacement = "";

    /// <summary>The height only ever grows.</summary>
    public event Action? OnHeightInPixelsChanged;

    public static KVLMrecAd Instance => s_instance.Value;

    public float HeightInPixels => _heightInPixels;

    public float WidthInPixels => _widthInPixels;

    /// <inheritdoc cref="KVLBannerAd.PushBannerAppearance"/>
    public void PushMrecAppearance(Node ownerObject, AdPosition position, bool show, bool shouldShow) =>
        Push(new AdAppearance(ownerObject, position, show, showCollapsibleBanner: false), shouldShow);

    public void PushMrecAppearance(Node ownerObject, AdPoint customPosition, bool show, bool shouldShow) =>
        Push(new AdAppearance(ownerObject, customPosition, show, showCollapsibleBanner: false), shouldShow);

    public void PopMrecAppearance(Node ownerObject, bool shouldShow)
    {
        PopMrecAppearanceSliently(ownerObject, shouldShow);
        UpdateAppearance();
    }

    /// <summary>Leaves the screen as it is, for an owner that is about to push again.</summary>
    public void PopMrecAppearanceSliently(Node ownerObject, bool shouldShow)
    {
        // The new permission is only stored here. It takes effect at the next push, pop or clear
        // that runs UpdateAppearance, which avoids a hide and show in between.
        _shouldShowMrec = shouldShow;
        _mrecAppearances.Pop(ownerObject);
    }

    public void ClearMrecAppearance()
    {
        _mrecAppearances.Clear();
        UpdateAppearance();
    }

    protected override void OnCreated()
    {
        s_instance.Value = this;
        // Starting size until an adapter reports its own: at a device scale of 2 this gives 600 by
        // 500 pixels.
        _widthInPixels = 300 * PlatformUtil.GetDeviceScale();
        _heightInPixels = 250 * PlatformUtil.GetDeviceScale();
    }

    private static IMrecAdAdapter? CreateAdapter(AdPlatform platform) => platform switch
    {
        AdPlatform.Max => new MaxMrecAd(),
        AdPlatform.Admob => new AdmobMrecAd(),
        _ => null,
    };

    private void Push(AdAppearance appearance, bool shouldShow)
    {
        _shouldShowMrec = shouldShow;
        _mrecAppearances.Push(appearance);
        UpdateAppearance();
    }

    private void UpdateAppearance()
    {
        if (_shouldShowMrec && _mrecAppearances.Wanted is { } wanted)
        {
            // Set before Show, which hands it to the adapter; it comes back with the impression
            // event for the log.
            _currentPlacement = wanted.placement;
            Show(wanted.position, wanted.CustomPosition);
        }
        else
        {
            Hide();
        }
    }

    private void Show(AdPosition position, AdPoint customPosition)
    {
        InitIfNeed();
        // The point counts only for AdPosition.Custom; for other positions the adapter gets the
        // preset and the point is merely remembered.
        if (position == AdPosition.Custom)
            _adAdapters.CurrentAdapter?.Show(customPosition, _currentPlacement);
        else
            _adAdapters.CurrentAdapter?.Show(position, _currentPlacement);

        (_lastPosition, _lastCustomPosition, _isShowing) = (position, customPosition, true);
    }

    private void Hide()
    {
        _isShowing = false;
        _adAdapters.CurrentAdapter?.Hide();
    }

    private void InitIfNeed()
    {
        // Guards against a second set of adapters and handlers, which would log each impression
        // twice.
        if (_isInitialized)
            return;

        _isInitialized = true;
        foreach (var adapter in AdRules.BuildAdapters(AdRules.Settings.Mrec.PlatformConfig, CreateAdapter))
        {
            adapter.OnAdLoadFailed += OnAdLoadFailed;
            adapter.OnAdLoaded += OnAdLoaded;
            adapter.OnAdShowed +=
                (shown, placement) => BuiltinAnalytics.LogMrecShowSuccess(shown.AdPlatform, placement);
            adapter.OnAdClick += _ => BuiltinAnalytics.LogMrecClick();
            _adAdapters.Add(adapter);
        }
    }

    private void OnAdLoadFailed(IMrecAdAdapter adapter)
    {
        // A hidden rectangle has nothing to replace, so the failed adapter stays current. With
        // nothing left to fall back on, it stays as well.
        if (!_isShowing || !_adAdapters.CanFallBack)
            return;

        // The order matters: the failed adapter is released first, then the ring moves, and Show
        // picks up the new current adapter with the remembered position.
        adapter.Destroy();
        _adAdapters.MoveToNextAdapter();
        Show(_lastPosition, _lastCustomPosition);
    }

    private void OnAdLoaded(IMrecAdAdapter adapter)
    {
        // A width of 0 keeps the earlier one. The width is set before the height check, so it is
        // up to date when listeners are told, but a change of width alone raises no event.
        if (adapter.WidthInPixels != 0)
            _widthInPixels = adapter.WidthInPixels;
        // With 500 stored, a report of 480 is dropped, while 520 is stored and announced, unless
        // IsSameSize treats the two as equal.
        if (adapter.HeightInPixels < _heightInPixels || AdRules.IsSameSize(_heightInPixels, adapter.HeightInPixels))
            return;

        _heightInPixels = adapter.HeightInPixels;
        OnHeightInPixelsChanged?.Invoke();
    }
}
