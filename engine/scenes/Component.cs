using System.Collections.Concurrent;

namespace Tazzle.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. The engine drives it through the hooks below.
/// </summary>
public abstract class Component : SceneElement
{
    // A screen runs thousands of components, few of which look at the frame: a call to each of them in every frame
    // and physics step had taken a third of the level list's logic.
    private static readonly ConcurrentDictionary<Type, Notices> NoticesByKind = new();

    private bool _enabled = true;
    private bool _created;
    private bool _dying;

    protected Component() =>
        Hears = NoticesByKind.TryGetValue(GetType(), out var notices) ? notices : NoticesByKind[GetType()] = Overridden();

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Reconcile();
        }
    }

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Where the stage keeps this while it runs.</summary>
    internal int RosterIndex { get; set; }

    /// <summary>The notices of every frame that this kind overrides.</summary>
    internal Notices Hears { get; }

    /// <summary>Runs the routine up to its first wait at once, and on from there frame by frame.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Routines.Start(this, steps);

    public void StopAllRoutines() => App.Routines.StopAllOf(this);

    /// <summary>
    /// Makes a call after some game time, even if the node is hidden by then, unless this is destroyed.
    /// </summary>
    public void CallAfter(float seconds, Action call) => App.DelayedCalls.Add(this, App.Time.Game + seconds, call);

    public sealed override void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        Reconcile();
        if (_created)
            Guard.Run(this, static component => component.OnDestroyed());

        IsDestroyed = true;
        Node.Remove(this);
    }

    internal void AttachTo(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{Node.Name}'.");

        Node = node;
    }

    /// <summary>Calls the hooks that the present switches call for. Safe to repeat, also from inside a hook.</summary>
    internal void Reconcile()
    {
        if (Node is null)
            return;

        if (!_created && !_dying && Node.IsLive)
        {
            _created = true;
            Guard.Run(this, static component => component.OnCreated());
        }

        bool shouldRun = _enabled && !_dying && Node.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Stage.Enrol(this);
            Guard.Run(this, static component => component.OnEnabled());
        }
        else
        {
            App.Stage.Withdraw(this);
            Guard.Run(this, static component => component.OnDisabled());
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Guard.Run(this, static component => component.OnStarted());
    }

    // A delegate of a virtual hook is bound to the override that this kind runs.
    private Notices Overridden() =>
        (new Action(OnUpdate).Method.DeclaringType == typeof(Component) ? Notices.None : Notices.Update)
        | (new Action(OnPhysicsStep).Method.DeclaringType == typeof(Component) ? Notices.None : Notices.PhysicsStep);

    /// <summary>Once, the first time the node is live; parents go before children.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Straight after creation, and each time the component runs again.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, after the code that brought it to life has returned and before its first update.</summary>
    protected virtual void OnStarted()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>After the last disabling; never for a component that did not wake.</summary>
    protected virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnUpdate()
    {
    }

    /// <summary>Before each fixed physics step.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    protected internal virtual void OnAppPaused(bool paused)
    {
    }

    /// <summary>A solid collider of this node, or of its body, first touched another.</summary>
    protected internal virtual void OnContact(Contact contact)
    {
    }

    /// <summary>A body's solid collider came into a trigger of this node.</summary>
    protected internal virtual void OnTriggerEntered(Hitbox visitor)
    {
    }

    /// <summary>On every physics step while a visitor is inside, the step it entered included.</summary>
    protected internal virtual void OnTriggerOccupied(Hitbox visitor)
    {
    }

    protected internal virtual void OnTriggerLeft(Hitbox visitor)
    {
    }

    /// <summary>A touch that no UI took began on a collider of this node.</summary>
    protected internal virtual void OnPointerPressed()
    {
    }

    /// <summary>That touch ended, wherever it is by now.</summary>
    protected internal virtual void OnPointerReleased()
    {
    }
}
