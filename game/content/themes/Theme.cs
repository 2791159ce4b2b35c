namespace Tazzle.Content;

/// <summary>The look of the world around the road.</summary>
public sealed class Theme
{
    /// <summary>For the camera to clear to.</summary>
    public Colour Background { get; } = Colour.Hex(0x8FD460);

    public static Theme Of(UnderGroundType type) => new();
}
