using KavelloFoundation.Analytics;

namespace KavelloFoundation.Ads;

/// <summary>Shows an app-open ad, unless that would be on top of another full-screen ad or on its heels.</summary>
public abstract class BaseShowAoaController : Component
{
    /// <summary>Raised once for each <see cref="ShowIfAvailable"/>, whether or not there was an ad.</summary>
    public readonly WiredEvent _onAdClosed = new();

    public string _placement = "";

    private const long QuietSeconds = 3;

    protected abstract bool ShouldShowAoa { get; }

    public void ShowIfAvailable()
    {
        var format = KVLAppOpenAd.Instance;
        if (ShouldShowAoa && IsQuiet(KVLInterstitialAd.Instance) && IsQuiet(KVLRewardedAd.Instance) && IsQuiet(format)
            && AdRules.IsEligible)
        {
            bool hasAds = format.IsAdLoaded;
            BuiltinAnalytics.LogWillShowAoa(hasAds, format.LoadedAdNetwork, _placement);
            if (hasAds)
            {
                format.Show(_placement, InvokeOnAdClosed);
                return;
            }
        }

        InvokeOnAdClosed();
    }

    public void InvokeOnAdClosed() => _onAdClosed.Raise();

    private static bool IsQuiet(BaseFullscreenAdComponent format) =>
        !format.IsShowing && AdRules.SecondsFrom(format.LastShowTimestamp) > QuietSeconds;
}
