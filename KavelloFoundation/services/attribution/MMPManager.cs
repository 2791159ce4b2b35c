/*
 * Starts the attribution service and feeds it events and ad revenue. Initialize first decides
 * whether the player counts as a VPN user; if not, it starts the service and asks for a device id
 * to use as Firebase's user id. Named events arrive from BuiltinAnalytics and are translated into
 * tokens from the settings, while revenue is sent with a source name chosen by ad platform. A
 * deferred deep link callback has to be in place before Initialize, which reads it once.
 */
using KavelloFoundation.Analytics;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using KavelloFoundation.Firebase;
using KavelloFoundation.Util;

namespace KavelloFoundation.MMP;

/// <summary>Connects the app to the attribution service, for every player who is not on a VPN.</summary>
public sealed class MMPManager
{
    /// <summary>
    /// These source names go to the attribution service with each revenue report, so they must keep
    /// the spelling it expects.
    /// </summary>
    public const string AD_REVENUE_SOURCE_IRONSOURCE = "ironsource_sdk";
    public const string AD_REVENUE_SOURCE_MAX = "applovin_max_sdk";
    public const string AD_REVENUE_SOURCE_ADMOB = "admob_sdk";
    public const string AD_REVENUE_SOURCE_YANDEX = "yandex_sdk";
    public const string AD_REVENUE_SOURCE_TOPON = "topon_sdk";
    public const string AD_REVENUE_SOURCE_ODEEO = "odeeo_sdk";

    private static readonly AppLocal<MMPManager> s_instance = new(() => new MMPManager());

    private Action<string>? _deferredDeepLinkCallback;

    private MMPManager()
    {
    }

    public static MMPManager Instance => s_instance.Value;

    /// <summary>Counts only when set before <see cref="Initialize"/>.</summary>
    public Action<string>? DeferredDeepLinkCallback
    {
        set => _deferredDeepLinkCallback = value;
    }

    public string AppsFlyerDevKey => Settings.AppsFlyerDevKey;

    public string AppsFlyerAppId => App.Current.Definition.Identifier;

    private static KavelloAppSettings Settings => KavelloAppSettingsLoader.AppSettings;

    /// <summary>
    /// A platform without a case gives an empty source name instead of an exception.
    /// </summary>
    public static string GetAdRevenuePlatform(AdPlatform adPlatform) => adPlatform switch
    {
        AdPlatform.IronSource => AD_REVENUE_SOURCE_IRONSOURCE,
        AdPlatform.Max => AD_REVENUE_SOURCE_MAX,
        AdPlatform.Admob => AD_REVENUE_SOURCE_ADMOB,
        AdPlatform.Yandex => AD_REVENUE_SOURCE_YANDEX,
        AdPlatform.TopOn => AD_REVENUE_SOURCE_TOPON,
        AdPlatform.Odeeo => AD_REVENUE_SOURCE_ODEEO,
        _ => "",
    };

    public void Initialize()
    {
        // The flag is set only on a first open with the guardian setting on, and the VPN probe
        // comes last so that it is skipped when an earlier condition fails.
        if (Settings.IsGuardianEnabled && KVLData.IsFirstOpen && !KVLData.IsVPNFlagged && PlatformUtil.IsVpnActive())
        {
            KVLData.IsVPNFlagged = true;
            BuiltinAnalytics.FlagVpnUser();
        }

        // Two cases stop here: a player flagged earlier, even with the VPN now off, and one whose
        // VPN is on now, flagged or not. For example, a VPN first used on a later open blocks this
        // start but leaves no flag. Returning here also means that no device id is requested, so
        // Firebase gets no user id from this method.
        if (KVLData.IsVPNFlagged || PlatformUtil.IsVpnActive())
            return;

        AttributionService.Current.Start(new AttributionSetup(Settings.Adjust.PlatformConfig.appToken)
        {
            IsProduction = true,
            LogLevel = LogLevel.Error,
            OpensDeferredDeepLinks = _deferredDeepLinkCallback is not null,
            DeferredDeepLinkReceived = _deferredDeepLinkCallback,
            SendsInBackground = true,
        });
        // The id arrives through a callback, so Firebase may log events before it has the user id.
        // An empty id is ignored, which keeps it from replacing a user id already set.
        AttributionService.RequestDeviceId(id =>
        {
            if (id.Length > 0)
                FirebaseManager.Instance.SetFirebaseUserId(id);
        });
    }

    /// <summary>Forwards an analytics event, if the settings give its name a token.</summary>
    public void LogEventByKey(string key) =>
        LogEvent(Settings.Adjust.PlatformConfig.eventTokens.GetValueOrDefault(key));

    public void LogEvent(string? eventToken)
    {
        // A key with no configured token arrives as null from LogEventByKey and is dropped
        // quietly.
        if (!string.IsNullOrEmpty(eventToken))
            AttributionService.Current.TrackEvent(eventToken);
    }

    /// <param name="adFormat">Not sent: the service has no place for it.</param>
    public void LogAdRevenue(
        AdPlatform adPlatform, string? adSource, string? adUnitName, string? adFormat, double revenue, string currency,
        string? placement) =>
        AttributionService.Current.TrackAdRevenue(new AdEarnings(GetAdRevenuePlatform(adPlatform), revenue, currency)
        {
            Network = adSource,
            Unit = adUnitName,
            Placement = placement,
            Impressions = 1,
        });

    /// <summary>
    /// Sends AdMob's amount and currency as given, without the network, unit, placement or
    /// impression count that LogAdRevenue fills in.
    /// </summary>
    public void LogAdmobRevenue(PaidValue adValue) => AttributionService.Current.TrackAdRevenue(
        new AdEarnings(AD_REVENUE_SOURCE_ADMOB, adValue.Amount, adValue.CurrencyCode));

    /// <summary>Answers later, on the main thread.</summary>
    public void GetAdvertisingId(Action<string> callback) => AttributionService.RequestAdvertisingId(callback);
}
