namespace Tazzle.Engine;

/// <summary>
/// A recipe for a tree of nodes. Nothing in a copy wakes until it is complete, posed and under its parent.
/// </summary>
/// <param name="prepare">Starts making, off the main thread, what a copy will need; optional.</param>
public sealed class Template(Func<Node> build, Action? prepare = null)
{
    private static int s_count;

    /// <summary>Tells this template from every other in the process.</summary>
    public int Id { get; } = Interlocked.Increment(ref s_count);

    /// <summary>Says that a copy is about to be built, so that what can be made ahead is.</summary>
    public void Prepare() => prepare?.Invoke();

    /// <summary>Builds a copy outside the scene.</summary>
    public Node Build() => build();

    /// <summary>Builds a copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null) => parent is null ? Scene.Add(Build()) : parent.AddChild(Build());

    public Node Instantiate(Vector3 position, Quaternion rotation)
    {
        var node = Build();
        node.LocalPosition = position;
        node.LocalRotation = rotation;
        return Scene.Add(node);
    }
}
