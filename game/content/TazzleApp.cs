namespace Tazzle.Content;

/// <summary>The one app that the window, the tests and the tools all run.</summary>
public static class TazzleApp
{
    public static AppDefinition Definition { get; } = WithLevels(LevelLibrary.Templates);

    /// <summary>The game with another campaign.</summary>
    public static AppDefinition WithLevels(IReadOnlyList<Template> levels) => new()
    {
        Name = "Tazzle",
        Identifier = "com.kavello.tazzle",
        Version = typeof(TazzleApp).Assembly.GetName().Version!.ToString(3),
        Icon = Art.Named("app-icon"),
        Backdrop = Palette.Ink,
        SetUp = AdBreakPanels.Register,
        Scenes = [new Template(LoadingScene.Build), new Template(() => GameScene.Build(levels))],
    };
}
