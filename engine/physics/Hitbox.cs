using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tazzle.Engine;

/// <summary>
/// A box collider. It belongs to the <see cref="Engine.Body"/> on its node or on the nearest ancestor; without one it
/// is part of the scenery, which contacts cannot move but code can.
/// </summary>
public sealed class Hitbox : Component
{
    private Matrix4x4 _measuredAt;
    private OrientedBox _shape;
    private Extent _bounds;
    private RigidBody? _scenery;
    private OrientedBox _sceneryShape;

    /// <summary>In the node's own space.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>A trigger stops nothing; it tells its node which bodies are inside.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Its top face counts for <see cref="Physics.NearestWalkablePoint"/>.</summary>
    public bool IsWalkable { get; init; }

    public Body? Body { get; private set; }

    /// <summary>The node that moves as one with this: the body's, or else its own.</summary>
    public Node Owner => Body?.Node ?? Node;

    public Extent Bounds
    {
        get
        {
            Measure();
            return _bounds;
        }
    }

    internal OrientedBox Shape
    {
        get
        {
            Measure();
            return _shape;
        }
    }

    /// <summary>Changes with each enabling, so that a hitbox that comes back meets everything anew.</summary>
    internal long Serial { get; set; }

    /// <summary>Gives the solver this piece of scenery as it stands now.</summary>
    internal void PushScenery(Jitter2.World solver)
    {
        if (IsTrigger || Body is not null || (_scenery is not null && _sceneryShape == Shape))
            return;

        if (_scenery is null || _sceneryShape.HalfSize != Shape.HalfSize)
        {
            RemoveScenery();
            _scenery = solver.CreateRigidBody();
            _scenery.MotionType = MotionType.Static;
            _scenery.Position = Shape.Centre;
            _scenery.AddShape(new BoxShape(Shape.HalfSize * 2), MassInertiaUpdateMode.Preserve);
        }

        _sceneryShape = Shape;
        _scenery.Position = Shape.Centre;
        _scenery.Orientation = Shape.Rotation;
    }

    internal void JoinNearestBody()
    {
        LeaveSolver();
        Body = Node.GetInParents<Body>();
        Body?.Attach(this);
    }

    protected override void OnEnabled()
    {
        JoinNearestBody();
        App.Physics.Add(this);
    }

    protected override void OnDisabled()
    {
        App.Physics.Remove(this);
        LeaveSolver();
    }

    private void LeaveSolver()
    {
        Body?.Detach(this);
        RemoveScenery();
    }

    private void RemoveScenery()
    {
        _scenery?.World.Remove(_scenery);
        _scenery = null;
    }

    private void Measure()
    {
        var matrix = Node.WorldMatrix;
        if (matrix == _measuredAt)
            return;

        _measuredAt = matrix;
        _shape = new OrientedBox(Node.ToWorld(Centre), Node.Rotation, Vector3.Abs(Size * Node.WorldScale) / 2);
        _bounds = _shape.Bounds;
    }
}
