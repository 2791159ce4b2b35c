/*
 * Shows app open ads from several networks and tells the caller when the attempt is over. Loading
 * starts with a wait for remote config, because the flags read in CreateAdapter decide which
 * adapters exist, and then passes to the base class. Show keeps the callback and asks TryShow; the
 * adapter's closed or failed notice then leads to EndAttempt, which answers the caller, destroys
 * the ad and may ask for another.
 */
using KavelloFoundation.Ads.Admob;
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Ads.Max;
using KavelloFoundation.Ads.Yandex;
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using KavelloFoundation.Firebase;

namespace KavelloFoundation.Ads;

/// <summary>The ad that covers the end of loading, or the player's return to the app.</summary>
public sealed class KVLAppOpenAd : FullscreenAdFormat<IAppOpenAdAdapter>
{
    private const float RemoteConfigPatience = 3;

    private static readonly FormatSlot<KVLAppOpenAd> s_instance = new();

    private Action? _onAdShowFinished;

    public static KVLAppOpenAd Instance => s_instance.Value;

    public override bool IsAdLoaded => HasLoadedAdapter;

    protected override MediationPriority[]? MediationPriorities => AdRules.Settings.AppOpen.PlatformConfig;

    private protected override bool WaitsForHighestPriority => false;

    /// <param name="onAdShowFinished">Called when the attempt is over, however it went.</param>
    public void Show(string? placement, Action? onAdShowFinished)
    {
        // Stored before TryShow, because an adapter may fail inside that call: AdmobAdHolder
        // reports failure at once when it holds no ad.
        _onAdShowFinished = onAdShowFinished;
        if (!TryShow(placement))
            onAdShowFinished?.Invoke();
    }

    protected override void OnCreated() => s_instance.Value = this;

    private protected override void StartLoading() => StartRoutine(LoadAfterRemoteConfig());

    /// <summary>
    /// The flags are read when an adapter is made, so a later change to them does not touch
    /// adapters already built.
    /// </summary>
    private protected override IAppOpenAdAdapter? CreateAdapter(AdPlatform platform) => platform switch
    {
        AdPlatform.Max => new MaxAppOpenAd(),
        AdPlatform.Admob when KVLData.AdmobAoaEnabled => new AdmobAppOpenAd(),
        AdPlatform.Yandex when KVLData.YandexAoaEnabled => new YandexAppOpenAd(),
        _ => null,
    };

    private protected override void Subscribe(IAppOpenAdAdapter adapter)
    {
        adapter.OnAdShowed += (shown, placement) => BuiltinAnalytics.LogAoaShowSuccess(shown.AdPlatform, placement);
        adapter.OnAdClicked += _ => BuiltinAnalytics.LogAoaClick();
    }

    private protected override void OnAdShowFailed(IAppOpenAdAdapter adapter) => EndAttempt(adapter);

    private protected override void OnAdClosed(IAppOpenAdAdapter adapter)
    {
        // Stamped for a closed ad only; a failed attempt leaves the earlier time in place.
        _lastShowTimestamp = AdRules.Now;
        EndAttempt(adapter);
    }

    // Remote config says which networks may serve this format.
    private IEnumerator<Wait> LoadAfterRemoteConfig()
    {
        var firebase = FirebaseManager.Instance;
        // Gives up after about 3 seconds of real time and loads with the flags as they then stand.
        // A fetch error ends the wait early.
        for (float waited = 0; waited <= RemoteConfigPatience; waited += Clock.RealDelta)
        {
            if (firebase.IsRemoteConfigFetched || firebase.IsRemoteConfigFetchError)
                break;

            yield return Wait.NextFrame;
        }

        base.StartLoading();
    }

    private void EndAttempt(IAppOpenAdAdapter adapter)
    {
        _onAdShowFinished?.Invoke();
        _isShowing = false;
        adapter.Destroy();
        // With this setting off, the end of an attempt requests no further ad.
        if (AdRules.Settings.AOAOnResumeEnabled)
            adapter.LoadAd();
    }
}
