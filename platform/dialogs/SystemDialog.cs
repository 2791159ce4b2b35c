namespace Tazzle.Platform;

/// <summary>A question from the system to the player. It stays, across scenes, until one answer is chosen.</summary>
public sealed class SystemDialog(string title, string message, IReadOnlyList<DialogChoice> choices) : Component
{
    public string Title => title;

    public string Message => message;

    public IReadOnlyList<DialogChoice> Choices => choices;

    internal static void Show(string title, string message, params DialogChoice[] choices)
    {
        var node = Scene.Add(new Node(title));
        node.KeepAcrossScenes();
        node.Add(new SystemDialog(title, message, choices));
    }
}
