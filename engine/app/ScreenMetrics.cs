namespace Tazzle.Engine;

/// <summary>The screen as the game sees it, whatever window shows it. Points count pixels from its top left.</summary>
public sealed record ScreenMetrics(int Width, int Height, float Dpi)
{
    public static ScreenMetrics Phone { get; } = new(1080, 1920, 420);

    public static ScreenMetrics Current => App.Current.Environment.Screen;

    /// <summary>The height of the strip that a notch takes from the top edge.</summary>
    public int TopInset { get; init; }

    public Vector2 Size => new(Width, Height);

    public Area Whole => new(Vector2.Zero, Size);

    public Area SafeArea => new(new Vector2(0, TopInset), Size);
}
