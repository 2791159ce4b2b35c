namespace Tazzle.Engine;

/// <summary>One app's tree of nodes, and the book-keeping that drives its components.</summary>
internal sealed class Stage
{
    // A component that stops leaves a gap, so that stopping is cheap and safe in the middle of a pass.
    private readonly List<Component?> _roster = [];
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<SceneElement> _doomed = new();
    private bool _rosterHasGaps;

    /// <summary>The parent of the scene and of everything that is kept across scenes.</summary>
    public Node Root { get; } = Node.CreateRoot();

    public Node Scene { get; private set; } = new("No scene");

    public SceneLoad? PendingLoad { get; set; }

    /// <summary>Shared scratch space for showing and hiding, used as a stack since those nest.</summary>
    public List<Component> AffectedComponents { get; } = [];

    public void Enrol(Component component)
    {
        component.RosterIndex = _roster.Count;
        _roster.Add(component);
        if (!component.HasStarted)
            _unstarted.Enqueue(component);
    }

    public void Withdraw(Component component)
    {
        _roster[component.RosterIndex] = null;
        _rosterHasGaps = true;
    }

    public void Doom(SceneElement element) => _doomed.Enqueue(element);

    public void StartNewComponents()
    {
        while (_unstarted.TryDequeue(out var component))
            component.StartOnce();
    }

    /// <summary>Gives a notice to every running component that has started, in the order they were enabled.</summary>
    /// <param name="only">One of the frame's notices, which goes only to the kinds that override it.</param>
    public void Send(Action<Component> notice, Notices? only = null)
    {
        for (int i = 0, count = _roster.Count; i < count; i++)
        {
            if (_roster[i] is { HasStarted: true } component && (only is not { } kind || (component.Hears & kind) != 0))
                Guard.Run(component, notice);
        }
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var element))
            element.DestroyNow();

        if (_rosterHasGaps)
            CloseRosterGaps();
    }

    public void ActivateLoadedScene()
    {
        if (PendingLoad is not { ActivationHeld: false } load)
            return;

        PendingLoad = null;
        Guard.Run(load.Scene, ReplaceScene);
    }

    public void ReplaceScene(Template scene)
    {
        Scene.DestroyNow();
        Scene = scene.Build();
        Root.AddChild(Scene);
    }

    /// <summary>Disables everything before destroying anything, so that no goodbye meets a missing singleton.</summary>
    public void Clear()
    {
        Node[] top = [.. Root.Children.Reverse()];
        foreach (var node in top)
            node.Active = false;

        foreach (var node in top)
            node.DestroyNow();
    }

    private void CloseRosterGaps()
    {
        _roster.RemoveAll(static component => component is null);
        for (int i = 0; i < _roster.Count; i++)
            _roster[i]!.RosterIndex = i;

        _rosterHasGaps = false;
    }
}
