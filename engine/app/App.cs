namespace Tazzle.Engine;

/// <summary>
/// One running program: its scene, its clock and everything that looks static. A process may run many apps; code
/// finds its own through <see cref="Current"/>, which follows it onto other threads and across awaits.
/// </summary>
public sealed class App : IDisposable
{
    private static readonly AsyncLocal<App?> Ambient = new();

    private readonly MainThreadContext _mainThread = new();

    public App(AppDefinition definition, AppEnvironment environment)
    {
        Definition = definition;
        Environment = environment;
        MakeCurrent();
        Stage = new Stage();
    }

    /// <summary>
    /// Raised on the main thread before anything else in a frame; for services that are not components.
    /// </summary>
    public event Action? FrameStarting;

    /// <summary>Raised after the components have heard that the app left (true) or came back (false).</summary>
    public event Action<bool>? PauseChanged;

    public static App Current => Ambient.Value ?? throw new InvalidOperationException("No app is running here.");

    public AppDefinition Definition { get; }

    public AppEnvironment Environment { get; }

    public InputFeed Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>The most frames a second that the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    public bool IsClosed { get; private set; }

    public bool IsOnMainThread => _mainThread.IsCurrentThread;

    internal Stage Stage { get; }

    internal FrameTime Time { get; } = new();

    internal AppLocalStore Locals { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    /// <summary>Makes this the app that the calling code, and all it goes on to start, belongs to.</summary>
    public void MakeCurrent() => Ambient.Value = this;

    /// <summary>Runs the definition's set-up and loads its first scene.</summary>
    public void Start()
    {
        using var scope = Enter();
        Definition.SetUp?.Invoke();
        Stage.ReplaceScene(Definition.Scenes[0]);
    }

    /// <summary>Lets what the app has changed so far reach its data folder, and all that it changes from now on.</summary>
    public void BeginSaving()
    {
        using var scope = Enter();
        Prefs.BeginSaving();
    }

    /// <summary>Runs <paramref name="action"/> as the main thread would between two frames.</summary>
    public void Run(Action action)
    {
        using var scope = Enter();
        action();
    }

    /// <summary>Queues <paramref name="action"/> for the main thread's next frame. Safe from any thread.</summary>
    public void Post(Action action) => _mainThread.Post(static state => ((Action)state!)(), action);

    /// <param name="realSeconds">The real time since the last frame, any time spent paused included.</param>
    public void RunFrame(double realSeconds)
    {
        if (IsPaused || IsClosed)
            return;

        using var scope = Enter();
        using var changes = Prefs.KeepTogether();
        Time.Advance(realSeconds);
        Guard.RunEach(FrameStarting);
        Stage.ActivateLoadedScene();
        Stage.StartNewComponents();

        Input.Deliver();
        Stage.StartNewComponents();

        while (Time.TakePhysicsStep())
        {
            Stage.Send(static component => component.OnPhysicsStep(), Notices.PhysicsStep);
            Tweens.Advance(TweenPhase.Physics, Clock.PhysicsStep);
            Physics.Step();
        }

        Stage.StartNewComponents();
        Stage.Send(static component => component.OnUpdate(), Notices.Update);
        Routines.Resume(endOfFrame: false);
        DelayedCalls.RunDue(Time.Game);
        _mainThread.RunQueued();
        Stage.StartNewComponents();
        Tweens.Advance(TweenPhase.Frame, Time.Delta);
        Stage.StartNewComponents();

        // Now, for the first drawing of a screen can be slow, and the win that opened it must not wait for that.
        changes.LetThrough();
        Draw();
        Routines.Resume(endOfFrame: true);
        Stage.DestroyDoomed();
    }

    /// <summary>Sends the app to the background, where no frames run, or brings it back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused || IsClosed)
            return;

        using var scope = Enter();
        IsPaused = paused;
        Mixer.IsPaused = paused;
        if (paused)
            Input.CancelAll();

        Stage.Send(component => component.OnAppPaused(paused));
        Guard.RunEach(PauseChanged, paused);
        if (paused)
            Prefs.Flush();
    }

    /// <summary>Destroys the scene, then stops every service and writes what is unsaved.</summary>
    public void Dispose()
    {
        if (IsClosed)
            return;

        using var scope = Enter();
        IsClosed = true;
        Stage.Clear();
        Routines.StopAll();
        Locals.Dispose();
        Prefs.Flush();
        Physics.Dispose();
    }

    private void Draw()
    {
        if (Environment.Renderer is not { } renderer)
            return;

        Physics.ShowPosesBetweenSteps(Time.StepFraction);
        Guard.Run(renderer, static renderer => renderer.DrawFrame());
        Physics.RestorePoses();
    }

    private MainThreadContext.Scope Enter()
    {
        MakeCurrent();
        return _mainThread.Enter();
    }
}
