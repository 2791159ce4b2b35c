/*
 * Gathers the fixed strings the SDK shares: resource names, ad network and format names, a
 * currency code, and the keys of the preference store and of remote config. Code on both sides of
 * a lookup must use the same text, so the values matter more than the constants' names. Changing a
 * value cuts the link to whatever is already stored or published under the old one.
 */
namespace KavelloFoundation;

public static class KavelloConstants
{
    public const string KAVELLO_RESOURCES_PATH = "Assets/KavelloFoundation/Resources";
    public const string KAVELLO_APP_SETTINGS_NAME = "KavelloAppSettings";

    public const string AD_NETWORK_NAME_NONE = "none";
    /// <summary>
    /// Doubles as the section name that the settings import and the runtime-id parser look up, so
    /// another value would make AdMob's section read as absent.
    /// </summary>
    public const string AD_NETWORK_NAME_ADMOB = "admob";
    /// <summary>
    /// Also names Odeeo's section in the imported settings documents.
    /// </summary>
    public const string AD_NETWORK_NAME_ODEEO = "odeeo";

    /// <summary>
    /// The ISO 4217 code, sent beside Yandex revenue, which is reported in dollars.
    /// </summary>
    public const string CURRENCY_USD = "USD";

    public const string AD_FORMAT_BANNER = "banner";
    public const string AD_FORMAT_INTERSTITIAL = "interstitial";
    public const string AD_FORMAT_REWARDED = "rewarded";
    public const string AD_FORMAT_APP_OPEN = "app_open";
    public const string AD_FORMAT_MREC = "mrec";
    public const string AD_FORMAT_NATIVE_OVERLAY = "native_overlay";

    // Keys of the preference store.
    public const string PREF_KVL_ELIGIBLE_TO_SHOW_ADS = "kvl_eligible_to_show_ads";
    public const string PREF_KVL_CONSENT_POPUP_SHOWED = "kvl_consent_popup_showed";
    public const string PREF_KVL_IS_USER_DENIED_NOTIFICATION_PERMISSION = "kvl_is_user_denied_notification_permission";
    public const string PREF_KVL_IS_VPN_FLAGGED = "kvl_is_vpn_flagged";
    public const string PREF_KVL_FIRST_OPEN_DATE = "kvl_first_open_date";
    /// <summary>
    /// The value mixes cases, unlike its neighbours; it has to stay exactly so for a stored entry
    /// to be found.
    /// </summary>
    public const string PREF_DYNAMIC_IDS = "kvl_DynamicIds";
    public const string LAST_SUCCESS_LOAD_DYNAMIC_ID = "kvl_last_success_load_dynamic_id";

    // Keys of remote config.
    public const string RC_COLLAPSIBLE_BANNER_ENABLED = "collapsible_banner_enabled";
    public const string RC_COLLAPSIBLE_BANNER_FALLBACK_ENABLED = "collapsible_banner_fallback_enabled";
    public const string RC_COLLAPSIBLE_BANNER_EXPAND_ON_REFRESH_ENABLED =
        "collapsible_banner_expand_on_refresh_enabled";
    public const string RC_COLLAPSIBLE_BANNER_AUTO_REFRESH_INTERVAL = "collapsible_banner_auto_refresh_interval";
    public const string RC_ENABLE_COLLAPSIBLE_BANNER_FROM_DAY = "enable_collapsible_banner_from_day";
    public const string RC_KVL_COLLAPSIBLE_BANNER_INTERVAL = "kvl_collapsible_banner_interval";
    public const string RC_KVL_LATEST_VERSION = "kvl_latest_version";
    public const string RC_KVL_NATIVE_ADS_ENABLED = "kvl_native_ads_enabled";
    public const string RC_KVL_ADMOB_AOA_ENABLED = "kvl_admob_aoa_enabled";
    public const string RC_KVL_YANDEX_AOA_ENABLED = "kvl_yandex_aoa_enabled";
    public const string RC_KVL_ADMOB_BACKUP_ENABLED = "kvl_admob_backup_enabled";
    /// <summary>
    /// The key contains "android", which the constant's name leaves out; the rewarded key below
    /// does the same. Search for the value when matching it with the remote config.
    /// </summary>
    public const string RC_KVL_ADMOB_INTERSTITIAL_ECPM = "kvl_android_admob_interstitial_ecpm";
    public const string RC_KVL_ADMOB_REWARDED_ECPM = "kvl_android_admob_rewarded_ecpm";
    public const string RC_KVL_INTERSTITIAL_INTERVAL_IN_SECONDS = "kvl_interstitial_interval_in_seconds";
    public const string RC_KVL_INTERSTITIAL_DELAY_AT_FIRST_OPEN_IN_SECONDS =
        "kvl_interstitial_delay_at_first_open_in_seconds";
    public const string RC_KVL_NATIVE_OVERLAY_REFRESH_INTERVAL = "kvl_native_overlay_refresh_interval";
}
