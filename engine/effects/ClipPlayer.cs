namespace Tazzle.Engine;

/// <summary>
/// Plays one of its clips at a time, chosen by a named trigger. It holds its pose while it is disabled.
/// </summary>
public sealed class ClipPlayer : Component
{
    private PoseClip? _clip;
    private float _elapsed;

    /// <summary>The clips by trigger.</summary>
    public Dictionary<string, PoseClip> Clips { get; } = [];

    public void Trigger(string name)
    {
        (_clip, _elapsed) = (Clips[name], 0);
        _clip.Pose(0);
    }

    protected internal override void OnUpdate()
    {
        if (_clip is not { } clip)
            return;

        _elapsed += Clock.Delta;
        if (clip.Loops)
            _elapsed %= clip.Seconds;
        else if (_elapsed >= clip.Seconds)
            _clip = null;

        clip.Pose(MathF.Min(1, _elapsed / clip.Seconds));
    }
}
