namespace Tazzle.Content;

/// <summary>Does something each time its node is shown.</summary>
internal sealed class ShownCue(Action action) : Component
{
    protected override void OnEnabled() => action();
}
