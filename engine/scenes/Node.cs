namespace Tazzle.Engine;

/// <summary>
/// A scene object: a named pose in a tree, carrying components. A new node stands outside the scene, so a whole tree
/// can be built and wired before anything in it wakes.
/// </summary>
public partial class Node(string name) : SceneElement
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _dying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and rays choose what they see by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own switch. Turning it off hides everything beneath.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshLiveness();
        }
    }

    /// <summary>Active in the hierarchy: in the scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsLive { get; private set; }

    internal int TimesHidden { get; private set; }

    private bool ShouldBeLive => _active && !_dying && Parent is { IsLive: true };

    /// <summary>Adds a component, which wakes at once if the node is live.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Reconcile();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.OnReparented();
        child.RefreshLiveness();
        return child;
    }

    public Node AddChild(string name) => AddChild(new Node(name) { Layer = Layer });

    /// <summary>Makes the node the last of its siblings, which in UI is the one drawn on top.</summary>
    public void BringToFront() => Parent?.AddChild(this);

    /// <summary>Moves the node out of its scene, so that loading another does not destroy it.</summary>
    public void KeepAcrossScenes() => App.Stage.Root.AddChild(this);

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        _children.ForEach(child => child.SetLayerOfTree(layer));
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first on this node or, failing that, on its nearest ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first on this node or beneath it, hidden nodes included.</summary>
    public T? GetInChildren<T>()
        where T : class => AllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> AllInChildren<T>() => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This node and everything beneath it, parents before children.</summary>
    public IEnumerable<Node> Tree()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                waiting.Push(node._children[i]);
        }
    }

    public override void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        RefreshLiveness();

        // Every component hears of its end while the rest of the tree can still be asked.
        Node[] tree = [.. Tree()];
        foreach (var component in tree.SelectMany(node => node._components).ToArray())
            component.DestroyNow();

        foreach (var node in tree)
            node._dying = node.IsDestroyed = true;

        Parent?._children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;

    internal static Node CreateRoot() => new("Root") { IsLive = true };

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Gives a notice to each running component of this node.</summary>
    internal void Send<T>(T argument, Action<Component, T> notice)
    {
        for (int i = 0; i < _components.Count; i++)
        {
            if (_components[i].IsRunning)
                Guard.Run(
                    (Target: _components[i], argument, notice), static call => call.notice(call.Target, call.argument));
        }
    }

    private protected virtual void OnReparented() => MarkMoved();

    // Flags first and callbacks second: a component that wakes must already see the rest of its tree as live.
    private void RefreshLiveness()
    {
        if (IsLive == ShouldBeLive)
            return;

        var affected = App.Stage.AffectedComponents;
        int first = affected.Count;
        UpdateLiveFlags(affected);
        for (int i = first; i < affected.Count; i++)
            affected[i].Reconcile();

        affected.RemoveRange(first, affected.Count - first);
    }

    private void UpdateLiveFlags(List<Component> affected)
    {
        if (IsLive == ShouldBeLive)
            return;

        IsLive = ShouldBeLive;
        if (!IsLive)
            TimesHidden++;

        affected.AddRange(_components);
        foreach (var child in _children)
            child.UpdateLiveFlags(affected);
    }
}
