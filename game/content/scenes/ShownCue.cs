namespace Tazzle.Content;

/// <summary>Does something each time its node is shown, and perhaps something else each time it is hidden.</summary>
internal sealed class ShownCue(Action action, Action? hidden = null) : Component
{
    protected override void OnEnabled() => action();

    protected override void OnDisabled() => hidden?.Invoke();
}
