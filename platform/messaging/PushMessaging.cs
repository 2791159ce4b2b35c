namespace Tazzle.Platform;

/// <summary>
/// Stands in for push messaging. The first subscription registers the app; notices come on the main thread.
/// </summary>
public sealed class PushMessaging
{
    private static readonly AppLocal<PushMessaging> Local = new(() => new PushMessaging());

    private readonly List<string> _topics = [];

    public event Action<string>? TokenReceived;

    /// <summary>Carries the message's sender.</summary>
    public event Action<string>? MessageReceived;

    public static PushMessaging Current => Local.Value;

    public IReadOnlyList<string> Topics => _topics;

    public void Subscribe(string topic)
    {
        if (_topics.Count == 0)
            ServiceSettings.Current.Messaging.Answer(OnRegistered);

        _topics.Add(topic);
    }

    private void OnRegistered(bool succeeded)
    {
        if (!succeeded)
            return;

        string token = ServiceMemory.Current.IdFor("messaging");
        App.Current.Post(() =>
        {
            TokenReceived?.Invoke(token);
            foreach (string sender in ServiceSettings.Current.Messaging.MessagesFrom)
                MessageReceived?.Invoke(sender);
        });
    }
}
