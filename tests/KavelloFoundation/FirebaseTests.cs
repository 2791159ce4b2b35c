/*
 * Exercises FirebaseManager before, during and after its start. A test boots the app with a
 * services.json that sets delays, outcomes and served values, then calls StartFirebase, which
 * starts the manager and steps half a second. Results are read from the host's analytics and log,
 * from KVLData and from the fetch flags. What a test calls before StartFirebase matters, because
 * those calls have to be held back and replayed.
 */
using KavelloFoundation.Data;
using KavelloFoundation.Firebase;
using Tazzle.Platform;

namespace Tazzle.Tests.Sdk;

public class FirebaseTests : SdkFixture
{
    private static FirebaseManager Firebase => FirebaseManager.Instance;

    [Fact]
    public void What_comes_before_the_services_are_ready_is_replayed_in_order()
    {
        // StartFirebase steps only 0.5 of these 2 seconds, so "second" and "kept" are still held
        // back with the earlier calls, and nothing has been sent when the first assertion runs.
        Boot("""{ "dependencies": { "delaySeconds": 2 } }""");
        Firebase.SetFirebaseUserId("replaced");
        Firebase.SetFirebaseProperty("level_max", "4");
        Firebase.SetCrashlyticsCustomKey("screen", "home");
        Firebase.LogCrashlytics("early line");
        Firebase.LogFirebaseEvent("first");
        StartFirebase();
        Firebase.LogFirebaseEvent("second", new AnalyticsParameter("level", 3));
        Firebase.SetFirebaseUserId("kept");
        Assert.Empty(Host.Analytics());

        Host.StepSeconds(2);
        Firebase.LogFirebaseEvent("third");

        // The replay sends held events first, then properties, then the user id, whatever order
        // they were called in. Only the last id survives, so "replaced" never appears.
        Assert.Equal(["first", "second level=3", "level_max := 4", "user_id := kept", "third"], Host.Analytics());
        Assert.Equal(
            ["Crash report line: early line", "Crash report key: screen = home"],
            Host.Log.Select(entry => entry.Message).Where(line => line.Contains("Crash")));
        Assert.NotNull(CrashReports.Current.UserId);
    }

    [Fact]
    public void Events_from_another_thread_survive_the_replay_in_order()
    {
        const int Count = 3000;
        Boot();
        var reporter = new Thread(() =>
        {
            for (int i = 0; i < Count; i++)
            {
                Firebase.LogFirebaseEvent($"{i}");
                // Waiting after event 1500 leaves 1499 events for after initialisation, so the
                // sequence spans both the held and the direct path. The 30-second limit keeps a
                // failed start from hanging the thread.
                if (i == Count / 2)
                    SpinWait.SpinUntil(() => Firebase.IsInitialized, 30_000);
            }
        });

        reporter.Start();
        StartFirebase();
        reporter.Join();

        Assert.Equal(Enumerable.Range(0, Count).Select(i => $"{i}"), Host.Analytics());
    }

    [Fact]
    public void A_failed_dependency_check_leaves_everything_off_and_the_defaults_in_force()
    {
        Boot("""{ "dependencies": { "outcome": "fail" } }""");
        Host.ExpectError("Could not resolve all Firebase dependencies: Unavailable");
        Firebase.LogFirebaseEvent("lost");

        StartFirebase();

        Assert.Single(Host.Log, entry => entry.Level == LogLevel.Error);
        Assert.Empty(Host.Analytics());
        // Neither flag is set: a failed dependency check does not count as a failed fetch.
        Assert.False(Firebase.IsRemoteConfigFetched || Firebase.IsRemoteConfigFetchError);
        Assert.Equal((15, "1.9"), (KVLData.InterstitialIntervalInSeconds, KVLData.LatestVersion));
        Assert.Equal(1, Firebase.GetRCLongValue("collapsible_banner_enabled"));
        Assert.Null(Firebase.GetRCStringValue("unknown"));
    }

