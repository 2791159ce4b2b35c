/*
 * Drives a node or a body along a Track by distance. SetUp copies the points; Begin, which Motion
 * calls once the delay is over, lays the track from the node's position at that moment. Apply then
 * turns progress into a distance, moves the target and reports the waypoints passed.
 */
namespace Tazzle.Engine;

/// <summary>Takes a node, or a body in the physics step, from where it stands through a row of points.</summary>
internal sealed class PathMotion : Motion
{
    private readonly List<Vector3> _waypoints = [];
    private readonly Track _track = new();
    private Node? _node;
    private Body? _body;
    private PathShape _shape;
    private float _speed;
    private int _nextWaypoint;

    public Action<int>? WaypointReached { get; set; }

    public override TweenPhase Phase => _body is null ? TweenPhase.Frame : TweenPhase.Physics;

    public void SetUp(Node node, Body? body, IEnumerable<Vector3> waypoints, float speed, PathShape shape)
    {
        BelongTo((SceneElement?)body ?? node);
        (_node, _body, _speed, _shape, _nextWaypoint) = (node, body, speed, shape, 0);
        _waypoints.Clear();
        _waypoints.AddRange(waypoints);
    }

    public override void Kill()
    {
        _body?.StopDriving();
        base.Kill();
    }

    public override void Recycle()
    {
        base.Recycle();
        (_node, _body, WaypointReached) = (null, null, null);
    }

    protected override void Begin()
    {
        _track.Lay(_node!.Position, _waypoints, _shape);
        // A track 6 units long at speed 3 takes 2 seconds. If no point lies away from the start,
        // the length is 0 and Motion applies progress 1 at once.
        Duration = _track.Length / _speed;
    }

    protected override void Apply(float progress)
    {
        float distance = progress * _track.Length;
        if (_body is null)
            _node!.Position = _track.PointAt(distance);
        else
            _body.DriveTo(_track.PointAt(distance));

        // One step can pass several waypoints, hence the loop. Waypoint 0 is reported on the first
        // call, whatever the distance. The index only grows, so an easing or repeat that moves
        // back reports nothing twice. IsAlive is asked again because a callback may kill the
        // tween.
        while (IsAlive && _nextWaypoint < _waypoints.Count
            && (_nextWaypoint == 0 || distance >= _track.DistanceToWaypoint(_nextWaypoint)))
        {
            int reached = _nextWaypoint++;
            WaypointReached?.Invoke(reached);
        }
    }
}
