/*
 * Shows an AdMob banner and reloads it on its own countdown, at times asking for the collapsible
 * form. Show decides whether the present view will do or must be destroyed and loaded anew.
 * Impressions and failed loads arm a countdown on the main thread, and when it runs out Show is
 * called with forceReload. A collapsible request is marked by giving _currentCollapsibleUUID a new
 * value, and the next load uses it up. AdMob's notices arrive off the main thread, so events are
 * raised through OnMainThread.
 */
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Common;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using Tazzle.Platform.Admob;
using static KavelloFoundation.Ads.Admob.AdmobUtil;

namespace KavelloFoundation.Ads.Admob;

/// <summary>
/// A banner that times its own refresh, and comes up in its collapsible form no more often than remote config allows.
/// </summary>
public sealed class AdmobBannerAd : BaseBannerAdAdapter, ICollapsibleBanner, IManualRefreshBanner
{
    private const int MIN_TIME_BETWEEN_BANNER_REFRESH = 5;

    private BannerView? _bannerView;
    private int _loadCount;
    private long _lastCollapsibleTimestamp;
    private string? _currentCollapsibleUUID;
    private string? _lastCollapsibleUUID;
    private bool _currentShowCollapsible;
    private bool _isAppPausing;

    // These two are also written on AdMob's thread.
    private volatile bool _keepRefreshingBanner;
    private long _lastAdLoaded;

    public event Action<IBannerAdAdapter>? OnCollapsibleShowed;

    public event Action<IBannerAdAdapter>? OnCollapsibleClick;

    public override AdPlatform AdPlatform => AdPlatform.Admob;

    /// <summary>
    /// Both ids start as null, so nothing is pending until Show makes a new one. Load copies it
    /// across, which ends the request.
    /// </summary>
    private bool IsCollapsiblePending => _currentCollapsibleUUID != _lastCollapsibleUUID;

    /// <summary>
    /// Read this way because C# does not allow a volatile long, and AdMob's thread writes the
    /// field.
    /// </summary>
    private long SecondsSinceLoaded => AdRules.Now - Volatile.Read(ref _lastAdLoaded);

    public override void Show(AdPosition position) => Show(position, showCollapsibleBanner: false);

    public void Show(AdPosition position, bool showCollapsibleBanner)
    {
        // Remembered for the timed refresh, which passes false for showCollapsibleBanner and
        // relies on this field instead.
        _currentShowCollapsible = showCollapsibleBanner;
        Show(position, showCollapsibleBanner, forceReload: false);
    }

    public void Show(AdPosition position, bool showCollapsibleBanner, bool forceReload)
    {
        long now = AdRules.Now;
        // Starts the interval at the first show. With an interval of 30 and a first show at second
        // 100, a collapsible banner is due from 131, not at 130.
        if (_loadCount == 0)
            _lastCollapsibleTimestamp = now;
        if ((showCollapsibleBanner && now - _lastCollapsibleTimestamp > KVLData.CollapsibleBannerInterval)
            || (forceReload && KVLData.CollapsibleBannerExpandOnRefreshEnabled && _currentShowCollapsible))
        {
            // It need only differ from those of earlier loads, and so need not cost the game a roll of its dice.
            _currentCollapsibleUUID = new Guid(_loadCount, 0, 0, new byte[8]).ToString();
            _lastCollapsibleTimestamp = now;
        }

        // A pending collapsible request does not reload a view that is 5 seconds old or younger;
        // it stays pending for a later Show or refresh.
        if (!_isLoaded || forceReload || position != _currentPosition
            || (IsCollapsiblePending && SecondsSinceLoaded > MIN_TIME_BETWEEN_BANNER_REFRESH))
        {
            Destroy();
            Load(position);
        }

        _bannerView?.Show();
        _isShowing = true;
    }

    public override void Hide()
    {
        _bannerView?.Hide();
        _isShowing = false;
    }

    public override void Destroy()
    {
        _bannerView?.Destroy();
        _bannerView = null;
        // Clearing _keepRefreshingBanner also stops the running countdowns, which check it on each
        // frame.
        _isLoaded = _isShowing = _keepRefreshingBanner = false;
    }

    public void PauseAutoRefresh() => _isAppPausing = true;

    public void ResumeAutoRefresh()
    {
        _isAppPausing = false;
        // With an interval of 30, an ad loaded 12 seconds ago waits 18 more, and one loaded 50
        // seconds ago waits the minimum of 1. If a countdown is still running, no second one is
        // added.
        if (_isShowing && !_keepRefreshingBanner)
            AsyncRefreshAd(Math.Max(1, KVLData.CollapsibleBannerAutoRefreshInterval - SecondsSinceLoaded));
    }