    /// <summary>
    /// The topic takes the whole hours of the offset, cut towards zero: 330 minutes is 5.5 hours
    /// and gives 5, -210 is -3.5 and gives -3, where rounding down would give -4. Android asks for
    /// the notification permission at run time from API level 33, so level 32 expects no request.
    /// </summary>
    [Theory]
    [InlineData(330, 33, "timezone_offset5", 1)]
    [InlineData(-210, 32, "timezone_offset-3", 0)]
    public void Messaging_joins_its_topics_and_asks_for_permission_only_once(
        int minutes, int apiLevel, string topic, int asked)
    {
        Boot($$"""
            { "device": { "apiLevel": {{apiLevel}}, "permissions": "deny" },
              "messaging": { "messagesFrom": ["news"] } }
            """);
        Host.Calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromMinutes(minutes), null, null);

        Firebase.InitializeFirebaseMessaging();
        Firebase.Initialize(initializeFirebaseMessaging: false);
        Host.StepSeconds(0.5);

        Assert.Equal(["all", topic], PushMessaging.Current.Topics);
        Assert.Equal(asked, Device.Current.RequestedPermissions.Count);
        Assert.Equal(
            ["Received Registration Token", "Received a new message from: news"],
            Host.Log.Select(entry => entry.Message));

        // The denied request has to be remembered across launches, as the relaunched app starts
        // messaging again under the same API level.
        Relaunch();
        StartFirebase();
        Assert.Empty(Device.Current.RequestedPermissions);
    }

    [Fact]
    public void Remote_values_win_over_the_games_defaults_which_win_over_the_sdks()
    {
        // "ratio" is served as text and must still read as 0.5, while "soon" is no number and
        // leaves the interval at its default of 120.
        Boot("""
            { "remoteConfig": { "delaySeconds": 1, "values": {
                "kvl_interstitial_interval_in_seconds": 40, "kvl_admob_aoa_enabled": false, "ratio": "0.5",
                "kvl_collapsible_banner_interval": "soon" } } }
            """);
        List<bool> completions = [];
        // An entry is true only if the fetch succeeded and the handler ran on the main thread; the
        // single entry expected below also shows that the event is raised once.
        Firebase.OnRemoteConfigFetchCompleted += fetched => completions.Add(fetched && App.Current.IsOnMainThread);

        // The fetch takes 1 second and StartFirebase steps half of it, so the game's 20 is still
        // in force here, beside the SDK's own default for the key the game leaves out.
        StartFirebase(new() { ["kvl_interstitial_interval_in_seconds"] = 20 });
        Assert.Equal((20, true), (KVLData.InterstitialIntervalInSeconds, KVLData.AdmobAoaEnabled));

        Host.StepSeconds(1);
        Assert.Equal([true], completions);
        Assert.Equal((40, false), (KVLData.InterstitialIntervalInSeconds, KVLData.AdmobAoaEnabled));
        Assert.Equal((0.5, 120), (Firebase.GetRCDoubleValue("ratio"), KVLData.CollapsibleBannerInterval));
    }

    /// <summary>
    /// At 9 minutes the stored 2.0 still counts as fetched, although the server now has 3.0. At 11
    /// it has expired and a new fetch is due; if that fails or the device is offline, 2.0 stays in
    /// use but the error flag is set.
    /// </summary>
    [Theory]
    [InlineData(9, "succeed", NetworkMode.Auto, "2.0", true)]
    [InlineData(11, "succeed", NetworkMode.Auto, "3.0", true)]
    [InlineData(11, "fail", NetworkMode.Auto, "2.0", false)]
    [InlineData(11, "succeed", NetworkMode.Offline, "2.0", false)]
    public void Fetched_values_serve_for_ten_minutes_and_outlive_a_failed_fetch(
        int minutes, string outcome, NetworkMode network, string expected, bool fetched)
    {
        Boot("""{ "remoteConfig": { "values": { "kvl_latest_version": "2.0" } } }""");
        StartFirebase();

        Host.Calendar.Now += TimeSpan.FromMinutes(minutes);
        Relaunch($$"""{ "remoteConfig": { "outcome": "{{outcome}}", "values": { "kvl_latest_version": "3.0" } } }""");
        Reachability.Mode = network;
        StartFirebase();

        Assert.Equal(expected, KVLData.LatestVersion);
        Assert.Equal((fetched, !fetched), (Firebase.IsRemoteConfigFetched, Firebase.IsRemoteConfigFetchError));
    }
}
