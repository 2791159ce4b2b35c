/*
 * Shows rewarded ads and reports either a failed show or whether the reward was earned. Show keeps
 * both callbacks and asks TryShow. The reward notice sets a flag, and the closed notice starts a
 * routine that waits one frame, takes the flag and answers through Finish. Successful loads are
 * announced through OnAdReady.
 */
using KavelloFoundation.Ads.Admob;
using KavelloFoundation.Ads.Base;
using KavelloFoundation.Ads.Max;
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;

namespace KavelloFoundation.Ads;

public sealed class KVLRewardedAd : FullscreenAdFormat<IRewardedAdAdapter>
{
    private static readonly FormatSlot<KVLRewardedAd> s_instance = new();

    /// <summary>
    /// Volatile because a network may set it from its own thread while the main thread waits to
    /// read it.
    /// </summary>
    private volatile bool _isRewardSuccess;
    private Action<bool>? _onAdClosed;
    private Action? _onAdShowFailed;

    /// <summary>Raised after every successful load.</summary>
    public event Action? OnAdReady;

    public static KVLRewardedAd Instance => s_instance.Value;

    protected override MediationPriority[]? MediationPriorities => AdRules.Settings.Rewarded.PlatformConfig;

    /// <summary>Ends in exactly one of the two callbacks.</summary>
    /// <param name="onAdClosed">Told whether the reward was earned.</param>
    public void Show(string? placement, Action? onAdShowFailed, Action<bool>? onAdClosed)
    {
        (_onAdShowFailed, _onAdClosed) = (onAdShowFailed, onAdClosed);
        if (!TryShow(placement))
            onAdShowFailed?.Invoke();
    }

    protected override void OnCreated() => s_instance.Value = this;

    private protected override IRewardedAdAdapter? CreateAdapter(AdPlatform platform) => platform switch
    {
        AdPlatform.Max => new MaxRewardedAd(),
        AdPlatform.Admob => new AdmobRewardedAd(),
        _ => null,
    };

    private protected override void Subscribe(IRewardedAdAdapter adapter)
    {
        adapter.OnAdShowed +=
            (shown, placement) => BuiltinAnalytics.LogRewardedShowSuccess(shown.AdPlatform, placement);
        adapter.OnAdClicked += _ => BuiltinAnalytics.LogRewardedClick();
        adapter.OnAdRewardSuccess += _ => _isRewardSuccess = true;
    }

    private protected override void OnAdLoaded(IRewardedAdAdapter adapter)
    {
        // The base class handles the load first, so listeners of OnAdReady are told after the
        // format's own bookkeeping.
        base.OnAdLoaded(adapter);
        OnAdReady?.Invoke();
    }

    private protected override void OnAdShowFailed(IRewardedAdAdapter adapter)
    {
        // Left standing, it would pay for the next ad even if that is skipped.
        _isRewardSuccess = false;
        Finish(adapter, () => _onAdShowFailed?.Invoke());
    }

    private protected override void OnAdClosed(IRewardedAdAdapter adapter) => StartRoutine(AnswerNextFrame(adapter));

    // A network may send the reward notice just behind the closed one.
    private IEnumerator<Wait> AnswerNextFrame(IRewardedAdAdapter adapter)
    {
        // If the ad closes in one frame and the reward notice follows before the next, the player
        // is still answered with true.
        yield return Wait.NextFrame;
        // Reads and clears in one step, so this reward cannot be counted again for the next ad.
        bool isRewarded = Interlocked.Exchange(ref _isRewardSuccess, false);
        Finish(adapter, () => _onAdClosed?.Invoke(isRewarded));
    }
}
