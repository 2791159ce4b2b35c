/*
 * Turns a screen's request for a rewarded ad into a call on KVLRewardedAd, and passes the outcome
 * on through wired events and overridable hooks. Show checks the connection first, then whether an
 * ad is loaded, and only then hands its two callbacks to the format. Each outcome raises its event
 * before OnPostAdsShowing, which must therefore cope with no OnPreAdsShowing having come first.
 */
using KavelloFoundation.Analytics;

namespace KavelloFoundation.Ads;

/// <summary>
/// How a screen offers a rewarded ad. Each <see cref="Show"/> ends in one of three events: not available, failed to
/// show, or closed.
/// </summary>
public abstract class BaseShowRewardedController : Component
{
    public readonly WiredEvent _onRewardedAdsNotAvailable = new();
    public readonly WiredEvent _onRewardedAdsStart = new();
    public readonly WiredEvent _onRewardedAdsFailedToShow = new();
    public readonly OnRewardedClosedEvent _onRewardedAdsClosed = new();

    public string _placement = "";

    public string Placement
    {
        get => _placement;
        set => _placement = value;
    }

    private static KVLRewardedAd Format => KVLRewardedAd.Instance;

    public virtual void Show()
    {
        // An empty placement is only logged here; the request still goes on.
        if (string.IsNullOrEmpty(_placement))
            Log.Error($"Rewarded placement is not set for {Node.Name}");

        bool hasAds = Format.IsAdLoaded;
        // Being offline outweighs a loaded ad: the screen hears that none is available, though the
        // log may still record that there was one.
        if (!Reachability.IsOnline)
        {
            InvokeOnRewardedAdsNotAvailable();
            LogWillShowRewardedAds(hasAds);
            OnNoInternetConnection();
        }
        else if (hasAds)
        {
            // Comes before Format.Show, so that even a callback that answered at once could not
            // run OnPostAdsShowing ahead of this.
            OnPreAdsShowing();
            InvokeOnRewardedAdsStart();
            LogWillShowRewardedAds(hasAds);
            Format.Show(_placement, InvokeOnRewaredAdsFailedToShow, InvokenOnRewardedAdsClosed);
        }
        else
        {
            LogWillShowRewardedAds(hasAds);
            InvokeOnRewardedAdsNotAvailable();
        }
    }

    protected virtual AnalyticsParameter[]? GetWillShowRewardedAdsExtrasParameters() => null;

    /// <summary>
    /// An override that does not call the base loses both the event and OnPostAdsShowing.
    /// </summary>
    protected virtual void InvokeOnRewardedAdsNotAvailable()
    {
        _onRewardedAdsNotAvailable.Raise();
        OnPostAdsShowing();
    }

    /// <summary>
    /// An ad closed without its reward also ends here, with success false; it does not count as a
    /// failure to show.
    /// </summary>
    protected virtual void InvokenOnRewardedAdsClosed(bool success)
    {
        _onRewardedAdsClosed.Raise(success);
        OnPostAdsShowing();
    }

    protected abstract void OnPreAdsShowing();

    /// <summary>Follows every outcome, also those in which no ad was tried.</summary>
    protected abstract void OnPostAdsShowing();

    protected abstract void OnNoInternetConnection();

    protected void InvokeOnRewardedAdsStart() => _onRewardedAdsStart.Raise();

    protected void InvokeOnRewaredAdsFailedToShow()
    {
        _onRewardedAdsFailedToShow.Raise();
        OnPostAdsShowing();
    }

    protected void LogWillShowRewardedAds(bool hasAds) => BuiltinAnalytics.LogWillShowRewardedAds(
        hasAds, Format.LoadedAdNetwork, _placement, GetWillShowRewardedAdsExtrasParameters());
}
