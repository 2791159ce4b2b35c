using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tazzle.Engine;

/// <summary>
/// One app's bodies and hitboxes. The solver moves them; <see cref="MeetingTracker"/> says who met whom.
/// </summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<Body> _bodies = [];
    private readonly MeetingTracker _meetings = new();
    private World? _solver;
    private long _hitboxesEnabled;

    /// <summary>In the order they were enabled, which is the order of every report.</summary>
    public List<Hitbox> Hitboxes { get; } = [];

    public World Solver => _solver ??= MakeSolver();

    public void Add(Body body) => _bodies.Add(body);

    public void Remove(Body body) => _bodies.Remove(body);

    public void Add(Hitbox hitbox)
    {
        hitbox.Serial = ++_hitboxesEnabled;
        Hitboxes.Add(hitbox);
    }

    public void Remove(Hitbox hitbox) => Hitboxes.Remove(hitbox);

    public void Step()
    {
        if (_bodies.Count == 0)
            return;

        foreach (var hitbox in Hitboxes)
            hitbox.PushScenery(Solver);

        _bodies.ForEach(static body => body.BeforeStep());
        Solver.Step(Clock.PhysicsStep, multiThread: false);
        _bodies.ForEach(static body => body.AfterStep());
        _meetings.Report(Hitboxes);
    }

    public void ShowPosesBetweenSteps(float fraction)
    {
        foreach (var body in _bodies)
            body.ShowPoseBetweenSteps(fraction);
    }

    public void RestorePoses() => _bodies.ForEach(static body => body.RestorePose());

    public void Dispose() => _solver?.Dispose();

    /// <summary>
    /// Settles boxes on a floor of many in a world of its own. The solver's hottest code is compiled only when first
    /// run, and doing that here spares the frame in which a level first moves.
    /// </summary>
    internal static void Rehearse()
    {
        const int Side = 6;
        using var world = MakeSolver();
        for (int i = 0; i < Side * Side; i++)
        {
            var tile = world.CreateRigidBody();
            tile.MotionType = MotionType.Static;
            tile.Position = new JVector(i % Side * 2, 0, i / Side * 2);
            tile.AddShape(new BoxShape(2.1f, 1, 2.1f));
        }

        for (int i = 0; i < Side; i++)
        {
            var box = world.CreateRigidBody();
            box.Position = new JVector(i * 2, 0.95f, i * 2);
            box.AddShape(new TransformedShape(new BoxShape(1), JVector.Zero, JMatrix.Identity));
            box.AllowedMotion = MotionAxes.Linear;
            box.Velocity = new JVector(1, 0, 0);
        }

        for (int step = 0; step < 30; step++)
            world.Step(Clock.PhysicsStep, multiThread: false);
    }

    private static World MakeSolver()
    {
        // The first deep overlap on a thread makes the library's working room: better now than in the midst of a drive.
        var cube = SupportPrimitives.CreateBox(JVector.One);
        NarrowPhase.Collision(cube, cube, JQuaternion.Identity, JVector.UnitX, out _, out _, out _, out _);
        return new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
    }
}
