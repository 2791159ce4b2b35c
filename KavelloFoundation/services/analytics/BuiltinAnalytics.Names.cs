/*
 * Lists the event, parameter and user-property names that the logging half of this class sends to
 * Firebase. Many event names serve a second time as the key under which the attribution settings
 * hold a token. Renaming such an event therefore changes the analytics report and also stops its
 * attribution, without an error, until the settings use the new name.
 */
namespace KavelloFoundation.Analytics;

public static partial class BuiltinAnalytics
{
    public const string EVENT_WILL_SHOW_INTERSTITIAL = "will_show_interstitial";
    public const string EVENT_WILL_SHOW_REWARDED = "will_show_rewarded";
    /// <summary>
    /// Goes to Firebase alone, unlike the two names above, so a token configured for it has no
    /// effect through LogWillShowAoa.
    /// </summary>
    public const string EVENT_WILL_SHOW_AOA = "will_show_aoa";
    public const string EVENT_BANNER_SHOW_SUCCESS = "banner_show_success";
    public const string EVENT_COLLAP_BANNER_SHOW_SUCCESS = "collap_banner_show_success";
    public const string EVENT_MREC_SHOW_SUCCESS = "mrec_show_success";
    public const string EVENT_INTER_SHOW_SUCCESS = "inter_show_success";
    public const string EVENT_REWARDED_SHOW_SUCCESS = "rewarded_show_success";
    public const string EVENT_NATIVE_OVERLAY_SHOW_SUCCESS = "native_overlay_show_success";
    public const string EVENT_AOA_SHOW_SUCCESS = "aoa_show_success";
    public const string EVENT_NATIVE_SHOW_SUCCESS = "native_show_success";
    public const string EVENT_IMMERSIVE_SHOW_SUCCESS = "immersive_show_success";
    public const string EVENT_AOA_CLICK = "aoa_click";
    public const string EVENT_NATIVE_CLICK = "native_click";
    public const string EVENT_NATIVE_OVERLAY_CLICK = "native_overlay_click";
    public const string EVENT_INTER_CLICK = "inter_click";
    public const string EVENT_REWARDED_CLICK = "rewarded_click";
    public const string EVENT_BANNER_CLICK = "banner_click";
    public const string EVENT_COLLAP_BANNER_CLICK = "collap_banner_click";
    public const string EVENT_MREC_CLICK = "mrec_click";
    /// <summary>
    /// Firebase's own name for ad revenue events, which it reads together with the "value" and
    /// "currency" parameters.
    /// </summary>
    public const string EVENT_AD_IMPRESSION = "ad_impression";
    public const string EVENT_AUDIO_AD_SHOW = "audio_ad_show";
    public const string EVENT_LOAD_DYNAMIC_ID_FINISHED = "load_dynamic_id_finished";

    public const string PARAM_AD_PLATFORM = "ad_platform";
    public const string PARAM_NETWORK = "network";
    public const string PARAM_PLACEMENT = "placement";
    public const string PARAM_AD_SOURCE = "ad_source";
    public const string PARAM_AD_UNIT_NAME = "ad_unit_name";
    public const string PARAM_AD_FORMAT = "ad_format";
    public const string PARAM_CURRENCY = "currency";
    /// <summary>
    /// Carries a number, whereas flags such as has_ads are sent as the text "True" or "False".
    /// </summary>
    public const string PARAM_VALUE = "value";
    public const string PARAM_HAS_ADS = "has_ads";
    public const string PARAM_HAS_INTERNET = "has_internet";

    /// <summary>
    /// A property of the user and not an event parameter; FlagVpnUser sets it to the text "True".
    /// </summary>
    public const string PROPERTY_IS_VPN_USER = "is_vpn_user";
}
