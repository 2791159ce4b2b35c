namespace Tazzle.Platform;

/// <summary>
/// Stands in for remote config, with the values of services.json as the remote ones. Fetched values are cached, count
/// only once activated, and stay active in later runs. Answers come on the callback thread; read from any.
/// </summary>
public sealed class RemoteConfigService
{
    private static readonly AppLocal<RemoteConfigService> Local = new(() => new RemoteConfigService());

    // Replaced whole and never changed, so that readers need no lock.
    private volatile Dictionary<string, ConfigValue> _defaults = [];
    private volatile Dictionary<string, string> _active = [];

    public static RemoteConfigService Current => Local.Value;

    public void SetDefaults(IEnumerable<KeyValuePair<string, object>> defaults, Action done)
    {
        var values = defaults.ToDictionary(entry => entry.Key, entry => ConfigValue.Of(entry.Value));
        CallbackThread.Post(() =>
        {
            _defaults = values;
            _active = ServiceMemory.Current.ActiveConfig;
            done();
        });
    }

    /// <summary>Tells <paramref name="answer"/> whether there are values to activate, new or still fresh.</summary>
    public static void Fetch(TimeSpan cacheLife, Action<bool> answer) => CallbackThread.Post(() =>
    {
        var age = Clock.Instant - ServiceMemory.Current.ConfigFetchedAt;
        if (age >= TimeSpan.Zero && age < cacheLife)
            answer(true);
        else
            ServiceSettings.Current.RemoteConfig.Answer(succeeded => answer(succeeded && TryDownload()));
    });

    public void Activate(Action done) => CallbackThread.Post(() =>
    {
        var memory = ServiceMemory.Current;
        _active = memory.ActiveConfig = memory.FetchedConfig;
        memory.Save();
        done();
    });

    // A remote value of the wrong kind gives way to the default: a typing slip must not turn a limit into zero.
    public bool GetBool(string key) => Active(key).AsBool ?? Default(key).AsBool ?? false;

    public long GetLong(string key) => Active(key).AsLong ?? Default(key).AsLong ?? 0;

    public double GetDouble(string key) => Active(key).AsDouble ?? Default(key).AsDouble ?? 0;

    public string GetString(string key) => Active(key).Text ?? Default(key).Text ?? "";

    private static bool TryDownload()
    {
        if (!Reachability.IsOnline)
            return false;

        var memory = ServiceMemory.Current;
        memory.ConfigFetchedAt = Clock.Instant;
        memory.FetchedConfig = ServiceSettings.Current.RemoteConfig.Values
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => entry.Value!.ToString());
        return true;
    }

    private ConfigValue Active(string key) => new(_active.GetValueOrDefault(key));

    private ConfigValue Default(string key) => _defaults.GetValueOrDefault(key);
}
