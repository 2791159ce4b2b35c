using Game_Tazzle;

/// <summary>
/// One of a group of things that sink and rise together. Traffic in the trigger of any of them, a plate as a rule,
/// sinks the group; it comes back a while after the traffic has left.
/// </summary>
public sealed class ActiveColumn : ListeningComponent
{
    public const float RaisedHeight = -3;
    public const float SunkHeight = -6;
    private const float SinkDelay = 0.2f;

    public required int idColumn;

    /// <summary>A group that rises after this one; 0 for none.</summary>
    public int idColumnOther;

    /// <summary>Thrown into the air as the column comes up.</summary>
    public Box? box;

    /// <summary>Seconds from being left to rising.</summary>
    public float delayInvoke = 0.5f;

    /// <summary>Not a speed: the seconds that each move takes.</summary>
    public float speed = 0.15f;

    /// <summary>Whether it stays down from its second visit on.</summary>
    public bool isGoOut;

    /// <summary>The level was rewound since the last visit began, so that visit's end does not count.</summary>
    public bool isReset;

    public int countGoOut;
    public TimeBody? timeBody;
    public bool isOpenColum;
    public bool endLine;

    public void ActiveColum() => Node.TweenY(SunkHeight, speed).Delayed(SinkDelay);

    public void OpenColumn() => Node.TweenY(RaisedHeight, speed).Delayed(delayInvoke).WhenCompleted(AddForceBox);

    public void ResetColumn() => isReset = true;

    public void IsOpenColumnOther()
    {
        if (idColumnOther != 0)
            EventBus.Emit(EventConstants.ACTIVE_COLUMN + idColumnOther);
    }

    public void AddForceBox() => box.OrNone()?.rb.AddImpulse(new Vector3(0, 5, 1));

    public void CheckOpenColumn() =>
        LevelObJControl.Instance?.readyRoutes.ForEach(route => Log.Info($"{route.car.endLine}"));

    protected override void OnEnabled()
    {
        Listen(EventConstants.BEGIN_ACTIVE_COLUMN + idColumn, ActiveColum);
        Listen(EventConstants.ACTIVE_COLUMN + idColumn, OpenColumn);
        Listen(EventConstants.RESET_START_LINE, ResetColumn);
        Listen(EventConstants.REVIVE_POINT, ResetColumn);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isReset = true;
    }

    protected override void OnTriggerEntered(Hitbox visitor)
    {
        if (!visitor.Owner.IsTraffic())
            return;

        countGoOut++;
        EventBus.Emit(EventConstants.BEGIN_ACTIVE_COLUMN + idColumn);
        isReset = false;
    }

    protected override void OnTriggerLeft(Hitbox visitor)
    {
        if (!visitor.Owner.IsTraffic() || (isGoOut && countGoOut >= 2))
            return;

        if (isReset)
        {
            isReset = false;
            return;
        }

        EventBus.Emit(EventConstants.ACTIVE_COLUMN + idColumn);
        CallAfter(delayInvoke, IsOpenColumnOther);
    }
}
