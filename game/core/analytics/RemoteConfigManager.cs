/*
 * Exposes the settings for interstitial ads, each read from FirebaseManager by its key at every
 * access, so no copy is kept here. Init hands over the defaults and belongs before the first read,
 * since the getters supply no fallback of their own.
 */
using KavelloFoundation.Firebase;

/// <summary>The game's own remote-config values.</summary>
public static class RemoteConfigManager
{
    private const string INTERSTITIAL_SHOW_INTERVAL = "interstitial_show_interval";
    private const string INTERSTITIAL_SHOW_FROM_LEVEL = "interstitial_show_from_level";
    private const string INTERSTITIAL_FROM_STARTUP_SECONDS = "interstitial_from_startup_seconds";

    /// <summary>
    /// Uses the same key constants as the getters, so a new setting needs an entry here as well as
    /// a property.
    /// </summary>
    private static readonly Dictionary<string, object> Defaults = new()
    {
        [INTERSTITIAL_SHOW_INTERVAL] = 10,
        [INTERSTITIAL_SHOW_FROM_LEVEL] = 3,
        [INTERSTITIAL_FROM_STARTUP_SECONDS] = 0,
    };

    public static double InterstitialShowInterval =>
        FirebaseManager.Instance.GetRCDoubleValue(INTERSTITIAL_SHOW_INTERVAL);

    public static long InterstitialShowFromLevel =>
        FirebaseManager.Instance.GetRCLongValue(INTERSTITIAL_SHOW_FROM_LEVEL);

    public static double InterstitialFromStartupSeconds =>
        FirebaseManager.Instance.GetRCDoubleValue(INTERSTITIAL_FROM_STARTUP_SECONDS);

    /// <summary>Registers the defaults, and has the remote values fetched as soon as they can be.</summary>
    public static void Init() => FirebaseManager.Instance.InitializeFirebaseRemoteConfig(Defaults);
}
