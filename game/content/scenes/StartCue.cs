namespace Tazzle.Content;

/// <summary>Does something once, when its node has come to life.</summary>
internal sealed class StartCue(Action action) : Component
{
    protected override void OnStarted() => action();
}
