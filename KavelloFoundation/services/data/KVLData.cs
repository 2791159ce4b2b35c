using System.Globalization;
using static KavelloFoundation.KavelloConstants;

namespace KavelloFoundation.Data;

/// <summary>The SDK's stored flags and dates, and its remote-config values. Nothing is cached here.</summary>
public static partial class KVLData
{
    // A day inside the calendar's ends, so that no zone's offset can push a date off it.
    private static readonly long EarliestSeconds = DateTimeOffset.MinValue.AddDays(1).ToUnixTimeSeconds();
    private static readonly long LatestSeconds = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeSeconds();

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly AppLocal<bool> FirstOpen = new();

    /// <summary>True only during the run that stored <see cref="FirstOpenDate"/>.</summary>
    public static bool IsFirstOpen
    {
        get => FirstOpen.Value;
        set => FirstOpen.Value = value;
    }

    public static bool EligibleToShowAds
    {
        get => Prefs.GetInt(PREF_KVL_ELIGIBLE_TO_SHOW_ADS, 1) == 1;
        set => SetBool(PREF_KVL_ELIGIBLE_TO_SHOW_ADS, value);
    }

    public static bool PopupConsentShowed
    {
        get => GetBool(PREF_KVL_CONSENT_POPUP_SHOWED);
        set => SetBool(PREF_KVL_CONSENT_POPUP_SHOWED, value);
    }

    public static bool IsUserDeniedNotificationPermission
    {
        get => GetBool(PREF_KVL_IS_USER_DENIED_NOTIFICATION_PERMISSION);
        set => SetBool(PREF_KVL_IS_USER_DENIED_NOTIFICATION_PERMISSION, value);
    }

    public static bool IsVPNFlagged
    {
        get => GetBool(PREF_KVL_IS_VPN_FLAGGED);
        set => SetBool(PREF_KVL_IS_VPN_FLAGGED, value);
    }

    public static DateTime FirstOpenDate
    {
        get => GetDateTime(PREF_KVL_FIRST_OPEN_DATE, DateTime.MinValue);
        set => SetDateTime(PREF_KVL_FIRST_OPEN_DATE, value);
    }

    /// <summary>The last good reply of the runtime ad-unit data, still scrambled, in Base64.</summary>
    public static string RuntimeDynamicIDs
    {
        get => Prefs.GetString(PREF_DYNAMIC_IDS);
        set => Prefs.SetString(PREF_DYNAMIC_IDS, value);
    }

    public static DateTime LastSuccessLoadDynamicID
    {
        get => DateTime.TryParse(Prefs.GetString(LAST_SUCCESS_LOAD_DYNAMIC_ID), Invariant, out var at)
            ? at
            : DateTime.MinValue;
        set => Prefs.SetString(LAST_SUCCESS_LOAD_DYNAMIC_ID, value.ToString(Invariant));
    }

    public static bool GetBool(string key) => Prefs.GetInt(key) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <returns>The stored instant in local time, or the default when what is stored is no date.</returns>
    public static DateTime GetDateTime(string key, DateTime defaultValue)
    {
        if (!long.TryParse(Prefs.GetString(key), Invariant, out long seconds)
            || seconds < EarliestSeconds || seconds > LatestSeconds)
        {
            return defaultValue;
        }

        var local = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), Clock.Zone);
        return DateTime.SpecifyKind(local.DateTime, DateTimeKind.Local);
    }

    public static void SetDateTime(string key, DateTime value)
    {
        var onTheWall = DateTime.SpecifyKind(value, DateTimeKind.Unspecified);
        var offset = value.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Zone.GetUtcOffset(onTheWall);
        long seconds = new DateTimeOffset(onTheWall, TimeSpan.Zero).ToUnixTimeSeconds() - (long)offset.TotalSeconds;
        Prefs.SetString(key, seconds.ToString(Invariant));
    }
}
