namespace Tazzle.Content;

/// <summary>Does something each time an event comes over the bus.</summary>
internal sealed class EventCue(string name, Action action) : ListeningComponent
{
    protected override void OnEnabled() => Listen(name, action);
}