    /// <summary>Arms a countdown to the next reload. Safe from any thread.</summary>
    public void AsyncRefreshAd(float waitSeconds)
    {
        _keepRefreshingBanner = true;
        KVLMainThreadDispatcher.Instance.Enqueue(IERefreshBannerWithDelay(waitSeconds));
    }

    protected override void Load(AdPosition position)
    {
        bool isAtBottom = position == AdPosition.Bottom;
        var size = AdRules.Settings.AdaptiveBannerEnabled
            ? AdSize.GetCurrentOrientationAnchoredAdaptiveBannerAdSizeWithWidth(AdSize.FullWidth)
            : AdSize.Banner;
        var view = _bannerView =
            new BannerView(AdmobUnit.Banner.AdUnitId, size, isAtBottom ? AdmobPosition.Bottom : AdmobPosition.Top);
        _heightInPixels = view.GetHeightInPixels();
        // Attached before LoadAd, so that no notice of this load is missed.
        Listen(view);

        var request = new AdRequest();
        // The first load is a plain one, even if a collapsible banner has been requested.
        if (_loadCount >= 1 && IsCollapsiblePending)
        {
            _lastCollapsibleUUID = _currentCollapsibleUUID;
            request.Extras["collapsible"] = isAtBottom ? "bottom" : "top";
        }

        view.LoadAd(request);
        _currentPosition = position;
        // Means that a load was requested, not that an ad has arrived. Otherwise each Show during
        // the load would start it over.
        _isLoaded = true;
        _loadCount++;
    }

    private static void Ad_OnBannerPaidEvent(PaidValue adValue) =>
        AdmobUnit.Banner.LogAdImpression(adValue, "default_banner");

    // The handlers are given the view that they belong to: the field may change under them on the main thread.
    private void Listen(BannerView view)
    {
        view.OnAdPaid += Ad_OnBannerPaidEvent;
        view.OnBannerAdLoaded += () => Ad_OnBannerLoaded(view);
        view.OnBannerAdLoadFailed += Ad_OnBannerLoadFailed;
        view.OnAdImpressionRecorded += () => BannerView_OnAdImpressionRecorded(view);
        view.OnAdClicked += () => BannerView_OnAdClicked(view);
    }

    private void Ad_OnBannerLoaded(BannerView view)
    {
        Volatile.Write(ref _lastAdLoaded, AdRules.Now);
        // The greater height wins, so a view that reports less after loading does not shrink the
        // room taken. It is set before the event, whose listeners read it.
        _heightInPixels = MathF.Max(_heightInPixels, view.GetHeightInPixels());
        OnMainThread(InvokeOnAdLoaded);
    }

    /// <summary>
    /// A failed load arms the countdown too, so a banner still showing is tried again after the
    /// refresh interval.
    /// </summary>
    private void Ad_OnBannerLoadFailed(string error) => RaiseAndArmRefresh(InvokeOnAdLoadFailed);

    /// <summary>
    /// An impression raises one event or the other, so collapsible ones do not add to the
    /// impression count in KVLBannerAd.
    /// </summary>
    private void BannerView_OnAdImpressionRecorded(BannerView view) =>
        RaiseAndArmRefresh(view.IsCollapsible() ? InvokeOnCollapsibleShowed : InvokeOnAdShowed);

    private void BannerView_OnAdClicked(BannerView view) =>
        OnMainThread(view.IsCollapsible() ? InvokeOnCollapsibleClick : InvokeOnAdClick);

    private void RaiseAndArmRefresh(Action raiser)
    {
        OnMainThread(raiser);
        AsyncRefreshAd(KVLData.CollapsibleBannerAutoRefreshInterval);
    }

    // Countdowns share one flag, so the first to run out cancels the rest.
    private IEnumerator<Wait> IERefreshBannerWithDelay(float waitSeconds)
    {
        // A wait of 1 second at 0.25 per frame yields four times. A wait of 0 or less goes
        // straight to the refresh.
        for (float waited = 0; waited < waitSeconds;)
        {
            waited += Clock.RealDelta;
            if (!_keepRefreshingBanner)
                yield break;

            yield return Wait.NextFrame;
        }

        // While hidden or paused the reload is skipped and the flag cleared, which lets
        // ResumeAutoRefresh arm a new countdown.
        if (_isShowing && !_isAppPausing && _keepRefreshingBanner)
            Show(_currentPosition, showCollapsibleBanner: false, forceReload: true);
        _keepRefreshingBanner = false;
    }

    private void InvokeOnCollapsibleShowed() => OnCollapsibleShowed?.Invoke(this);

    private void InvokeOnCollapsibleClick() => OnCollapsibleClick?.Invoke(this);
}
