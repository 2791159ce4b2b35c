namespace Tazzle.Engine;

/// <summary>This frame's touches on the world. One that began on UI belongs to that, and never shows here.</summary>
public static class Touches
{
    public static IReadOnlyList<TouchPoint> All => App.Current.Input.WorldTouches;

    /// <summary>Where the latest touch is, or last was, in screen pixels from the top left.</summary>
    public static Vector2 LastPosition => App.Current.Input.LastPosition;
}
