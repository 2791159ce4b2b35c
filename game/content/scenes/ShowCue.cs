namespace Tazzle.Content;

/// <summary>Does something each time its node is shown, and perhaps something else each time it is hidden.</summary>
internal sealed class ShowCue(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnabled() => shown();

    protected override void OnDisabled() => hidden?.Invoke();
}
