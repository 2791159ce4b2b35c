namespace Tazzle.Tools;

/// <summary>One picture that <c>shots</c> takes.</summary>
/// <param name="Name">The file's name without its extension; related shots share a prefix.</param>
/// <param name="Stage">Boots an app with <see cref="Studio.Boot"/> and steps it to the moment to capture.</param>
public sealed record Shot(string Name, Func<Studio, HeadlessHost> Stage)
{
    /// <summary>A shot of one scene that is built for the purpose.</summary>
    /// <param name="seconds">How long the scene runs first.</param>
    public static Shot OfScene(string name, Func<Node> build, double seconds = 0.1) => new(name, studio =>
    {
        var app = new AppDefinition { Backdrop = TazzleApp.Definition.Backdrop, Scenes = [new Template(build)] };
        var host = studio.Boot(app);
        host.StepSeconds(seconds);
        return host;
    });

    /// <summary>A shot of the game, played from its launch. Its screens must pass the <see cref="Proofs"/>.</summary>
    /// <param name="app">Null for the game with its own levels.</param>
    public static Shot OfGame(
        string name, HeadlessOptions save, Action<HeadlessHost> play, AppDefinition? app = null) => new(name, studio =>
    {
        var host = studio.Boot(app, save);
        play(host);
        Proofs.Check();
        return host;
    });

    /// <summary>A shot of the game, played from its home screen.</summary>
    public static Shot FromHome(
        string name, HeadlessOptions save, Action<HeadlessHost> play, AppDefinition? app = null) =>
        OfGame(name, save, host => play(host.ReachHome()), app);

    /// <summary>That, and the same again for a player with six-digit coins who has had the ads removed.</summary>
    public static Shot[] WithAndWithoutAds(
        string name, HeadlessOptions save, Action<HeadlessHost> play, AppDefinition? app = null) =>
    [
        FromHome(name, save, play, app),
        FromHome($"{name}-no-ads", save.With(("is_remove_ads", 1), ("GOLD", 888_888)), play, app),
    ];
}
