namespace Tazzle.Content;

/// <summary>Springs its node up from nothing each time it is shown.</summary>
public sealed class Entrance(float delay = 0) : Component
{
    private Tween _growth;

    protected override void OnEnabled()
    {
        Node.LocalScale = Vector3.Zero;
        _growth = Node.TweenScale(1, 0.35f).Eased(Easing.OutBack).Delayed(delay);
    }

    protected override void OnDisabled() => _growth.Kill();
}
