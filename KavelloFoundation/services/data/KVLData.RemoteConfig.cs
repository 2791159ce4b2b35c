/*
 * Exposes remote-config values as typed properties. Each one passes its key to FirebaseManager on
 * every read, mostly through Flag and Number, and keeps nothing. Two reads may therefore differ if
 * the config is updated in between, so code that needs one steady value should read it once and
 * hold on to it.
 */
using KavelloFoundation.Firebase;
using static KavelloFoundation.KavelloConstants;

namespace KavelloFoundation.Data;

public static partial class KVLData
{
    public static bool CollapsibleBannerEnabled => Flag(RC_COLLAPSIBLE_BANNER_ENABLED);

    /// <summary>
    /// Does not look at CollapsibleBannerEnabled; a caller that needs both must test both.
    /// </summary>
    public static bool CollapsibelBannerFallbackEnabled => Flag(RC_COLLAPSIBLE_BANNER_FALLBACK_ENABLED);

    public static bool CollapsibleBannerExpandOnRefreshEnabled => Flag(RC_COLLAPSIBLE_BANNER_EXPAND_ON_REFRESH_ENABLED);

    public static long CollapsibleBannerInterval => Number(RC_KVL_COLLAPSIBLE_BANNER_INTERVAL);

    /// <summary>
    /// May be null, unlike the flags and numbers, so callers must allow for that.
    /// </summary>
    public static string? LatestVersion => FirebaseManager.Instance.GetRCStringValue(RC_KVL_LATEST_VERSION);

    public static long EnableCollapsibleBannerFromDay => Number(RC_ENABLE_COLLAPSIBLE_BANNER_FROM_DAY);

    public static long CollapsibleBannerAutoRefreshInterval => Number(RC_COLLAPSIBLE_BANNER_AUTO_REFRESH_INTERVAL);

    public static bool NativeAdsEnabled => Flag(RC_KVL_NATIVE_ADS_ENABLED);

    public static bool AdmobAoaEnabled => Flag(RC_KVL_ADMOB_AOA_ENABLED);

    public static bool YandexAoaEnabled => Flag(RC_KVL_YANDEX_AOA_ENABLED);

    public static bool AdmobBackupEnabled => Flag(RC_KVL_ADMOB_BACKUP_ENABLED);

    public static long AdmobInterstitialEcpm => Number(RC_KVL_ADMOB_INTERSTITIAL_ECPM);

    public static long AdmobRewardedEcpm => Number(RC_KVL_ADMOB_REWARDED_ECPM);

    public static long InterstitialDelayAtFirstOpenInSeconds =>
        Number(RC_KVL_INTERSTITIAL_DELAY_AT_FIRST_OPEN_IN_SECONDS);

    public static long InterstitialIntervalInSeconds => Number(RC_KVL_INTERSTITIAL_INTERVAL_IN_SECONDS);

    public static long NativeOverlayRefreshInterval => Number(RC_KVL_NATIVE_OVERLAY_REFRESH_INTERVAL);

    /// <summary>
    /// Adds no default of its own: for a key without a value, the result is whatever
    /// FirebaseManager gives.
    /// </summary>
    private static bool Flag(string key) => FirebaseManager.Instance.GetRCBoolValue(key);

    /// <summary>
    /// Checks no range, so a zero or negative interval reaches the caller as it is.
    /// </summary>
    private static long Number(string key) => FirebaseManager.Instance.GetRCLongValue(key);
}
