/*
 * Follows the runtime ad unit ids from a loopback server through the scrambled cache in the
 * preferences to the settings. Refresh starts Firebase and runs the download routine to its end;
 * LoadCachedDynamicID then decodes the cache with the runtime code. The tests also feed in bad
 * replies, undecodable caches and a missing address, and check that ids, cache and analytics come
 * out as they should.
 */
using System.Text;
using KavelloFoundation.Common;
using KavelloFoundation.Config;
using KavelloFoundation.Data;
using static Tazzle.Tests.LoopbackServer;

namespace Tazzle.Tests.Sdk;

public class RuntimeIdTests : SdkFixture
{
    /// <summary>
    /// The accented letters here and in the document show whether text outside ASCII survives both
    /// the scrambling and UTF-8.
    /// </summary>
    private const string Code = "k3y-ü";
    /// <summary>
    /// The number 12 has to read as text, and the native entries with an empty name or an empty
    /// value have to be dropped, leaving only "shop".
    /// </summary>
    private const string Document = """
        { "admob": { "banner": "live-bänner", "rewarded": 12,
                     "nativeAd": { "shop": "live-native", "": "x", "win": "" } },
          "yandex": { "appOpen": "live-aoa" } }
        """;

    private readonly LoopbackServer _server = new(_ => Ok(Scrambled(Document)));

    private static KavelloAppSettings Settings => KavelloAppSettingsLoader.AppSettings;

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void The_scrambled_document_goes_round_through_the_cache()
    {
        Boot(Services(Code));
        Refresh();

        Assert.Equal(["load_dynamic_id_finished success=True"], Host.Analytics());
        // The request may carry no header beyond the Host that HTTP requires.
        Assert.Equal(["Host"], _server.Requests.Single().Headers.Select(header => header.Split(':')[0]));
        Assert.Equal(
            Convert.ToBase64String(Encoding.UTF8.GetBytes(Scrambled(Document))), Prefs.GetString("kvl_DynamicIds"));
        Assert.Equal(Clock.Now, KVLData.LastSuccessLoadDynamicID, TimeSpan.FromSeconds(5));

        // No refresh follows the relaunch, so the ids below can only come from the cache.
        Relaunch();
        Settings.LoadCachedDynamicID();
        var ids = Settings.DynamicIds;
        Assert.Equal(
            ("live-bänner", "12", "", "live-aoa"), (ids.admobBanner, ids.admobRewarded, ids.admobMrec, ids.yandexAoa));
        Assert.Equal(["shop"], ids.admobNatives.Keys);
        Assert.Equal("live-native", Settings.GetAdmobNativeAdUnitForPlacement("Shop"));
    }

    /// <summary>
    /// Garbage arrives as a complete reply and is dropped without an event; the other cases are
    /// reported as failed loads.
    /// </summary>
    [Theory]
    [InlineData("404", true)]
    [InlineData("slow", true)]
    [InlineData("cut off", true)]
    [InlineData("huge", true)]
    [InlineData("not HTTP", true)]
    [InlineData("garbage", false)]
    public void A_bad_reply_changes_nothing(string how, bool isReported)
    {
        Boot(Services(Code), new() { NetworkPatience = TimeSpan.FromSeconds(how == "slow" ? 0 : 20) });
        // Filling the cache by hand leaves the time of the last success unset, so a bad reply that
        // touched it would show.
        KVLData.RuntimeDynamicIDs = Convert.ToBase64String(Encoding.UTF8.GetBytes(Scrambled(Document)));
        Settings.LoadCachedDynamicID();
        string cache = KVLData.RuntimeDynamicIDs;
        _server.Respond = _ => Broken(how, Scrambled("{}"));

        Refresh();

        Assert.Equal(isReported ? ["load_dynamic_id_finished success=False"] : [], Host.Analytics());
        Assert.Equal((cache, DateTime.MinValue), (KVLData.RuntimeDynamicIDs, KVLData.LastSuccessLoadDynamicID));
        Assert.Equal("live-aoa", Settings.DynamicIds.yandexAoa);
    }

    /// <summary>
    /// A null cache keeps the one Refresh has just written, so the first two cases fail through the
    /// code alone and the last through the Base64 alone.
    /// </summary>
    [Theory]
    [InlineData("another code", null)]
    [InlineData("", null)]
    [InlineData(Code, "not Base64!")]
    public void A_cache_that_cannot_be_decoded_is_passed_over(string code, string? cache)
    {
        Boot(Services(Code));
        Refresh();
        Relaunch(Services(code));
        KVLData.RuntimeDynamicIDs = cache ?? KVLData.RuntimeDynamicIDs;

        Settings.LoadCachedDynamicID();

        Assert.Empty(Settings.DynamicIds.yandexAoa);
    }

    [Fact]
    public void Without_an_address_the_refresh_is_skipped_in_silence()
    {
        Boot($$"""{ "runtimeCode": "{{Code}}" }""");
        Refresh();

        Assert.Empty(Host.Analytics());
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// XOR with the repeating code undoes itself when applied twice. The code has five characters,
    /// so character 5 of the text meets character 0 of the code again.
    /// </summary>
    private static string Scrambled(string text) =>
        string.Concat(text.Select((unit, i) => (char)(unit ^ Code[i % Code.Length])));

    private string Services(string code) =>
        $$"""{ "runtimeCode": "{{code}}", "addresses": { "runtimeAdUnits": "{{_server.Address}}/ids" } }""";

    private void Refresh()
    {
        // Analytics holds events back until Firebase is ready, so it has to start before the
        // routine reports its result.
        StartFirebase();
        var refresh = KVLMainThreadDispatcher.Instance.StartRoutine(
            KavelloAppSettingUtils.LoadAndXorEncodeRuntimeDataRoutine(
                Settings.runtimeUrlAndroid, Settings.runtimeCodeAndroid, 3));
        // Allows slightly more than the 3 passed to the routine, so that a slow reply can still
        // end it by itself.
        Host.StepUntil(() => !refresh.IsRunning, withinSeconds: 3.1);
    }
}
