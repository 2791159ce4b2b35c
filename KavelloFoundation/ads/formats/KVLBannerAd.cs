/*
 * Keeps one banner in step with a stack of wishes from the game's screens. Each push, pop or clear
 * runs UpdateAppearance, which shows the wanted appearance or hides the banner; the first eligible
 * Show builds the adapters and wires their events. Show also decides whether the current adapter
 * must give way to the next in the ring. Adapter events feed that choice: loads of plain banners
 * set a timestamp, impressions raise a count, and a failed load resets the count and may bring in
 * the next adapter at once.
 */
using KavelloFoundation.Ads.Admob;
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Ads.Max;
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;
using KavelloFoundation.Data;

namespace KavelloFoundation.Ads;

/// <summary>
/// The one banner. Screens do not show or hide it: each pushes its wish as it appears and pops it as it goes.
/// </summary>
public sealed class KVLBannerAd : Component
{
    /// <summary>
    /// Counted from the last load of a plain banner: one loaded at second 100 is kept at 106 and
    /// may be replaced from 107.
    /// </summary>
    private const long SecondsBeforeRotation = 7;

    private static readonly FormatSlot<KVLBannerAd> s_instance = new();

    private readonly AdapterRing<IBannerAdAdapter> _adAdapters = [];
    private readonly AppearanceStack _adAppearances = new();
    private bool _isInitialized;
    private bool _shouldShowBanner;
    private bool _isShowing;
    /// <summary>
    /// Set in Init when the list holds an ICollapsibleBanner. A plain banner then gives way
    /// whatever its impression count.
    /// </summary>
    private bool _collapsibleAdapterExist;
    private long _lastNonCollapsibleBannerLoadedTimestamp;
    private int _continuousAdShowCount;
    private AdPosition _lastPosition;
    private float _heightInPixels;
    private string _currentPlacement = "";

    public event Action? OnHeightInPixelsChanged;

    public static KVLBannerAd Instance => s_instance.Value;

    /// <summary>The room that the banner takes, whether or not it is showing.</summary>
    public float HeightInPixels => _heightInPixels;

    private static MediationPriority[]? MediationPriorities => AdRules.Settings.Banner.PlatformConfig;

    /// <param name="show">Whether this owner wants a banner.</param>
    /// <param name="shouldShow">Whether the game allows one at all; the latest word holds for the whole stack.</param>
    public void PushBannerAppearance(
        Node ownerObject, AdPosition position, bool show, bool shouldShow, bool showCollapsibleBanner, string placement)
    {
        _shouldShowBanner = shouldShow;
        _adAppearances.Push(new(ownerObject, position, show, showCollapsibleBanner) { placement = placement });
        UpdateAppearance();
    }

    public void PopBannerAppearance(Node ownerObject, bool shouldShow)
    {
        _shouldShowBanner = shouldShow;
        _adAppearances.Pop(ownerObject);
        UpdateAppearance();
    }

    public void ClearBannerAppearance()
    {
        _adAppearances.Clear();
        UpdateAppearance();
    }

    public void Hide()
    {
        // Cleared so that a load that fails while the banner is hidden does not bring up the next
        // adapter.
        _isShowing = false;
        _adAdapters.CurrentAdapter?.Hide();
    }

    protected override void OnCreated()
    {
        s_instance.Value = this;
        // A starting value, so that layouts have a height to reserve before any ad has loaded.
        _heightInPixels = BaseBannerAdAdapter.StandardHeightInPixels;
    }

    protected override void OnAppPaused(bool paused)
    {
        // Covers the whole ring and not just the current adapter, so one that becomes current
        // later knows the pause state too.
        foreach (var banner in _adAdapters.OfType<IManualRefreshBanner>())
        {
            if (paused)
                banner.PauseAutoRefresh();
            else
                banner.ResumeAutoRefresh();
        }
    }

    private static IBannerAdAdapter? CreateAdapter(AdPlatform platform) => platform switch
    {
        AdPlatform.Max => new MaxBannerAd(),
        AdPlatform.Admob when KVLData.CollapsibleBannerEnabled => new AdmobBannerAd(),
        _ => null,
    };

