namespace Tazzle.Platform;

/// <summary>How registering for push messages ends.</summary>
public sealed class MessagingSettings : Behaviour
{
    /// <summary>One message arrives from each of these once the app is registered.</summary>
    public string[] MessagesFrom { get; set; } = [];
}
