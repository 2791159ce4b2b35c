/*
 * Tests the web client and the cross-promotion manager against a server on this machine. A test
 * sets the server's reply and often a cache file, makes requests and steps the host until the
 * answers have come. Note collects the titles in _answers; the server's request list shows how
 * often the network was used. Good downloads replace the cache, and bad ones fall back on it.
 */
using KavelloFoundation.CrossPromotion;
using KavelloFoundation.Network;
using static Tazzle.Tests.LoopbackServer;

namespace Tazzle.Tests.Sdk;

public class CrossPromotionTests : PromotionFixture
{
    private const string Cached = """[{ "id": 1, "title": "Cached" }]""";
    private const string Fresh = """[{ "id": 2, "title": "Frésh", "unknown": {} }]""";

    /// <summary>
    /// Starts empty in each test, since xUnit makes a new instance of the class for every one.
    /// </summary>
    private readonly List<string?> _answers = [];

    [Fact]
    public void The_client_sends_its_headers_in_order_and_does_not_read_the_reply_to_a_post()
    {
        BootWithService();
        Server.Respond = _ => Ok("ignored");

        RestClient.Instance!.Post(
            $"{Server.Address}/report", """{"a":"é"}""", _answers.Add, error => Assert.Fail(error));
        Host.StepUntil(() => _answers.Count > 0);

        var request = Server.Requests.Single();
        // The callback gets an empty text although the server sent a body: a post reports success,
        // not content.
        Assert.Equal([""], _answers);
        Assert.Equal(("POST /report", """{"a":"é"}"""), (request.Line, request.Body));
        Assert.Equal(
            ["pn: org.sample.app", "p: 1", "secret: hush", "Content-Type: application/json"],
            request.Headers.Skip(1).Take(4));
    }

    [Fact]
    public void One_download_answers_everyone_still_waiting_and_replaces_the_cache()
    {
        BootWithService();
        File.WriteAllText(CachePath, Cached);
        Server.Respond = _ => Ok(Fresh);

        Manager.RequestAd(Note);
        Manager.RequestAd(Withdrawn);
        // Initialize and the second request come while a download is wanted already, and must join
        // it instead of starting their own.
        Manager.Initialize();
        Manager.RequestAd(Note);
        Manager.RemovePendingListener(Withdrawn);
        Host.StepSeconds(3);
        // Answered within the call from what was downloaded, which makes three answers from one
        // request to the server.
        Manager.RequestAd(Note);

        Assert.Equal(["Frésh", "Frésh", "Frésh"], _answers);
        Assert.Equal("GET /v1/cross-promotion/ads", Server.Requests.Single().Line);
        // The reply is stored as it came, with the member that the ad class does not know.
        Assert.Equal(Fresh, File.ReadAllText(CachePath));

        // Being static, it gives equal delegates at both mentions, so the removal can find the
        // request that was added.
        static void Withdrawn(KVLAd ad) => Assert.Fail("A withdrawn request was answered.");
    }

    /// <summary>
    /// The first six rows break the transfer or its content; the others arrive whole but are no
    /// list of ads. The last begins with a valid empty list, so text after the end must count as
    /// bad too.
    /// </summary>
    [Theory]
    [InlineData("404", null)]
    [InlineData("slow", null)]
    [InlineData("cut off", null)]
    [InlineData("huge", null)]
    [InlineData("not HTTP", null)]
    [InlineData("garbage", null)]
    [InlineData(null, "")]
    [InlineData(null, "null")]
    [InlineData(null, "[null]")]
    [InlineData(null, "[1, 2]")]
    [InlineData(null, """{ "error": "busy" }""")]
    [InlineData(null, """[], "more": 1""")]
    public void After_a_bad_reply_those_waiting_are_answered_from_the_untouched_cache(string? how, string? body)
    {
        // No patience at all makes the slow reply time out. The other rows get 20 seconds, so that
        // their own fault ends them and not the limit.
        BootWithService(new() { NetworkPatience = TimeSpan.FromSeconds(how == "slow" ? 0 : 20) });
        File.WriteAllText(CachePath, Cached);
        Server.Respond = _ => how is null ? Ok(body!) : Broken(how, Fresh);

        Manager.RequestAd(Note);
        Host.StepSeconds(10.2);

        Assert.Equal(["Cached"], _answers);
        Assert.Equal(Cached, File.ReadAllText(CachePath));
        // The app's secret goes out as a header, and a failed request must not carry it into the
        // log.
        Assert.DoesNotContain(Host.Log, entry => entry.Message.Contains("hush"));
    }

    [Fact]
    public void With_a_damaged_cache_too_the_next_request_downloads_again()
    {
        BootWithService();
        // Cuts off the last five characters, which leaves the title's text unclosed and the JSON
        // unreadable.
        File.WriteAllText(CachePath, Cached[..^5]);
        Server.Respond = _ => Broken("404", "");
        Manager.RequestAd(Note);
        Host.StepSeconds(3);
        Assert.Empty(_answers);

        Server.Respond = _ => Ok(Fresh);
        Manager.RequestAd(Note);
        Host.StepSeconds(3);

        // The first request was never dropped: it waited through the failure and is answered
        // together with the second.
        Assert.Equal(["Frésh", "Frésh"], _answers);
    }

    [Fact]
    public void An_empty_list_answers_nobody_and_is_not_fetched_again()
    {
        BootWithService();
        File.WriteAllText(CachePath, Cached);
        // An empty list is a valid reply, unlike the bad ones above, so the cached ad must not be
        // used in its place.
        Server.Respond = _ => Ok("[]");

        for (int i = 0; i < 2; i++)
        {
            Manager.RequestAd(Note);
            Host.StepSeconds(3);
        }

        Assert.Empty(_answers);
        // The second pass starts after the first download has ended, so a single request proves
        // that the empty result was kept.
        Assert.Single(Server.Requests);
    }

    [Fact]
    public void An_array_of_any_record_goes_to_bare_json_and_back()
    {
        // A tuple keeps its items in public fields, not properties, so this also shows that fields
        // are written and read. The array stands bare, with no object around it.
        string json = JsonHelper.arrayToJson([(1, "a")]);

        Assert.Equal("""[{"Item1":1,"Item2":"a"}]""", json);
        Assert.Equal([(1, "a")], JsonHelper.getJsonArray<(int, string)>(json));
    }

    private void Note(KVLAd ad) => _answers.Add(ad.title);
}
