namespace Tazzle.Content;

/// <summary>The sizes that models and colliders must agree on. The road's surface is at height 0.</summary>
public static class Dimensions
{
    public const float Cell = 3;

    /// <summary>The height of a drawn line, and so of a car's origin, which rides on it.</summary>
    public const float LineHeight = 0.08f;

    /// <summary>How far the ground lies below the road.</summary>
    public const float RoadThickness = 0.7f;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public const float CameraPitch = 60;

    /// <summary>The room, in screen pixels, between the banner and top bar above and the buttons below.</summary>
    public static Area PlayArea { get; } = new(new Vector2(24, 330), new Vector2(1056, 1670));

    /// <summary>Every vehicle, whatever its shape.</summary>
    public static Vector3 Car { get; } = new(1.4f, 1.1f, 2.5f);

    /// <summary>A parking bay, across and along.</summary>
    public static Vector2 Bay { get; } = new(2.2f, 2.8f);

    public static Vector3 Crate { get; } = new(1.7f);

    /// <summary>A wall across one cell, seen from the road that it closes.</summary>
    public static Vector3 Wall { get; } = new(2.8f, 1.3f, 0.9f);

    /// <summary>A row of columns across one cell, as much as stands above the road.</summary>
    public static Vector3 Columns { get; } = new(2.7f, 1.6f, 0.8f);

    /// <summary>The plate that lowers columns.</summary>
    public static Vector2 Plate { get; } = new(2f);

    public static Vector3 Trap { get; } = new(2f, 0.6f, 2f);
}
