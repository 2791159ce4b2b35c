/*
 * Passes analytics and crash report calls to their services, or holds them until Initialize
 * succeeds. Initialize checks the dependencies and continues on the main thread in
 * FinishInitializing, which sets _isInitialized, starts what was asked for early and empties the
 * queues. SendOrQueue and the replay share _gate, so a call from another thread is either queued
 * before the replay or sent after it. When the check fails the flag stays false, and calls go on
 * being queued.
 */
namespace KavelloFoundation.Firebase;

/// <summary>
/// The one way to analytics, crash reports, messaging and remote config. It may be called from the start and from any
/// thread: what comes before the services are ready is queued, and replayed in order.
/// </summary>
public sealed partial class FirebaseManager
{
    private static readonly AppLocal<FirebaseManager> s_instance = new(() => new FirebaseManager());

    // Held through the replay, so that a report from an ad network's thread is neither lost nor ahead of older ones.
    private readonly Lock _gate = new();
    private readonly Queue<FirebaseEvent> queuedEvents = new();
    private readonly Queue<FirebaseProperty> queuedProperties = new();
    private readonly Queue<string> _queuedCrashlyticsLogs = new();
    private readonly Queue<(string Key, string Value)> _queuedCrashlyticsCustomKeys = new();
    /// <summary>
    /// Written under _gate; volatile for the readers that do not take the lock, such as
    /// IsInitialized.
    /// </summary>
    private volatile bool _isInitialized;
    private string? _userId;

    private FirebaseManager()
    {
    }

    public static FirebaseManager Instance => s_instance.Value;

    public bool IsInitialized => _isInitialized;

    public void Initialize(bool initializeFirebaseMessaging)
    {
        // Once initialized, a further call is ignored whatever its argument; messaging can then
        // still be started with InitializeFirebaseMessaging.
        if (_isInitialized)
            return;

        CloudServices.CheckDependencies(status => App.Current.Post(() =>
        {
            if (status == DependencyStatus.Available)
                FinishInitializing(initializeFirebaseMessaging);
            else
                Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }));
    }

    /// <summary>
    /// The array is copied, so a caller that reuses it cannot change an event still in the queue.
    /// </summary>
    public void LogFirebaseEvent(string eventName, params AnalyticsParameter[] parameters) =>
        SendOrQueue(new FirebaseEvent(eventName, [.. parameters]), queuedEvents, SendEvent);

    public void SetFirebaseProperty(string name, string value) =>
        SendOrQueue(new FirebaseProperty(name, value), queuedProperties, SendProperty);

    public void LogCrashlytics(string message) => SendOrQueue(message, _queuedCrashlyticsLogs, CrashReports.AddLine);

    public void SetCrashlyticsCustomKey(string key, string value) =>
        SendOrQueue((key, value), _queuedCrashlyticsCustomKeys, SendCustomKey);

    /// <summary>
    /// Only the latest ID set before the services are ready is kept, so it needs no queue.
    /// </summary>
    public void SetFirebaseUserId(string userId)
    {
        lock (_gate)
        {
            if (_isInitialized)
                AnalyticsService.SetUserId(userId);
            else
                _userId = userId;
        }
    }

    private static void SendEvent(FirebaseEvent sent) => AnalyticsService.LogEvent(sent.EventName, sent.Parameters);

    private static void SendProperty(FirebaseProperty sent) => AnalyticsService.SetUserProperty(sent.Name, sent.Value);

    private static void SendCustomKey((string Key, string Value) sent) => CrashReports.SetKey(sent.Key, sent.Value);

    private static void Replay<T>(Queue<T> queue, Action<T> send)
    {
        while (queue.TryDequeue(out var item))
            send(item);
    }

    private void SendOrQueue<T>(T item, Queue<T> queue, Action<T> send)
    {
        lock (_gate)
        {
            if (_isInitialized)
                send(item);
            else
                queue.Enqueue(item);
        }
    }

    private void FinishInitializing(bool initializeFirebaseMessaging)
    {
        CrashReports.Current.UncaughtExceptionsAreFatal = true;
        // The instance ID, if there is one, becomes the user of crash reports; SetFirebaseUserId
        // reaches analytics alone.
        AnalyticsService.RequestInstanceId(id =>
        {
            if (id is not null)
                App.Current.Post(() => CrashReports.Current.UserId = id);
        });

        lock (_gate)
        {
            // Set first, yet other threads' reports wait at _gate until the replay below is done.
            _isInitialized = true;
            if (initializeFirebaseMessaging || _pendingInitializeFirebaseMessaging)
                SetUpMessaging();

            if (_pendingInitializeFirebaseRemoteConfig)
                StartRemoteConfig();

            // Order holds within a queue, not across them: a property set before an event is still
            // sent after it.
            Replay(queuedEvents, SendEvent);
            Replay(queuedProperties, SendProperty);
            Replay(_queuedCrashlyticsLogs, CrashReports.AddLine);
            Replay(_queuedCrashlyticsCustomKeys, SendCustomKey);
            if (!string.IsNullOrEmpty(_userId))
                AnalyticsService.SetUserId(_userId);
        }
    }
}
