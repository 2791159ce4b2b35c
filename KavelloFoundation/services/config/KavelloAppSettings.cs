/*
 * Keeps the app's ids, keys and switches as fields that the generated JSON reader fills through
 * FromJson. KavelloAppSettingsLoader then overwrites the Android secret, runtime code and runtime
 * address wherever the service settings hold a non-empty value. Other code reads the network and
 * format sections through the properties. The two placement lookups consult the ids in _dynamicIds
 * first and fall back on those authored in the AdMob section.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using KavelloFoundation.Common;

namespace KavelloFoundation.Config;

/// <summary>Every value that differs from one app to the next. Changes made at run time are never saved.</summary>
public sealed partial class KavelloAppSettings
{
    public const string KAVELLO_CONFIGURATION_ASSET_PATH =
        $"{KavelloConstants.KAVELLO_RESOURCES_PATH}/{KavelloConstants.KAVELLO_APP_SETTINGS_NAME}.asset";

    /// <summary>
    /// A non-empty secret from the service settings replaces this one on each load, so a value in
    /// the asset counts only when that one is empty.
    /// </summary>
    public string AndroidAppSecret = "";
    public string IOSAppSecret = "";
    public string runtimeUrlAndroid = "";
    public string runtimeUrlIOS = "";
    public string runtimeCodeAndroid = "";
    public string runtimeCodeIOS = "";
    public string AppsFlyerDevKey = "";
    public string AppleAppId = "";

    public string AndroidHuaweiBannerAdUnit = "";
    public string AndroidHuaweiInterstitialAdUnit = "";
    public string AndroidHuaweiRewardedAdUnit = "";
    public string AndroidHuaweiRewardedInterstitialAdUnit = "";
    public string AndroidAPSAppId = "";
    public string AndroidAPSBannerSlotId = "";
    public string AndroidAPSInterstitialSlotId = "";
    public string IOSAPSAppId = "";
    public string IOSAPSBannerSlotId = "";
    public string IOSAPSInterstitialSlotId = "";

    public bool AdaptiveBannerEnabled = true;

    /// <summary>Whether the app-open format loads again after an ad has closed or failed to show.</summary>
    public bool AOAOnResumeEnabled = true;

    // Internal, not private, so that the generated JSON reader can fill them.
    [JsonInclude] internal AdFormatMediationConfig _appOpen = new();
    [JsonInclude] internal AdFormatMediationConfig _banner = new();
    [JsonInclude] internal AdFormatMediationConfig _mrec = new();
    [JsonInclude] internal AdFormatMediationConfig _interstitial = new();
    [JsonInclude] internal AdFormatMediationConfig _rewarded = new();
    [JsonInclude] internal AdjustConfig _adjust = new();
    [JsonInclude] internal AdmobConfig _admob = new();
    [JsonInclude] internal MaxConfig _max = new();
    [JsonInclude] internal IronSourceConfig _ironSource = new();
    [JsonInclude] internal TopOnConfig _topOn = new();
    [JsonInclude] internal YandexConfig _yandex = new();
    [JsonInclude] internal OdeeoConfig _odeeo = new();
    /// <summary>
    /// Stays true when the JSON leaves the member out.
    /// </summary>
    [JsonInclude] internal bool _isGuardianEnabled = true;

    /// <summary>
    /// Reads the Android field alone; IOSAppSecret has no part in the result.
    /// </summary>
    public string AppSecret => AndroidAppSecret;

    public AdFormatMediationConfig AppOpen => _appOpen;

    public AdFormatMediationConfig Banner => _banner;

    public AdFormatMediationConfig Mrec => _mrec;

    public AdFormatMediationConfig Interstitial => _interstitial;

    public AdFormatMediationConfig Rewarded => _rewarded;

    /// <summary>
    /// AdjustConfig is a class, so a change made through this property changes the settings
    /// themselves.
    /// </summary>
    public AdjustConfig Adjust => _adjust;

    public AdmobConfig Admob => _admob;

    /// <summary>
    /// MaxConfig is a struct, so the caller gets a copy. A change to the settings has to go through
    /// the _max field; the same holds for IronSource, TopOn, Yandex and Odeeo.
    /// </summary>
    public MaxConfig Max => _max;

    public IronSourceConfig IronSource => _ironSource;

    public TopOnConfig TopOn => _topOn;

    public YandexConfig Yandex => _yandex;

    public OdeeoConfig Odeeo => _odeeo;

    /// <summary>Whether ads are withheld from players on a VPN.</summary>
    public bool IsGuardianEnabled => _isGuardianEnabled;

    /// <summary>Reads the stored form of the asset, whose members are named as the fields are.</summary>
    public static KavelloAppSettings FromJson(string json) =>
        JsonSerializer.Deserialize(json, SdkJson.Default.KavelloAppSettings) ?? throw new JsonException("No settings.");

    /// <summary>
    /// Gives an empty string, not null, when neither dictionary knows the placement.
    /// </summary>
    public string GetAdmobNativeAdUnitForPlacement(string placement) =>
        UnitFor(placement, _dynamicIds.admobNatives, _admob.android.natives);

    public string GetAdmobImmersiveAdUnitForPlacement(string placement) =>
        UnitFor(placement, _dynamicIds.admobImmersives, _admob.android.immersives);

    /// <summary>
    /// Both dictionaries compare keys by exact case, so their keys must be in lower case to be
    /// found here.
    /// </summary>
    private static string UnitFor(string placement, StringIdDictionary runtime, StringIdDictionary authored)
    {
        // "Home_Feed" is looked up as "home_feed". The invariant form gives the same key under
        // every device language. A null placement throws.
        string key = placement.ToLowerInvariant();
        // Only a missing runtime entry falls through to the authored one: an entry that is present
        // but empty still wins, because ?? tests for null alone.
        return runtime.GetValueOrDefault(key) ?? authored.GetValueOrDefault(key, "");
    }
}
