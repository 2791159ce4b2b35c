/*
 * Takes the game's calls, which name an ad by its unit id, and hands each to the object that keeps
 * that unit's state. Full-screen formats go to a MaxFullscreenUnit, banners and rectangles to a
 * MaxViewUnit, each made at the first call that mentions it. Results come back through
 * MaxSdkCallbacks, not from these methods. InitializeSdk matters to the views, whose first load
 * waits for it through WhenStarted; full-screen loads do not wait.
 */
namespace Tazzle.Platform.Max;

/// <summary>
/// Stands in for MAX, which keeps every ad itself, by its unit id. Main thread only. Sizes and points are in
/// density-independent units.
/// </summary>
public sealed class MaxNetwork
{
    private static readonly AppLocal<MaxNetwork> Local = new(() => new MaxNetwork());

    private readonly Dictionary<AdOrder, MaxFullscreenUnit> _fullscreen = [];
    /// <summary>
    /// Banners and rectangles share this without clashing, since the format is part of the key and
    /// records compare by value.
    /// </summary>
    private readonly Dictionary<AdOrder, MaxViewUnit> _views = [];
    private Action? _waitingForStart;
    private bool _isStarted;

    public event Action? OnSdkInitializedEvent;

    public static MaxNetwork Current => Local.Value;

    public static float ScreenDensity => AdScreen.Density;

    /// <summary>
    /// Judged by the shorter side, so turning the device changes nothing: 1600 pixels at a density
    /// of 2 make 800 units, a tablet.
    /// </summary>
    public static bool IsTablet =>
        Math.Min(ScreenMetrics.Current.Width, ScreenMetrics.Current.Height) / ScreenDensity >= 600;

    /// <summary>Sample ads need no key.</summary>
    public static void SetSdkKey(string key)
    {
    }

    /// <summary>A sample banner covers its whole view, so no background is ever seen.</summary>
    public static void SetBannerBackgroundColor(string unit, Colour colour)
    {
    }

    public void InitializeSdk() => AdSource.Settings.Start.AnswerOnMainThread(_ =>
    {
        // Set before the waiting actions run, so that one which calls WhenStarted again runs at
        // once and is not lost when the list is cleared. Clearing it keeps a second start from
        // repeating them.
        _isStarted = true;
        _waitingForStart?.Invoke();
        _waitingForStart = null;
        OnSdkInitializedEvent?.Invoke();
    });

    public void LoadInterstitial(string unit) => Fullscreen(AdFormat.Interstitial, unit).Load();

    public bool IsInterstitialReady(string unit) => Fullscreen(AdFormat.Interstitial, unit).IsReady;

    public void ShowInterstitial(string unit, string placement) =>
        Fullscreen(AdFormat.Interstitial, unit).Show(placement);

    public void LoadRewardedAd(string unit) => Fullscreen(AdFormat.Rewarded, unit).Load();

    public bool IsRewardedAdReady(string unit) => Fullscreen(AdFormat.Rewarded, unit).IsReady;

    public void ShowRewardedAd(string unit, string placement) => Fullscreen(AdFormat.Rewarded, unit).Show(placement);

    public void LoadAppOpenAd(string unit) => Fullscreen(AdFormat.AppOpen, unit).Load();

    public bool IsAppOpenAdReady(string unit) => Fullscreen(AdFormat.AppOpen, unit).IsReady;

    public void ShowAppOpenAd(string unit, string placement) => Fullscreen(AdFormat.AppOpen, unit).Show(placement);

    /// <summary>
    /// Only stored: the size is worked out in Create, so this must come before CreateBanner to have
    /// effect. The same goes for the adaptive setting.
    /// </summary>
    public void SetBannerWidth(string unit, float width) => Banner(unit).Width = width;

    public void SetBannerExtraParameter(string unit, string key, string value)
    {
        if (key == "adaptive_banner")
            Banner(unit).IsAdaptive = value != "false";
    }

    public void CreateBanner(string unit, MaxPosition position) => Banner(unit).Create(position);

    /// <summary>
    /// Does nothing until CreateBanner has made a view.
    /// </summary>
    public void ShowBanner(string unit) => Banner(unit).SetWanted(true);

    public void HideBanner(string unit) => Banner(unit).SetWanted(false);

    /// <summary>
    /// Drops the view but keeps the unit, so its width and other settings hold for the next
    /// CreateBanner.
    /// </summary>
    public void DestroyBanner(string unit) => Banner(unit).Destroy();

    public Area GetBannerLayout(string unit) => Banner(unit).Layout;

    public void CreateMRec(string unit, MaxPosition position) => Mrec(unit).Create(position);

    public void CreateMRec(string unit, int x, int y) => Mrec(unit).Create(new Vector2(x, y));

    public void UpdateMRecPosition(string unit, int x, int y) => Mrec(unit).MoveTo(new Vector2(x, y));

    public void SetMRecPlacement(string unit, string placement) => Mrec(unit).Placement = placement;

    public void ShowMRec(string unit) => Mrec(unit).SetWanted(true);

    public void HideMRec(string unit) => Mrec(unit).SetWanted(false);

    public void DestroyMRec(string unit) => Mrec(unit).Destroy();

    public Area GetMRecLayout(string unit) => Mrec(unit).Layout;

    /// <summary>
    /// Runs the action at once if start-up is over, or else keeps it until then.
    /// </summary>
    internal void WhenStarted(Action action)
    {
        if (_isStarted)
            action();
        else
            _waitingForStart += action;
    }

    private static T UnitOf<T>(Dictionary<AdOrder, T> units, AdFormat format, string unit, Func<AdOrder, T> create)
    {
        var order = new AdOrder(AdNetwork.Max, format, unit);
        // The assignment both stores the new unit and returns it, so later calls find the same
        // one.
        return units.TryGetValue(order, out var known) ? known : units[order] = create(order);
    }

    private MaxFullscreenUnit Fullscreen(AdFormat format, string unit) =>
        UnitOf(_fullscreen, format, unit, order => new(order));

    private MaxViewUnit Banner(string unit) => UnitOf(_views, AdFormat.Banner, unit, order => new(order));

    private MaxViewUnit Mrec(string unit) => UnitOf(_views, AdFormat.Mrec, unit, order => new(order));
}
