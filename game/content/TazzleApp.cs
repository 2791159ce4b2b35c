namespace Tazzle.Content;

/// <summary>The one app that the window, the tests and the tools all run.</summary>
public static class TazzleApp
{
    public static AppDefinition Definition { get; } = new()
    {
        Name = "Tazzle",
        Identifier = "com.kavello.tazzle",
        Version = typeof(TazzleApp).Assembly.GetName().Version!.ToString(3),
        Icon = Art.Named("app-icon"),
        Backdrop = Palette.Ink,
    };
}
