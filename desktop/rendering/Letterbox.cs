namespace Tazzle.Desktop;

/// <summary>The largest place for the screen in the middle of a window, on whole pixels to stay sharp.</summary>
public readonly record struct Letterbox(PixelSize Window, Vector2 Screen)
{
    public PixelSize Size => PixelSize.Round(Screen * MathF.Min(Window.Width / Screen.X, Window.Height / Screen.Y));

    public int Left => (Window.Width - Size.Width) / 2;

    public int Top => (Window.Height - Size.Height) / 2;

    public int Bottom => Window.Height - Size.Height - Top;

    /// <summary>Window pixels for each pixel of the screen.</summary>
    public Vector2 Scale => Size.AsVector() / Screen;

    /// <param name="fractions">From (0, 0) at the window's top left to (1, 1) at its bottom right.</param>
    public Vector2 ToScreen(Vector2 fractions) => (fractions * Window.AsVector() - new Vector2(Left, Top)) / Scale;
}
