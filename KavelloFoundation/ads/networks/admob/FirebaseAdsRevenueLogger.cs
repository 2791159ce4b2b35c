/*
 * Holds the callbacks through which a game can receive ad revenue and user properties, each list
 * kept in an AppLocal slot. The user-property, interstitial and rewarded lists are run by the
 * public methods below, on the caller's thread. LogAdsRevenueEvent takes another path and sends
 * its parameters straight to Firebase. The banner list is changed through Swap, which retries when
 * another thread changes it at the same moment.
 */
using System.Runtime.CompilerServices;
using KavelloFoundation.Firebase;

namespace KavelloFoundation.Ads.Admob;

/// <summary>Revenue callbacks for a game that keeps books of its own. The SDK itself raises none of them.</summary>
public static class FirebaseAdsRevenueLogger
{
    public const string INTERSTITIAL_ADS_PAID = "interstitial_ads_paid";
    public const string REWARDED_ADS_PAID = "rewarded_ads_paid";
    public const string ADS_PAID = "ad_impression";

    private static readonly AppLocal<Action<string, float>?> _onInterstitialRevenueLogCallback = new();
    private static readonly AppLocal<Action<string, float>?> _onRewardedRevenueLogCallback = new();
    private static readonly AppLocal<Action<string, float>?> _onUserPropertyLogCallback = new();
    /// <summary>
    /// Interlocked.CompareExchange needs a reference to a field, which a property cannot give, so
    /// the list sits in a StrongBox. The factory supplies the box, while the list inside starts as
    /// null.
    /// </summary>
    private static readonly AppLocal<StrongBox<Action<float>?>> _onBannerRevenueLogCallback = new(() => new());

    public static event Action<string, float> OnInterstitialRevenueLogCallback
    {
        add => _onInterstitialRevenueLogCallback.Value += value;
        remove => _onInterstitialRevenueLogCallback.Value -= value;
    }

    public static event Action<string, float> OnRewardedRevenueLogCallback
    {
        add => _onRewardedRevenueLogCallback.Value += value;
        remove => _onRewardedRevenueLogCallback.Value -= value;
    }

    public static event Action<string, float> OnUserPropertyLogCallback
    {
        add => _onUserPropertyLogCallback.Value += value;
        remove => _onUserPropertyLogCallback.Value -= value;
    }

    /// <summary>Safe to join and leave from any thread. Nothing raises it.</summary>
    public static event Action<float> OnBannerRevenueLogCallback
    {
        add => Swap(_onBannerRevenueLogCallback.Value, list => list + value);
        remove => Swap(_onBannerRevenueLogCallback.Value, list => list - value);
    }

    /// <summary>
    /// Does nothing when nobody has subscribed. An exception thrown by a handler reaches the caller
    /// and keeps later handlers from running.
    /// </summary>
    public static void LogUserProperty(string name, float value) =>
        _onUserPropertyLogCallback.Value?.Invoke(name, value);

    public static void LogAdsRevenueEvent(AnalyticsParameter[] parameters) =>
        FirebaseManager.Instance.LogFirebaseEvent(ADS_PAID, parameters);

    public static void InvokeLogInterstitialRevenue(string eventName, float revenue) =>
        _onInterstitialRevenueLogCallback.Value?.Invoke(eventName, revenue);

    public static void InvokeLogRewardedRevenue(string eventName, float revenue) =>
        _onRewardedRevenueLogCallback.Value?.Invoke(eventName, revenue);

    /// <summary>
    /// The change may run several times for one call, so it must only build a new list and have no
    /// other effect. Null stands for an empty list: adding to it gives the handler alone, and
    /// removing the last handler gives null again.
    /// </summary>
    private static void Swap(StrongBox<Action<float>?> field, Func<Action<float>?, Action<float>?> change)
    {
        for (var seen = field.Value; ;)
        {
            var found = Interlocked.CompareExchange(ref field.Value, change(seen), seen);
            if (found == seen)
                return;
            // Another thread got in first, so start again from its list. If this thread saw X
            // while another stored X + b, the next round tries X + b + a, and neither handler is
            // lost.
            seen = found;
        }
    }
}
