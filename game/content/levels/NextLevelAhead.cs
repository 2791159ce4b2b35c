namespace Tazzle.Content;

/// <summary>
/// Has a worker make the next level's groundwork once its level has settled in. In the frames that build a level and
/// first draw it, the worker would only take processors from them, and its garbage would stop them for collections.
/// </summary>
internal sealed class NextLevelAhead(int next) : Component
{
    // Long before a level can be won, and past its first drawing and its camera's swoop.
    private const float Delay = 2;

    protected override void OnStarted() => CallAfter(Delay, () => GroundworkShelf.Prepare(next));
}
