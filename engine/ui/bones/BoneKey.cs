namespace Tazzle.Engine;

/// <summary>A bone's pose at one moment of a clip, relative to the pose it was built in.</summary>
public sealed record BoneKey(float Time)
{
    public Vector2 Shift { get; init; }

    /// <summary>Anticlockwise.</summary>
    public float Degrees { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Of the bone's own graphic.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>How the bone gets here from the key before.</summary>
    public Easing Easing { get; init; } = Easing.InOutSine;
}
