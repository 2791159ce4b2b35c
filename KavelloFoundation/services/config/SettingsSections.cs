/*
 * Turns one platform's JSON sections into the config objects that the settings hold. Each network
 * method builds a new object from a single section and touches no shared state. The document's
 * keys often differ from the field names and from one network to the next, so a key must be
 * checked against the publisher's document before it is changed. MediationList alone reports
 * whether its part of the document was there at all.
 */
using System.Text.Json;
using KavelloFoundation.Common;

namespace KavelloFoundation.Config;

/// <summary>Reads the sections of the publisher's settings document for one platform.</summary>
internal static class SettingsSections
{
    /// <returns>Null when the document has no list for the format; empty when what it has is not a list.</returns>
    public static MediationPriority[]? MediationList(JsonElement platform, string format)
    {
        var lists = platform.Member("mediationConfiguration");
        try
        {
            // The ?? [] keeps null for one meaning only, that the format is not listed. A list
            // that is found but deserializes to null comes out empty instead.
            return lists.Has(format)
                ? lists.Member(format).Deserialize(SdkJson.Default.MediationPriorityArray) ?? []
                : null;
        }
        catch (JsonException)
        {
            // One malformed entry fails the whole list, so the caller gets no entries rather than
            // the ones that could be read.
            return [];
        }
    }

    public static AdjustPlatformConfig Adjust(JsonElement section)
    {
        var config = new AdjustPlatformConfig { appToken = section.Text("token") };
        // Assigned by index, so a repeated event name would take the later token, where Add would
        // throw.
        foreach (var (name, token) in section.Member("events").Texts())
            config.eventTokens[name] = token;

        return config;
    }

    /// <summary>
    /// The app-open unit is "appOpen" here but "aoa" in the Max section.
    /// </summary>
    public static AdmobPlatformConfig Admob(JsonElement section) => new()
    {
        appId = section.Text("appId"),
        aoa = section.Text("appOpen"),
        banner = section.Text("banner"),
        mrec = section.Text("mrec"),
        interstitial = section.Text("interstitial"),
        rewarded = section.Text("rewarded"),
        nativeOverlay = section.Text("nativeOverlay"),
        natives = KavelloAppSettingUtils.ParseAdUnitDictionary(section.Member("nativeAd")),
        immersives = KavelloAppSettingUtils.ParseAdUnitDictionary(section.Member("immersiveAd")),
    };

    /// <summary>
    /// Fills the ad units only; the SDK key belongs to MaxConfig and is not set here.
    /// </summary>
    public static MaxPlatformConfig Max(JsonElement section) => new()
    {
        aoa = section.Text("aoa"),
        banner = section.Text("banner"),
        mrec = section.Text("mrec"),
        interstitial = section.Text("interstitial"),
        rewarded = section.Text("rewarded"),
    };

    /// <summary>
    /// The app key is stored under "devkey", and there is no app-open unit.
    /// </summary>
    public static IronSourcePlatformConfig IronSource(JsonElement section) => new()
    {
        appKey = section.Text("devkey"),
        banner = section.Text("banner"),
        mrec = section.Text("mrec"),
        interstitial = section.Text("interstitial"),
        rewarded = section.Text("rewarded"),
    };

    public static TopOnPlatformConfig TopOn(JsonElement section) => new()
    {
        appId = section.Text("appId"),
        aoa = section.Text("aoaPlacement"),
        banner = section.Text("bannerPlacement"),
        mrec = section.Text("mrecPlacement"),
        interstitial = section.Text("interstitialPlacement"),
        rewarded = section.Text("rewardedPlacement"),
    };

    public static YandexPlatformConfig Yandex(JsonElement section) => new() { aoa = section.Text("appOpen") };

    public static OdeeoPlatformConfig Odeeo(JsonElement section) => new()
    {
        appKey = section.Text("appKey"),
        icon = section.Text("icon"),
        banner = section.Text("banner"),
        rewarded = section.Text("rewarded"),
        rewardedBanner = section.Text("rewardedBanner"),
    };
}
