/*
 * Turns ad activity into Firebase events and, for many of them, attribution events. The public
 * methods pick an event name and build its parameters, with WillShow and LogShown supplying the
 * common shapes. LogAndAttribute then sends the event to Firebase and offers its name to
 * MMPManager, which tracks it if a token is configured; LogEvent reaches Firebase alone.
 * Impressions take their own path, because attribution receives them as revenue and not as a named
 * event.
 */
using KavelloFoundation.Config;
using KavelloFoundation.Firebase;
using KavelloFoundation.MMP;

namespace KavelloFoundation.Analytics;

/// <summary>The SDK's own events, most of which also go to attribution. Safe from any thread.</summary>
public static partial class BuiltinAnalytics
{
    /// <summary>
    /// Shared by the click events and by calls without extras; having no elements, it cannot be
    /// altered by a receiver.
    /// </summary>
    public static readonly AnalyticsParameter[] EMPTY_PARAMETERS = [];

    public static void LogWillShowInterstitialAds(
        bool hasAds, string network, string? placement, AnalyticsParameter[]? extras = null) =>
        LogAndAttribute(EVENT_WILL_SHOW_INTERSTITIAL, WillShow(hasAds, network, placement, extras));

    public static void LogWillShowRewardedAds(
        bool hasAds, string network, string? placement, AnalyticsParameter[]? extras = null) =>
        LogAndAttribute(EVENT_WILL_SHOW_REWARDED, WillShow(hasAds, network, placement, extras));

    /// <summary>
    /// Uses LogEvent, so this attempt is not attributed, while the interstitial and rewarded ones
    /// above are.
    /// </summary>
    public static void LogWillShowAoa(
        bool hasAds, string network, string? placement, AnalyticsParameter[]? extras = null) =>
        LogEvent(EVENT_WILL_SHOW_AOA, WillShow(hasAds, network, placement, extras));

    /// <summary>
    /// Builds its own list because it also reports the network, which LogShown has no parameter
    /// for.
    /// </summary>
    public static void LogBannerShowSuccess(AdPlatform adPlatform, string network, string? placement) =>
        LogAndAttribute(EVENT_BANNER_SHOW_SUCCESS,
        [
            new(PARAM_AD_PLATFORM, adPlatform.ToString()),
            new(PARAM_NETWORK, network),
            new(PARAM_PLACEMENT, placement),
        ]);

    public static void LogCollapsibleBannerShowSuccess(AdPlatform adPlatform, string? placement) =>
        LogShown(EVENT_COLLAP_BANNER_SHOW_SUCCESS, adPlatform.ToString(), placement);

    public static void LogMrecShowSuccess(AdPlatform platform, string? placement) =>
        LogShown(EVENT_MREC_SHOW_SUCCESS, platform.ToString(), placement);

    public static void LogInterShowSuccess(AdPlatform platform, string? placement) =>
        LogShown(EVENT_INTER_SHOW_SUCCESS, platform.ToString(), placement);

    public static void LogRewardedShowSuccess(AdPlatform platform, string? placement) =>
        LogShown(EVENT_REWARDED_SHOW_SUCCESS, platform.ToString(), placement);

    public static void LogNativeOverlayShowSuccess(AdPlatform adPlatform, string? placement) =>
        LogShown(EVENT_NATIVE_OVERLAY_SHOW_SUCCESS, adPlatform.ToString(), placement);

    public static void LogAoaShowSuccess(AdPlatform platform, string? placement) =>
        LogShown(EVENT_AOA_SHOW_SUCCESS, platform.ToString(), placement);

    /// <summary>
    /// The caller supplies the whole parameter list, and nothing is added to it, not even the
    /// platform or placement.
    /// </summary>
    public static void LogNativeShowSuccess(AnalyticsParameter[] parameters) =>
        LogAndAttribute(EVENT_NATIVE_SHOW_SUCCESS, parameters);

    /// <summary>
    /// Takes the platform as ready text, and after the placement; the two are both strings, so
    /// swapped arguments would still compile.
    /// </summary>
    public static void LogImmersiveShowSuccess(string? placement, string platform) =>
        LogShown(EVENT_IMMERSIVE_SHOW_SUCCESS, platform, placement);

    public static void LogAoaClick() => LogAndAttribute(EVENT_AOA_CLICK, EMPTY_PARAMETERS);

