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
}
