namespace Tazzle.Engine;

/// <summary>The running app's scene. Searches see live nodes only, those kept from earlier scenes included.</summary>
public static class Scene
{
    /// <summary>Puts a tree at the top of the scene, which wakes it.</summary>
    public static T Add<T>(T node)
        where T : Node => App.Current.Stage.Scene.AddChild(node);

    public static Node? Find(string name) => LiveNodes().FirstOrDefault(node => node.Name == name);

    public static T? Find<T>()
        where T : class => FindAll<T>() is [var first, ..] ? first : null;

    public static IReadOnlyList<T> FindAll<T>() => [.. LiveNodes().SelectMany(node => node.Components.OfType<T>())];

    /// <summary>
    /// Replaces the scene by the one at <paramref name="index"/> as the next frame starts, unless held.
    /// </summary>
    public static SceneLoad Load(int index)
    {
        var app = App.Current;
        return app.Stage.PendingLoad = new SceneLoad(app.Definition.Scenes[index]);
    }

    private static IEnumerable<Node> LiveNodes() => App.Current.Stage.Root.Tree().Where(node => node.IsLive);
}
