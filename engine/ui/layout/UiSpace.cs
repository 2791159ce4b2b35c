namespace Tazzle.Engine;

/// <summary>Where the UI stands in the world: on the x-y plane, with the middle of the screen at the origin.</summary>
public static class UiSpace
{
    /// <summary>Chosen so that a scatter of a world unit or two is a pleasing handful on the screen.</summary>
    public const float PixelsPerUnit = 90;

    private static readonly Vector2 Flip = new(1, -1);

    private static readonly AppLocal<float> Density = new();

    /// <summary>The window's pixels to a screen pixel, as last painted; 0 until the UI has been painted.</summary>
    public static float DevicePixelsPerPixel
    {
        get => Density.Value;
        internal set => Density.Value = value;
    }

    public static Vector2 ToScreen(Vector3 world) =>
        ScreenMetrics.Current.Size / 2 + world.AsVector2() * Flip * PixelsPerUnit;

    public static Vector3 ToWorld(Vector2 screenPoint) =>
        new((screenPoint - ScreenMetrics.Current.Size / 2) * Flip / PixelsPerUnit, 0);
}
