/*
 * Reports a Yandex impression's dollar revenue to analytics through one shared instance, giving
 * the platform name as the ad source too and "n/a" for unit name and format.
 */
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;

namespace KavelloFoundation.Ads.Yandex;

public sealed class YandexManager
{
    private const string NotApplicable = "n/a";

    private YandexManager()
    {
    }

    public static YandexManager Instance { get; } = new();

    /// <param name="revenue">In US dollars.</param>
    public void LogAdImpression(double revenue, string placement) => BuiltinAnalytics.LogAdImpressionEvent(
        AdPlatform.Yandex, nameof(AdPlatform.Yandex), NotApplicable, NotApplicable, revenue,
        KavelloConstants.CURRENCY_USD, placement);
}
