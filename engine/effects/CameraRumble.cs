namespace Tazzle.Engine;

/// <summary>Shakes the camera on its node.</summary>
public sealed class CameraRumble : Component
{
    private Tremor? _tremor;
    private float _elapsed;

    /// <summary>Shakes the main camera, if it carries a rumble. A new shake takes the place of the last.</summary>
    public static void Shake(Tremor tremor)
    {
        if (Camera.Main?.Node.Get<CameraRumble>() is { } rumble)
            (rumble._tremor, rumble._elapsed) = (tremor, 0);
    }

    protected internal override void OnUpdate()
    {
        if (_tremor is not { } tremor)
            return;

        _elapsed += Clock.Delta;
        float left = MathF.Max(0, 1 - _elapsed / tremor.Seconds);
        float phase = _elapsed * tremor.Frequency * MathF.Tau;

        // Two rates that share no beat, so that it rattles rather than circles.
        Node.Get<Camera>()?.Jolt =
            new Vector3(MathF.Sin(phase), MathF.Sin(phase * 0.73f + 1), 0) * tremor.Strength * left * left;
        if (left == 0)
            _tremor = null;
    }
}
