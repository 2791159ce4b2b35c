namespace Game_Tazzle;

/// <summary>Snaps its node back to where it started at every rewind. A body keeps its velocities.</summary>
public sealed class TimeBody : ListeningComponent
{
    /// <summary>Holds the start pose, once it has started.</summary>
    public List<PointInTime> pointInTimes = [];

    public Body? rb;
    public float speed = 0.5f;
    public int typeRewind;

    public void Rewind()
    {
        if (pointInTimes is [var start, ..])
            (Node.Position, Node.Rotation) = start;
    }

    protected override void OnEnabled()
    {
        Listen(EventConstants.RESET_START_LINE, Rewind);
        Listen(EventConstants.REVIVE_POINT, Rewind);
    }

    protected override void OnStarted()
    {
        rb = Node.Get<Body>();
        pointInTimes = [new PointInTime(Node.Position, Node.Rotation)];
    }
}
