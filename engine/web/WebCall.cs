namespace Tazzle.Engine;

/// <summary>
/// One web request. It never throws: whatever happens ends in a <see cref="WebReply"/>, on the main thread, as a later
/// frame starts. Await <see cref="Send"/>, or yield <c>Wait.For(call.Send())</c> and read <see cref="Reply"/>.
/// </summary>
public sealed class WebCall : IDisposable
{
    private static readonly AppLocal<WebTraffic> Traffic = new(() => new WebTraffic());

    private readonly TaskCompletionSource<WebReply> _done = new();
    private readonly CancellationTokenSource _abort = new();
    private WebReply? _reply;
    private bool _sent;

    private WebCall(HttpMethod method, string address, byte[]? body)
    {
        Method = method;
        Address = address;
        Body = body;
    }

    /// <summary>Sent in this order, except that those which describe the body go with it.</summary>
    public IList<WebHeader> Headers { get; } = [];

    /// <summary>In the app's real time, for the whole exchange.</summary>
    public double TimeoutSeconds { get; set; } = double.PositiveInfinity;

    /// <summary>False leaves the reply's body unread.</summary>
    public bool KeepsReplyBody { get; set; } = true;

    /// <summary>A longer reply is a failure.</summary>
    public int MaxReplyBytes { get; set; } = 1 << 20;

    public WebReply Reply => _reply ?? throw new InvalidOperationException("The call has not ended yet.");

    internal HttpMethod Method { get; }

    internal string Address { get; }

    internal byte[]? Body { get; }

    internal CancellationToken Aborted => _abort.Token;

    public static WebCall Get(string address) => new(HttpMethod.Get, address, null);

    public static WebCall Post(string address, byte[] body) => new(HttpMethod.Post, address, body);

    /// <summary>Starts the call, once however often it is asked. Main thread only.</summary>
    public Task<WebReply> Send()
    {
        if (!_sent)
            Traffic.Value.Begin(this);

        _sent = true;
        return _done.Task;
    }

    /// <summary>Gives up a call that is still in flight; it then ends as a failure.</summary>
    public void Dispose() => _ = _abort.CancelAsync();

    internal void End(WebReply reply)
    {
        Dispose();
        _reply = reply;
        _done.SetResult(reply);
    }
}
