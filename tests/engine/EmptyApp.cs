namespace Tazzle.Tests.Engine;

/// <summary>An app with nothing in it, for tests that build their own scene.</summary>
internal static class EmptyApp
{
    public static HeadlessHost Boot(HeadlessOptions? options = null) => new(new AppDefinition(), options);

    /// <summary>A live node of its own that carries <paramref name="component"/>.</summary>
    public static T Spawn<T>(T component)
        where T : Component => Scene.Add(new Node(typeof(T).Name)).Add(component);
}
