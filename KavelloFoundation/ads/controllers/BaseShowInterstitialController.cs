using KavelloFoundation.Analytics;
using KavelloFoundation.Data;

namespace KavelloFoundation.Ads;

/// <summary>How a screen asks for an interstitial at a natural break, and hears when it may go on.</summary>
public abstract class BaseShowInterstitialController : Component
{
    /// <summary>Raised once for each <see cref="Show"/>, whether or not there was an ad.</summary>
    public readonly WiredEvent _onFinished = new();

    public string _placement = "";
    public bool _showAdBreakPanel = true;

    private static readonly AppLocal<long> s_lastShown = new();

    public string Placement
    {
        get => _placement;
        set => _placement = value;
    }

    /// <summary>Not too soon after the last one, nor after the very first launch.</summary>
    protected virtual bool ShouldShowInterstitial =>
        AdRules.SecondsFrom(s_lastShown.Value) >= KVLData.InterstitialIntervalInSeconds
        && (!KVLData.IsFirstOpen || Math.Abs((Clock.Now - KVLData.FirstOpenDate).TotalSeconds)
            >= KVLData.InterstitialDelayAtFirstOpenInSeconds);

    protected virtual float AdBreakPopupShowTime => 0.7f;

    private static KVLInterstitialAd Format => KVLInterstitialAd.Instance;

    public virtual void Show()
    {
        if (string.IsNullOrEmpty(_placement))
            Log.Error($"Interstitial placement is not set for {Node.Name}");

        if (ShouldShowInterstitial)
        {
            if (Format.IsAdLoaded)
            {
                ShowLoadedAd();
                return;
            }

            LogWillShow(hasAds: false);
        }

        InvokeOnAdFinished();
        OnCannotShowAd();
    }

    public void InvokeOnAdFinished() => _onFinished.Raise();

    protected virtual void ShowAdBreakPanel() => KVLAdBreakPanel.Show();

    protected virtual void HideAdBreakPanel() => KVLAdBreakPanel.Hide();

    protected virtual AnalyticsParameter[]? GetWillShowInterstitialAdsExtrasParameters() => null;

    protected virtual void OnInterstitialFinished(bool success)
    {
        if (success)
            s_lastShown.Value = AdRules.Now;
        else
            OnCannotShowAd();

        InvokeOnAdFinished();
        OnPostAdsShowing();
    }

    protected abstract void OnPreAdsShowing();

    /// <summary>Follows every <see cref="OnPreAdsShowing"/>, also when the ad failed.</summary>
    protected abstract void OnPostAdsShowing();

    protected virtual void OnCannotShowAd()
    {
    }

    private void ShowLoadedAd()
    {
        OnPreAdsShowing();
        LogWillShow(hasAds: true);

        // On the format's node: hiding this screen would end the routine, and leave the panel up for good.
        if (_showAdBreakPanel)
            Format.StartRoutine(ShowAfterAdBreak());
        else
            Format.Show(_placement, OnInterstitialFinished);
    }

    private IEnumerator<Wait> ShowAfterAdBreak()
    {
        ShowAdBreakPanel();
        yield return Wait.RealSeconds(AdBreakPopupShowTime);
        Format.Show(_placement, OnInterstitialFinished);
        HideAdBreakPanel();
    }

    private void LogWillShow(bool hasAds) => BuiltinAnalytics.LogWillShowInterstitialAds(
        hasAds, Format.LoadedAdNetwork, _placement, GetWillShowInterstitialAdsExtrasParameters());
}
