using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tazzle.Engine;

/// <summary>
/// A rigid body made of the solid hitboxes on and under its node. The node holds the true pose: moving the node moves
/// the body, and leaves its velocities alone.
/// </summary>
public sealed class Body : Component
{
    private const float Friction = 0.6f;
    private const float Bounciness = 0.15f;

    private readonly List<Hitbox> _solids = [];
    private readonly PoseSmoother _smoother = new();
    private RigidBody? _simulated;
    private Vector3 _centreOfMass;
    private Vector3 _force;
    private Vector3 _torque;
    private Vector3? _driveTarget;

    public float Mass { get; init; } = 1;

    public bool HasGravity { get; init; } = true;

    /// <summary>Only code moves a kinematic body; it pushes others and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    public Freeze Constraints { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public Vector3 CentreOfMass => Node.Position + Vector3.Transform(_centreOfMass, Node.Rotation);

    /// <summary>Acts through the next step only.</summary>
    public void AddForce(Vector3 force) => _force += force;

    /// <summary>Acts through the next step only.</summary>
    public void AddTorque(Vector3 torque) => _torque += torque;

    /// <summary>
    /// A force away from <paramref name="origin"/> that fades to nothing at <paramref name="radius"/>.
    /// </summary>
    public void AddBlast(float force, Vector3 origin, float radius)
    {
        var away = CentreOfMass - origin;
        AddForce(away.NormalizedOrZero() * force * MathF.Max(0, 1 - away.Length() / radius));
    }

    /// <summary>Acts at once.</summary>
    public void AddImpulse(Vector3 impulse) => AddImpulse(impulse, CentreOfMass);

    /// <summary>Acts at once; off the centre of mass it also sets the body spinning.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (IsKinematic || !IsRunning)
            return;

        var simulated = Push();
        simulated.ApplyImpulse(impulse, point);
        (Velocity, AngularVelocity) = (simulated.Velocity, simulated.AngularVelocity);
    }

    /// <summary>Has the next step end at <paramref name="position"/> whatever is in the way, and at rest.</summary>
    internal void DriveTo(Vector3 position) => _driveTarget = position;

    internal void StopDriving() => _driveTarget = null;

    internal void Attach(Hitbox hitbox)
    {
        if (hitbox.IsTrigger)
            return;

        _solids.Add(hitbox);
        LeaveSolver();
    }

    internal void Detach(Hitbox hitbox)
    {
        if (_solids.Remove(hitbox))
            LeaveSolver();
    }

    internal void BeforeStep()
    {
        _smoother.BeforeStep(Node);
        var simulated = Push();
        if (_driveTarget is { } target)
        {
            // A real velocity, because a body moved by position alone passes no momentum to what it hits.
            simulated.Velocity = (target - Node.Position) / Clock.PhysicsStep;
            simulated.AngularVelocity = JVector.Zero;
        }
        else if (!IsKinematic)
        {
            // As impulses: the solver applies a force one step late.
            simulated.ApplyImpulse(_force * Clock.PhysicsStep);
            simulated.AngularVelocity +=
                JVector.Transform(_torque * Clock.PhysicsStep, simulated.Data.InverseInertiaWorld);
        }

        _force = _torque = Vector3.Zero;
    }

    internal void AfterStep()
    {
        if (_driveTarget is { } target)
        {
            Node.Position = target;
            (Velocity, AngularVelocity, _driveTarget) = (Vector3.Zero, Vector3.Zero, null);
        }
        else if (!IsKinematic && _simulated is { } simulated)
        {
            (Velocity, AngularVelocity) = (simulated.Velocity, simulated.AngularVelocity);
            if (Velocity != Vector3.Zero || AngularVelocity != Vector3.Zero)
            {
                Node.Rotation = Quaternion.Normalize(simulated.Orientation);
                Node.Position = (Vector3)simulated.Position - Vector3.Transform(_centreOfMass, Node.Rotation);
            }
        }

        _smoother.AfterStep(Node);
    }

    internal void ShowPoseBetweenSteps(float fraction) => _smoother.Show(Node, fraction);

    internal void RestorePose() => _smoother.Restore(Node);

    // Hitboxes that woke before the body was added have been scenery until now.
    protected override void OnCreated()
    {
        foreach (var hitbox in Node.AllInChildren<Hitbox>().Where(hitbox => hitbox.IsRunning))
            hitbox.JoinNearestBody();
    }

    protected override void OnEnabled() => App.Physics.Add(this);

    protected override void OnDisabled()
    {
        App.Physics.Remove(this);
        LeaveSolver();
        Velocity = AngularVelocity = Vector3.Zero;
    }

    /// <summary>Brings the solver's copy up to date with whatever code has done since the last step.</summary>
    private RigidBody Push()
    {
        var simulated = _simulated ??= EnterSolver();
        var type = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (simulated.MotionType != type)
            simulated.MotionType = type;

        var allowed = AllowedMotion();
        if (simulated.AllowedMotion != allowed)
            simulated.AllowedMotion = allowed;

        // Placing a body makes the solver forget its resting contacts, so rounding alone must not do it.
        if (Vector3.DistanceSquared(simulated.Position, CentreOfMass) > 1e-9f)
            simulated.Position = CentreOfMass;

        if (((Quaternion)simulated.Orientation - Node.Rotation).LengthSquared() > 1e-11f)
            simulated.Orientation = Node.Rotation;

        simulated.Velocity = IsKinematic ? Vector3.Zero : Velocity;
        simulated.AngularVelocity = IsKinematic ? Vector3.Zero : AngularVelocity;
        return simulated;
    }

    private MotionAxes AllowedMotion()
    {
        if (_driveTarget is not null)
            return MotionAxes.Linear;

        return Unless(Freeze.PositionX, MotionAxes.LinearX) | Unless(Freeze.RotationX, MotionAxes.AngularX)
            | Unless(Freeze.PositionY, MotionAxes.LinearY) | Unless(Freeze.RotationY, MotionAxes.AngularY)
            | Unless(Freeze.PositionZ, MotionAxes.LinearZ) | Unless(Freeze.RotationZ, MotionAxes.AngularZ);

        MotionAxes Unless(Freeze frozen, MotionAxes axis) => (Constraints & frozen) == 0 ? axis : MotionAxes.None;
    }

    private RigidBody EnterSolver()
    {
        var unturn = Quaternion.Conjugate(Node.Rotation);
        Vector3 OffsetOf(Hitbox solid) => Vector3.Transform(solid.Shape.Centre - Node.Position, unturn);

        // The solver turns a body about its origin, so that origin goes to the middle of the hitboxes.
        _centreOfMass = _solids.Aggregate(Vector3.Zero, (sum, solid) => sum + OffsetOf(solid) / _solids.Count);

        var simulated = App.Physics.Solver.CreateRigidBody();
        simulated.Position = CentreOfMass;
        foreach (var solid in _solids)
        {
            simulated.AddShape(new TransformedShape(
                new BoxShape(solid.Shape.HalfSize * 2),
                OffsetOf(solid) - _centreOfMass,
                JMatrix.CreateFromQuaternion(unturn * solid.Shape.Rotation)));
        }

        simulated.SetMassInertia(Mass);
        simulated.AffectedByGravity = HasGravity;
        simulated.Friction = Friction;
        simulated.Restitution = Bounciness;
        return simulated;
    }

    private void LeaveSolver()
    {
        _simulated?.World.Remove(_simulated);
        _simulated = null;
    }
}
