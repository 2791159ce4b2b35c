/*
 * Serves remote config values, from local defaults until the service has taken them and from the
 * service after that. InitializeFirebaseRemoteConfig merges the caller's defaults and calls
 * StartRemoteConfig, or leaves that to FinishInitializing through a pending flag. Once SetDefaults
 * calls back, the getters switch over and the first fetch begins. A fetch ends in EndFetch on the
 * main thread, which sets the flags and raises the event.
 */
using static KavelloFoundation.KavelloConstants;

namespace KavelloFoundation.Firebase;

public sealed partial class FirebaseManager
{
    private static readonly TimeSpan CacheLife = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Read and changed under _gate. The default for the latest version is the running one, so by
    /// itself it never announces a newer version.
    /// </summary>
    private readonly Dictionary<string, object> _defaultRemoteConfigValues = new()
    {
        [RC_COLLAPSIBLE_BANNER_ENABLED] = true,
        [RC_COLLAPSIBLE_BANNER_FALLBACK_ENABLED] = true,
        [RC_KVL_COLLAPSIBLE_BANNER_INTERVAL] = 120,
        [RC_KVL_LATEST_VERSION] = App.Current.Definition.Version,
        [RC_ENABLE_COLLAPSIBLE_BANNER_FROM_DAY] = 0,
        [RC_KVL_NATIVE_ADS_ENABLED] = true,
        [RC_COLLAPSIBLE_BANNER_EXPAND_ON_REFRESH_ENABLED] = false,
        [RC_COLLAPSIBLE_BANNER_AUTO_REFRESH_INTERVAL] = 60,
        [RC_KVL_ADMOB_AOA_ENABLED] = true,
        [RC_KVL_YANDEX_AOA_ENABLED] = false,
        [RC_KVL_ADMOB_BACKUP_ENABLED] = true,
        [RC_KVL_INTERSTITIAL_INTERVAL_IN_SECONDS] = 15,
        [RC_KVL_INTERSTITIAL_DELAY_AT_FIRST_OPEN_IN_SECONDS] = 60,
        [RC_KVL_ADMOB_INTERSTITIAL_ECPM] = 100,
        [RC_KVL_ADMOB_REWARDED_ECPM] = 100,
        [RC_KVL_NATIVE_OVERLAY_REFRESH_INTERVAL] = 60,
    };

    private bool _pendingInitializeFirebaseRemoteConfig;
    /// <summary>
    /// Volatile, because the getters read it without the lock.
    /// </summary>
    private volatile bool _isRemoteConfigReady;
    private bool _isRemoteConfigFetched;
    private bool _isRemoteConfigFetchError;

    /// <summary>Raised on the main thread: true once fetched values are active, false when the fetch failed.</summary>
    public event Action<bool>? OnRemoteConfigFetchCompleted;

    public bool IsRemoteConfigFetched => _isRemoteConfigFetched;

    public bool IsRemoteConfigFetchError => _isRemoteConfigFetchError;

    private static RemoteConfigService Remote => RemoteConfigService.Current;

    /// <param name="defaultValues">The caller's defaults, which win over the SDK's own.</param>
    public void InitializeFirebaseRemoteConfig(IReadOnlyDictionary<string, object> defaultValues)
    {
        lock (_gate)
        {
            // Merged before StartRemoteConfig, which passes this dictionary to the service.
            foreach (var (key, value) in defaultValues)
                _defaultRemoteConfigValues[key] = value;

            if (_isInitialized)
                StartRemoteConfig();
            else
                _pendingInitializeFirebaseRemoteConfig = true;
        }
    }

    public void FetchRemoteConfig() => RemoteConfigService.Fetch(CacheLife, succeeded => App.Current.Post(() =>
    {
        // Success is reported only after Activate calls back, so that listeners read the fetched
        // values.
        if (succeeded)
            Remote.Activate(() => App.Current.Post(() => EndFetch(succeeded: true)));
        else
            EndFetch(succeeded: false);
    }));

    /// <summary>
    /// The ?? covers the default branch alone: a default whose AsBool is null gives false, while a
    /// ready service's answer is returned as it is.
    /// </summary>
    public bool GetRCBoolValue(string key) => _isRemoteConfigReady ? Remote.GetBool(key) : Default(key).AsBool ?? false;

    public long GetRCLongValue(string key) => _isRemoteConfigReady ? Remote.GetLong(key) : Default(key).AsLong ?? 0;

    public double GetRCDoubleValue(string key) =>
        _isRemoteConfigReady ? Remote.GetDouble(key) : Default(key).AsDouble ?? 0;

    public string? GetRCStringValue(string key) => _isRemoteConfigReady ? Remote.GetString(key) : Default(key).Text;

    private ConfigValue Default(string key)
    {
        lock (_gate)
            return ConfigValue.Of(_defaultRemoteConfigValues.GetValueOrDefault(key));
    }

    private void StartRemoteConfig() => Remote.SetDefaults(_defaultRemoteConfigValues, () =>
    {
        _isRemoteConfigReady = true;
        FetchRemoteConfig();
    });

    private void EndFetch(bool succeeded)
    {
        // Neither flag is ever cleared: a failed fetch followed by a good one leaves both true.
        _isRemoteConfigFetched |= succeeded;
        _isRemoteConfigFetchError |= !succeeded;
        OnRemoteConfigFetchCompleted?.Invoke(succeeded);
    }
}
