namespace Tazzle.Content;

/// <summary>Springs its node up from its parent whenever it is shown, to a pose along the world's axes.</summary>
internal sealed class PopUp(Vector3 offset, Quaternion rotation) : Component
{
    private const float Seconds = 0.4f;

    private float _elapsed;

    protected override void OnEnabled()
    {
        _elapsed = 0;
        Node.LocalScale = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        _elapsed = MathF.Min(Seconds, _elapsed + Clock.Delta);
        float progress = Easing.OutBack.At(_elapsed / Seconds);
        Node.Position = Node.Parent!.Position + offset * progress;
        Node.Rotation = rotation;
        Node.LocalScale = new Vector3(progress);
    }
}
