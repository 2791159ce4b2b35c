/*
 * Shows interstitial ads and answers the caller with a single flag. Show keeps the callback and
 * asks TryShow; a refusal is answered on the spot, and otherwise the adapter's closed or failed
 * notice answers through Finish. Impressions and clicks go to analytics and play no part in the
 * answer.
 */
using KavelloFoundation.Ads.Admob;
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Ads.Max;
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;

namespace KavelloFoundation.Ads;

public sealed class KVLInterstitialAd : FullscreenAdFormat<IInterstitialAdAdapter>
{
    private static readonly FormatSlot<KVLInterstitialAd> s_instance = new();

    private Action<bool>? _onAdShowFinished;

    public static KVLInterstitialAd Instance => s_instance.Value;

    protected override MediationPriority[]? MediationPriorities => AdRules.Settings.Interstitial.PlatformConfig;

    /// <param name="onAdShowFinished">Told true once an ad has closed, or false when none could be shown.</param>
    public void Show(string? placement, Action<bool>? onAdShowFinished)
    {
        // Kept before TryShow, since an adapter can report failure during that call, and
        // OnAdShowFailed reads this field.
        _onAdShowFinished = onAdShowFinished;
        if (!TryShow(placement))
            onAdShowFinished?.Invoke(false);
    }

    protected override void OnCreated() => s_instance.Value = this;

    private protected override IInterstitialAdAdapter? CreateAdapter(AdPlatform platform) => platform switch
    {
        AdPlatform.Max => new MaxInterstitialAd(),
        AdPlatform.Admob => new AdmobInterstitialAd(),
        _ => null,
    };

    private protected override void Subscribe(IInterstitialAdAdapter adapter)
    {
        adapter.OnAdShowed += (shown, placement) => BuiltinAnalytics.LogInterShowSuccess(shown.AdPlatform, placement);
        adapter.OnAdClicked += _ => BuiltinAnalytics.LogInterClick();
    }

    /// <summary>
    /// Reached when an adapter was asked to show but could not, for example an AdmobAdHolder with
    /// no ad left.
    /// </summary>
    private protected override void OnAdShowFailed(IInterstitialAdAdapter adapter) =>
        Finish(adapter, () => _onAdShowFinished?.Invoke(false));

    private protected override void OnAdClosed(IInterstitialAdAdapter adapter) =>
        Finish(adapter, () => _onAdShowFinished?.Invoke(true));
}
