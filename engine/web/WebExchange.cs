/*
 * Carries out one web call off the main thread and always hands back a WebReply, whether the call
 * went well or not. Run checks the address and the headers before anything is sent, then
 * FollowRedirects sends one request per hop until an answer is not a redirect, and Read turns that
 * answer into the reply. Both clients are shared by all calls, so whatever belongs to one call,
 * such as its cancellation and its size limit, travels with the WebCall.
 */
using System.Net;

namespace Tazzle.Engine;

/// <summary>The part of a call that talks to the network, away from the main thread.</summary>
internal static class WebExchange
{
    /// <summary>
    /// The loop counts from 0 to 8, so up to nine requests go out; a redirect in answer to the
    /// ninth ends the call.
    /// </summary>
    private const int MostRedirects = 8;

    private static readonly HttpClient Remote = CreateClient(useProxy: true);

    // What is meant for this machine must not pass through a proxy in the clear.
    private static readonly HttpClient Loopback = CreateClient(useProxy: false);

    public static async Task<WebReply> Run(WebCall call, WebHeader[] headers)
    {
        if (!WebAddress.TryParse(call.Address, out var address))
            return WebReply.Failure("The address is not an http or https address");

        if (headers.Any(header => header.IsSecret) && !WebAddress.IsPrivate(address))
            return WebReply.Failure("A request that carries a secret needs an https address");

        // Compose adds values without validation, so a line break, which could begin another
        // header, has to be stopped here.
        if (headers.Any(header => header.Value.Any(char.IsControl)))
            return WebReply.Failure("A header holds a control character");

        try
        {
            return await FollowRedirects(call, address, headers);
        }
        catch (Exception exception)
        {
            // WebTraffic reads the finished task's Result, which would throw on the main thread
            // had the task faulted. Cancellation ends here too, as a failure with status 0.
            return WebReply.Failure(exception.Message);
        }
    }

    // By hand, because the client's own redirects would take every header wherever a server points.
    private static async Task<WebReply> FollowRedirects(WebCall call, Uri address, WebHeader[] headers)
    {
        var (method, body) = (call.Method, call.Body);
        for (int hop = 0; hop <= MostRedirects; hop++)
        {
            using var request = Compose(method, address, headers, body);
            // Only the headers are awaited, so Read can still skip the body or limit its size.
            using var response = await (address.IsLoopback ? Loopback : Remote)
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, call.Aborted);

            // A redirect status without a Location counts as the final answer.
            if ((int)response.StatusCode is not (301 or 302 or 303 or 307 or 308)
                || response.Headers.Location is not { } location)
            {
                return await Read(response, call);
            }

            var next = new Uri(address, location);
            if (!WebAddress.IsWeb(next) || (address.Scheme == "https" && next.Scheme != "https"))
                return WebReply.Failure("The server redirected to an unsafe address");

            // The array itself is replaced, so secrets once dropped stay dropped, even if a later
            // hop leads back to the first server.
            if (!WebAddress.IsSameServer(address, next))
                headers = [.. headers.Where(header => !header.IsSecret)];

            // After 301, 302 or 303 a POST goes on as a GET without its body; 307 and 308 repeat
            // both method and body.
            if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                (method, body) = (HttpMethod.Get, null);

            address = next;
        }

        return WebReply.Failure("The server redirected too often");
    }

    private static HttpRequestMessage Compose(HttpMethod method, Uri address, WebHeader[] headers, byte[]? body)
    {
        // A request message can be sent only once, so each hop needs its own.
        var request = new HttpRequestMessage(method, address);
        request.Content = body is null ? null : new ByteArrayContent(body);
        foreach (var header in headers)
        {
            // Content headers such as Content-Type are refused by the request's collection and go
            // to the body's; without a body they are dropped.
            if (!request.Headers.TryAddWithoutValidation(header.Name, header.Value))
                request.Content?.Headers.TryAddWithoutValidation(header.Name, header.Value);
        }

        return request;
    }

    private static async Task<WebReply> Read(HttpResponseMessage response, WebCall call)
    {
        int status = (int)response.StatusCode;
        if (status >= 400)
            return WebReply.Failure($"The server answered {status} ({response.StatusCode})", status);

        if (!call.KeepsReplyBody)
            return new WebReply(status, default, null);

        // A body over the limit makes this throw, which Run reports as a failure. The next read
        // then comes from the buffer.
        await response.Content.LoadIntoBufferAsync(call.MaxReplyBytes, call.Aborted);
        return new WebReply(status, await response.Content.ReadAsByteArrayAsync(call.Aborted), null);
    }

    /// <summary>
    /// The client's own timeout is off because WebTraffic keeps each call's deadline, and cookies
    /// are off so that calls sharing a client do not share state.
    /// </summary>
    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = useProxy,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };
}
