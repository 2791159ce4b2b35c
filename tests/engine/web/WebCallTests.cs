/*
 * Checks web calls against real servers on this machine: replies, redirects, headers marked
 * secret, refusals, time-outs and going offline, as well as which links may open. The servers run
 * on their own threads in real time, while the app moves only when its host is stepped. Finish
 * bridges the two by stepping until the call is complete. What the servers recorded shows what
 * really went out.
 */
using static Tazzle.Tests.LoopbackServer;

namespace Tazzle.Tests.Engine;

public class WebCallTests
{
    [Fact]
    public void An_await_comes_back_on_the_main_thread_with_the_reply()
    {
        using var server = new LoopbackServer(_ => Ok("héllo"));
        using var host = EmptyApp.Boot();
        (string, bool)? seen = null;

        host.Run(() => Fetch().Forget());
        // The reply is handed over in a frame, so blocking here instead of stepping would wait for
        // ever.
        host.StepUntil(() => seen is not null);

        Assert.Equal(("héllo", true), seen);

        async Task Fetch() => seen = ((await WebCall.Get(server.Address).Send()).Text, App.Current.IsOnMainThread);
    }

    [Fact]
    public void A_secret_follows_a_redirect_within_its_server_and_never_after_leaving_it()
    {
        // The two servers need each other's address, so this one starts with a dummy answer and
        // gets its real one once the other exists.
        using var home = new LoopbackServer(_ => null);
        using var other = new LoopbackServer(_ => Redirect(303, $"{home.Address}/back"));
        home.Respond = request => request.Line switch
        {
            "POST /" => Redirect(307, "/moved"),
            "POST /moved" => Redirect(308, $"{other.Address}/away"),
            _ => Ok("done"),
        };
        using var host = EmptyApp.Boot();
        // The route is home /, home /moved, other /away, home /back. 307 and 308 keep the method
        // and body, whereas 303 turns the call into a GET without one.
        var call = WebCall.Post(home.Address, "data"u8.ToArray());
        call.Headers.Add(new WebHeader("open", "1"));
        call.Headers.Add(new WebHeader("secret", "s", IsSecret: true));

        Assert.Equal("done", Finish(host, call).Text);

        // Grouped by server, not by time: "GET /back" was the last request but stands before "POST
        // /away". It lacks the secret although it is back home, since leaving once drops it for
        // good.
        Request[] all = [.. home.Requests, .. other.Requests];
        Assert.All(all, request => Assert.Contains("open: 1", request.Headers));
        Assert.Equal(
            [
                ("POST /", true, "data"), ("POST /moved", true, "data"),
                ("GET /back", false, ""), ("POST /away", false, "data"),
            ],
            all.Select(request => (request.Line, request.Headers.Contains("secret: s"), request.Body)));
    }

    [Theory]
    [InlineData("/", "too often")]
    [InlineData("file:///etc/passwd", "unsafe address")]
    public void A_bad_redirect_is_a_failure(string target, string error)
    {
        // With "/" the server sends the client to the same address without end, so only a limit on
        // redirects can finish the call.
        using var server = new LoopbackServer(_ => Redirect(302, target));
        using var host = EmptyApp.Boot();

        Assert.Contains(error, Finish(host, WebCall.Get(server.Address)).Error);
    }

    [Theory]
    [InlineData("http://service.invalid/", "hush", "needs an https address")]
    [InlineData("http://127.0.0.1:9/", "hush\r\nmore: 1", "control character")]
    [InlineData("ftp://127.0.0.1/", "hush", "not an http or https address")]
    public void An_unsafe_request_is_refused_without_giving_the_secret_away(string address, string secret, string error)
    {
        using var host = EmptyApp.Boot();
        var call = WebCall.Get(address);
        // The cases fail on different rules: a secret over plain http to another machine, a line
        // break that would smuggle in a second header, and a foreign scheme.
        call.Headers.Add(new WebHeader("secret", secret, IsSecret: true));

        var reply = Finish(host, call);

        Assert.Contains(error, reply.Error);
        // Both texts could end up in a log, so neither the reply nor the header may print the
        // value.
        Assert.DoesNotContain("hush", $"{reply} {call.Headers[0]}");
    }

    [Fact]
    public void Offline_a_call_fails_without_reaching_the_server_until_the_network_is_back()
    {
        using var server = new LoopbackServer(_ => Ok(""));
        using var host = EmptyApp.Boot(new() { Network = NetworkMode.Offline });

        Assert.False(Reachability.IsOnline);
        Assert.False(Finish(host, WebCall.Get(server.Address)).Succeeded);
        // A failed reply alone could also come from a broken connection; the empty list shows that
        // nothing was sent.
        Assert.Empty(server.Requests);

        Reachability.Mode = NetworkMode.Auto;
        Assert.True(Reachability.IsOnline);
        Assert.True(Finish(host, WebCall.Get(server.Address)).Succeeded);
    }

    [Fact]
    public void A_silent_server_is_left_at_the_time_out_or_when_the_app_closes()
    {
        using var server = new LoopbackServer(_ => null);
        using (var host = EmptyApp.Boot(new() { NetworkPatience = TimeSpan.Zero }))
        {
            var limited = WebCall.Get(server.Address);
            limited.TimeoutSeconds = 3;
            var (ending, endless) = (limited.Send(), WebCall.Get(server.Address).Send());
            // Real time and game time meet here: both requests must have arrived before the app's
            // clock is moved, or the time-out could strike before a request is out.
            Assert.True(SpinWait.SpinUntil(() => server.Requests.Count == 2, 30_000));

            // 2.9 s is just short of the limit of 3 and 3.1 s just past it. The other call, left
            // at its default, is still waiting then.
            host.StepSeconds(2.9);
            Assert.False(ending.IsCompleted);
            host.StepSeconds(0.2);
            Assert.Equal("The request timed out", limited.Reply.Error);
            Assert.False(endless.IsCompleted);
            // The first hang-up belongs to the call that timed out. The one awaited after the
            // block can come only from closing the app, which drops the endless call.
            Assert.True(server.HangUps.Wait(30_000, TestContext.Current.CancellationToken));
        }

        Assert.True(server.HangUps.Wait(30_000, TestContext.Current.CancellationToken));
    }

    [Fact]
    public void Only_web_links_open()
    {
        using var host = EmptyApp.Boot();

        // Local files, bare paths, data addresses and null are passed over without an exception,
        // and the loop goes on to the web link.
        foreach (string? link in new[] { "file:///etc/passwd", "/bin/sh", "data:,x", null, "https://a.example/?q=1" })
            Links.Open(link);

        Assert.Equal(["https://a.example/?q=1"], host.OpenedLinks);
    }

    private static WebReply Finish(HeadlessHost host, WebCall call)
    {
        var sent = call.Send();
        // Also serves calls that are refused or fail: they complete too, with the reason in
        // Reply.Error.
        host.StepUntil(() => sent.IsCompleted);
        return call.Reply;
    }
}
