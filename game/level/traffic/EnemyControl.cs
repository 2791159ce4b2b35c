/*
 * Drives a car's body along the points of its line, and throws it when it hits traffic or a trap.
 * OnStarted copies the path and hooks Move to LinesDrawer.OnEndLinkToLine; the drive then calls
 * UpdateRotation at waypoints and MoveCompleteLine at its end. Bus events pause, resume or halt
 * it. These methods share the two tweens and the body's position freeze, so a change to one must
 * keep the others in step.
 */
using Game_Tazzle;

/// <summary>An enemy or a grey car: it drives a fixed path each time the player ends a stroke.</summary>
public sealed class EnemyControl : ListeningComponent
{
    public required CarType carType;

    /// <summary>Shows the path on the road, and defines it.</summary>
    public LineView? lineAvailable;

    public required Node carHold;

    /// <summary>For a grey car: its length counts in the star rating.</summary>
    public LineHint? lineHint;

    public int idCarCollision;

    /// <summary>
    /// A copy taken once in OnStarted, so later changes to the line do not alter the drive; without
    /// a line it is empty.
    /// </summary>
    private Vector3[] positions = [];
    private Body rg = null!;
    private Tween tweenIdle;
    private Tween tweenMove;
    private LinesDrawer? linesDrawer;

    public void Move()
    {
        if (!GameManager.Instance.IsInPlay)
            return;
        // The idle pulse squeezes carHold in height, so it rests while the car drives.
        tweenIdle.Pause();
        tweenMove = rg.Drive(positions, Driving.CarSpeed).AtWaypoint(UpdateRotation).WhenCompleted(MoveCompleteLine);
    }

    public void UpdateRotation(int waypointIndex) => rg.TurnAlong(positions, waypointIndex);

    public void MoveCompleteLine()
    {
        tweenIdle.Play();
        // Holds the car at the end of its path until RevivePoint lifts the freeze.
        rg.Constraints = Freeze.Position;
        Node.Rotation = Quaternion.Identity;
    }

    public void PauseMove()
    {
        rg.IsKinematic = true;
        rg.Constraints = Freeze.Position;
        tweenMove.Pause();
    }

    public void ResumeMove()
    {
        rg.IsKinematic = false;
        // Clears only the position bits, so a rotation freeze stays.
        rg.Constraints &= ~Freeze.Position;
        tweenMove.Play();
    }

    public void OriginalPoint() => RevivePoint();

    /// <summary>Halts the car; its <see cref="TimeBody"/> puts it back.</summary>
    public void RevivePoint()
    {
        rg.Constraints &= ~Freeze.Position;
        rg.KillTweens();
        tweenIdle.Play();
    }

    public void AddExplosion(Vector3 hitPoint, float explosionForce, float forceUp) =>
        rg.Throw(hitPoint, explosionForce, forceUp);

    public float GetRandomAngle() => Driving.RandomTwist();

    protected override void OnCreated() => rg = Node.Get<Body>()!;

    protected override void OnEnabled()
    {
        Listen(EventConstants.RESET_START_LINE, OriginalPoint);
        Listen(EventConstants.REVIVE_POINT, RevivePoint);
        Listen(EventConstants.PAUSE_GAME, PauseMove);
        Listen(EventConstants.RESUME_GAME, ResumeMove);
    }

    protected override void OnStarted()
    {
        tweenIdle = carHold.TweenScaleY(0.8f, 0.1f).Eased(Easing.Linear).Forever(Repeat.BackAndForth);
        linesDrawer = LinesDrawer.InScene();
        linesDrawer.OnEndLinkToLine += Move;
        positions = [.. lineAvailable?.Points ?? []];
    }

    /// <summary>
    /// linesDrawer is still null if the car is destroyed before it has started.
    /// </summary>
    protected override void OnDestroyed() => linesDrawer?.OnEndLinkToLine -= Move;

    protected override void OnContact(Contact contact)
    {
        if (!contact.Other.IsTraffic() && contact.Other.Tag != Tags.Trap)
            return;

        // A running drive would go on pulling the body along the path against the throw, so it
        // ends first.
        rg.KillTweens();
        AddExplosion(contact.Point, Driving.BlastForce, forceUp: 2);
        if (contact.Other.Tag == Tags.Trap)
        {
            Dent();
            ReportCrash();
        }
        else
        {
            ReportCrash();
            Dent();
        }
    }

    /// <summary>
    /// The id becomes part of the event name, so a listener can wait for one car's dent alone.
    /// </summary>
    private void Dent() => EventBus.Emit(EventConstants.ON_CAR_COLLISION + idCarCollision);

    private void ReportCrash()
    {
        if (carType == CarType.GREY)
            LevelObJControl.Instance?.OnCarCollision?.Invoke();
        else
            AudioManager.Play(sounds => sounds.soundAccident);
    }
}
