/*
 * Answers HTTP over plain TCP, so that tests can send replies which a proper server would refuse
 * to produce. The constructor starts listening and leaves an accept loop running, which gives each
 * connection its own task: read one request, record it, then ask Respond for the raw bytes. Tests
 * run on other threads than these tasks, hence the concurrent queue and the semaphore. Disposing
 * the listener ends the loop, as its pending accept fails.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tazzle.Tests;

/// <summary>A real HTTP server on this machine, raw enough to misbehave.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers can run side by side; the real one is
    /// known only after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> _requests = new();

    public LoopbackServer(Func<Request, byte[]?> respond)
    {
        Respond = respond;
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    public string Address { get; }

    /// <summary>Gives the raw reply, or null to say nothing until the client hangs up.</summary>
    public Func<Request, byte[]?> Respond { get; set; }

    /// <summary>
    /// A copy taken at the time of the call, in order of arrival.
    /// </summary>
    public IReadOnlyList<Request> Requests => [.. _requests];

    /// <summary>
    /// Gains one count for each unanswered request whose client has gone, so a test can wait for
    /// them one by one.
    /// </summary>
    public SemaphoreSlim HangUps { get; } = new(0);

    public static byte[] Ok(string body) => Ok(Encoding.UTF8.GetBytes(body));

    public static byte[] Ok(byte[] body) => [.. Head("200 OK", $"Content-Length: {body.Length}"), .. body];

    public static byte[] Redirect(int status, string to) =>
        Head($"{status} Moved", $"Location: {to}\r\nContent-Length: 0");

    /// <summary>One way to fail, made from what would have been a good body.</summary>
    public static byte[]? Broken(string how, string body) => how switch
    {
        "404" => [.. Head("404 Not Found"), .. Encoding.UTF8.GetBytes(body)],
        "slow" => null,
        "cut off" => [.. Head("200 OK", "Content-Length: 9999"), .. Encoding.UTF8.GetBytes(body)],
        "huge" => [.. Head("200 OK"), .. Encoding.UTF8.GetBytes(body + new string(' ', 2 << 20))],
        "not HTTP" => [0, 255, 13, 10, 13, 10, 7],
        "garbage" => Ok([0xC3, 0x28, 0, 0xFF, (byte)'{']),
        _ => throw new ArgumentOutOfRangeException(nameof(how)),
    };

    public void Dispose() => _listener.Dispose();

    private static byte[] Head(string status, string headers = "Server: loopback") =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n{headers}\r\n\r\n");

    private static async Task<Request> Read(StreamReader reader)
    {
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        List<string> headers = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            headers.Add(line);

        // Without this header the body counts as empty.
        string? length = headers.FirstOrDefault(line => line.StartsWith("Content-Length", StringComparison.Ordinal));
        char[] body = new char[int.Parse(length?.Split(' ')[1] ?? "0", CultureInfo.InvariantCulture)];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);

        // Latin-1 maps a byte to one char, so the length in bytes fits the char array. Turning the
        // chars back into bytes allows the real decoding: "é" arrives as two chars and leaves as
        // one.
        return new Request($"{start[0]} {start[1]}", headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var request = await Read(reader);
        // Recorded before the reply, so a request that gets none can still be counted.
        _requests.Enqueue(request);
        if (Respond(request) is { } reply)
            await reader.BaseStream.WriteAsync(reply);
        else
            await reader.ReadLineAsync().ContinueWith(_ => HangUps.Release(), TaskScheduler.Default);
    }

    /// <param name="Line">The method and the path.</param>
    public sealed record Request(string Line, IReadOnlyList<string> Headers, string Body);
}