    private void UpdateAppearance()
    {
        // Both are needed: without the game's permission the banner hides, even if a screen on the
        // stack wants it.
        if (_shouldShowBanner && _adAppearances.Wanted is { } wanted)
        {
            _currentPlacement = wanted.placement;
            Show(wanted.position, wanted.showCollapsibleBanner);
        }
        else
        {
            Hide();
        }
    }

    private void Init()
    {
        // While AdRules.IsEligible is false the flag stays unset, so a later Show tries again.
        // Until then the ring is empty and Show returns early.
        if (_isInitialized || !AdRules.IsEligible)
            return;

        _isInitialized = true;
        foreach (var adapter in AdRules.BuildAdapters(MediationPriorities, CreateAdapter))
        {
            adapter.OnAdLoadFailed += OnAdLoadFailed;
            adapter.OnAdLoaded += OnAdLoaded;
            adapter.OnAdShowed += OnAdShowed;
            adapter.OnAdClick += _ => BuiltinAnalytics.LogBannerClick();
            if (adapter is ICollapsibleBanner collapsible)
            {
                _collapsibleAdapterExist = true;
                // The placement is read when the event fires, so the log names the screen that is
                // current then.
                collapsible.OnCollapsibleShowed +=
                    shown => BuiltinAnalytics.LogCollapsibleBannerShowSuccess(shown.AdPlatform, _currentPlacement);
                collapsible.OnCollapsibleClick += _ => BuiltinAnalytics.LogCollapBannerClick();
            }

            _adAdapters.Add(adapter);
        }
    }

    private void Show(AdPosition position, bool showCollapsibleBanner)
    {
        Init();
        if (_adAdapters.CurrentAdapter is not { } adapter)
            return;

        // Rotation is checked here alone, when a push, pop or clear leads to Show. No timer drives
        // it.
        if (HasHadItsTurn(adapter))
            adapter = Replace(adapter);
        if (adapter is ICollapsibleBanner collapsible)
            collapsible.Show(position, showCollapsibleBanner);
        else
            adapter.Show(position);

        _lastPosition = position;
        _isShowing = true;
    }

    /// <summary>A plain banner only stands in: for a collapsible one, or else for the first of the list.</summary>
    private bool HasHadItsTurn(IBannerAdAdapter adapter)
    {
        if (!KVLData.CollapsibelBannerFallbackEnabled || adapter is ICollapsibleBanner
            || AdRules.SecondsFrom(_lastNonCollapsibleBannerLoadedTimestamp) < SecondsBeforeRotation)
        {
            return false;
        }

        // With no collapsible adapter and a maxImpressionCount of 3, the second adapter of the
        // list may give way after its third impression, while the first stays whatever its count.
        return _collapsibleAdapterExist
            || (!_adAdapters.IsAtFirst && _continuousAdShowCount >= adapter.PriorityConfig.maxImpressionCount);
    }

    private IBannerAdAdapter Replace(IBannerAdAdapter adapter)
    {
        // Destroyed before the ring moves on, so that the old view does not linger beside the new
        // one. The count restarts because it measures one adapter's run.
        adapter.Destroy();
        _continuousAdShowCount = 0;
        return _adAdapters.MoveToNextAdapter();
    }

    private void OnAdLoaded(IBannerAdAdapter adapter)
    {
        if (adapter is not ICollapsibleBanner)
            _lastNonCollapsibleBannerLoadedTimestamp = AdRules.Now;
        if (AdRules.IsSameSize(_heightInPixels, adapter.HeightInPixels))
            return;

        // Stored before the event, so a listener that reads HeightInPixels gets the new value.
        _heightInPixels = adapter.HeightInPixels;
        OnHeightInPixelsChanged?.Invoke();
    }

    private void OnAdLoadFailed(IBannerAdAdapter adapter)
    {
        _continuousAdShowCount = 0;
        // The next adapter is shown directly, past the rotation check, and through the plain Show,
        // so AdmobBannerAd is not asked for its collapsible form here.
        if (_isShowing && _adAdapters.CanFallBack && KVLData.CollapsibelBannerFallbackEnabled)
            Replace(adapter).Show(_lastPosition);
    }

    private void OnAdShowed(IBannerAdAdapter adapter)
    {
        _continuousAdShowCount++;
        BuiltinAnalytics.LogBannerShowSuccess(adapter.AdPlatform, adapter.LoadedNetworkName, _currentPlacement);
    }
}