    public static void LogNativeClick() => LogAndAttribute(EVENT_NATIVE_CLICK, EMPTY_PARAMETERS);

    public static void LogNativeOverlayClick() => LogAndAttribute(EVENT_NATIVE_OVERLAY_CLICK, EMPTY_PARAMETERS);

    public static void LogInterClick() => LogAndAttribute(EVENT_INTER_CLICK, EMPTY_PARAMETERS);

    public static void LogRewardedClick() => LogAndAttribute(EVENT_REWARDED_CLICK, EMPTY_PARAMETERS);

    public static void LogBannerClick() => LogAndAttribute(EVENT_BANNER_CLICK, EMPTY_PARAMETERS);

    public static void LogCollapBannerClick() => LogAndAttribute(EVENT_COLLAP_BANNER_CLICK, EMPTY_PARAMETERS);

    public static void LogMrecClick() => LogAndAttribute(EVENT_MREC_CLICK, EMPTY_PARAMETERS);

    /// <summary>
    /// Sends one impression twice: to Firebase as an event, and to attribution as revenue. For a
    /// Yandex impression of 0.02 USD, Firebase gets ad_platform "Yandex" with value 0.02, while
    /// attribution gets the same amount under the source name "yandex_sdk". The value is passed on
    /// without conversion, so it must already be in the given currency.
    /// </summary>
    public static void LogAdImpressionEvent(
        AdPlatform adPlatform, string? adSource, string? adUnitName, string? adFormat, double value, string currency,
        string? placement)
    {
        LogEvent(EVENT_AD_IMPRESSION,
        [
            new(PARAM_AD_PLATFORM, adPlatform.ToString()),
            new(PARAM_AD_SOURCE, adSource),
            new(PARAM_AD_UNIT_NAME, adUnitName),
            new(PARAM_AD_FORMAT, adFormat),
            new(PARAM_VALUE, value),
            new(PARAM_CURRENCY, currency),
            new(PARAM_PLACEMENT, placement),
        ]);
        MMPManager.Instance.LogAdRevenue(adPlatform, adSource, adUnitName, adFormat, value, currency, placement);
    }

    /// <summary>
    /// The parameter is named "format", not the "ad_format" that impressions use, so reports must
    /// query the two separately.
    /// </summary>
    public static void LogAudioAdShow(string format) => LogEvent(EVENT_AUDIO_AD_SHOW, [new("format", format)]);

    /// <summary>
    /// The flag is sent as the text "True" or "False". A reply that arrives but cannot be parsed is
    /// not reported here by the fetch routine, so this counts failed requests and accepted data.
    /// </summary>
    public static void LogDynamicIdLoadFinished(bool success) =>
        LogEvent(EVENT_LOAD_DYNAMIC_ID_FINISHED, [new("success", success.ToString())]);

    public static void FlagVpnUser() => FirebaseManager.Instance.SetFirebaseProperty(PROPERTY_IS_VPN_USER, "True");

    /// <summary>
    /// Puts four standard parameters first and the caller's extras after them; null extras add
    /// nothing. Connectivity is read at the time of the call, so has_internet describes the moment
    /// of the attempt.
    /// </summary>
    private static AnalyticsParameter[] WillShow(
        bool hasAds, string network, string? placement, AnalyticsParameter[]? extras) =>
    [
        new(PARAM_HAS_ADS, hasAds.ToString()),
        new(PARAM_NETWORK, network),
        new(PARAM_PLACEMENT, placement),
        new(PARAM_HAS_INTERNET, Reachability.IsOnline.ToString()),
        .. extras ?? EMPTY_PARAMETERS,
    ];

    private static void LogShown(string name, string platform, string? placement) =>
        LogAndAttribute(name, [new(PARAM_AD_PLATFORM, platform), new(PARAM_PLACEMENT, placement)]);

    /// <summary>
    /// Attribution gets the name only. It is looked up in the configured tokens, so an event
    /// without a token still reaches Firebase and is simply not attributed.
    /// </summary>
    private static void LogAndAttribute(string name, AnalyticsParameter[] parameters)
    {
        LogEvent(name, parameters);
        MMPManager.Instance.LogEventByKey(name);
    }

    private static void LogEvent(string name, AnalyticsParameter[] parameters) =>
        FirebaseManager.Instance.LogFirebaseEvent(name, parameters);
}
