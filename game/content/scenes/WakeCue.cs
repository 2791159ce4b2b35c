namespace Tazzle.Content;

/// <summary>Does something once, as soon as its node is in the scene: before the first frame of that scene.</summary>
internal sealed class WakeCue(Action action) : Component
{
    protected override void OnCreated() => action();
}
