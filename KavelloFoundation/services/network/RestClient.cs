/*
 * Sends GET and POST requests as routines of this component. Get and Post build the call, Start
 * adds the timeout and the common headers, and IEStartRequest waits for the reply and picks the
 * callback. Instance is set only while the component lives, so callers must allow for null.
 */
using System.Text;
using KavelloFoundation.Config;

namespace KavelloFoundation.Network;

/// <summary>
/// Talks to the publisher's web service. It never retries, parses or logs: each request ends in one callback.
/// </summary>
public sealed class RestClient : Component
{
    private const int TIMEOUT_SECONDS = 10;

    private static readonly InstanceSlot<RestClient> s_instance = new();

    public static RestClient? Instance => s_instance.Value;

    public void Get(string url, Action<string>? onSuccess, Action<string>? onError) =>
        Start(WebCall.Get(url), onSuccess, onError);

    /// <param name="onSuccess">Always receives the empty text: the reply to a report is not read.</param>
    public void Post(string url, string data, Action<string>? onSuccess, Action<string>? onError)
    {
        // The text goes out as it is, so the caller must pass valid JSON.
        var request = WebCall.Post(url, Encoding.UTF8.GetBytes(data));
        request.KeepsReplyBody = false;
        request.Headers.Add(new WebHeader("Content-Type", "application/json"));
        Start(request, onSuccess, onError);
    }

    protected override void OnCreated() => s_instance.Value = this;

    protected override void OnDestroyed() => s_instance.Value = null;

    private static void InjectHeaders(WebCall request)
    {
        request.Headers.Add(new WebHeader("pn", App.Current.Definition.Identifier));
        request.Headers.Add(new WebHeader("p", "1"));
        request.Headers.Add(new WebHeader("secret", KavelloAppSettingsLoader.AppSettings.AppSecret, IsSecret: true));
    }

    private static IEnumerator<Wait> IEStartRequest(WebCall request, Action<string>? onSuccess, Action<string>? onError)
    {
        // The block ends with the wait, so the call is disposed before a callback runs, and Reply
        // is read after that.
        using (request)
            yield return Wait.For(request.Send());

        // Either callback may be null, and then that outcome passes unnoticed.
        if (request.Reply.Succeeded)
            onSuccess?.Invoke(request.Reply.Text);
        else
            onError?.Invoke(request.Reply.Error);
    }

    private void Start(WebCall request, Action<string>? onSuccess, Action<string>? onError)
    {
        request.TimeoutSeconds = TIMEOUT_SECONDS;
        InjectHeaders(request);
        StartRoutine(IEStartRequest(request, onSuccess, onError));
    }
}
