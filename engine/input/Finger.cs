namespace Tazzle.Engine;

/// <summary>One press from landing to lifting, told one stage a frame however fast its events arrived.</summary>
internal sealed class Finger(long id, Vector2 start)
{
    private Vector2 _told = start;
    private int _framesTold;

    public long Id => id;

    public Vector2 Position { get; set; } = start;

    /// <summary>How the touch ended at the source; the app may not have been told yet.</summary>
    public TouchStage? Ending { get; set; }

    /// <summary>Whether it began on UI.</summary>
    public bool BelongsToUi { get; set; }

    /// <summary>The node whose hitbox it began on.</summary>
    public Node? PressedNode { get; set; }

    public TouchPoint Tell()
    {
        var stage = ++_framesTold switch
        {
            1 => TouchStage.Began,
            _ when Ending == TouchStage.Cancelled => TouchStage.Cancelled,
            _ when Position != _told => TouchStage.Moved,
            2 => TouchStage.Stationary,
            _ => Ending ?? TouchStage.Stationary,
        };

        if (stage == TouchStage.Moved)
            _told = Position;

        return new TouchPoint(id, stage, _told);
    }
}
