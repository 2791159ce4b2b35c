using Game_Tazzle;

/// <summary>A car of the player's: it drives its route's line, and parks, stops or crashes.</summary>
public sealed partial class Car : ListeningComponent
{
    public required Route route;
    public required Node bottomTransform;
    public required Node bodyTranform;
    public required Body rg;
    public float danceValue;
    public float durationMultiplier;
    public required ParticleEffect smokeFx;
    public ParticleEffect? asphaltFx;
    public required ParticleEffect impactFx;
    public required Line line;
    public CarType carType;
    public bool isCurPoint = true;

    /// <summary>It has once driven to the end of its line. From then on it parks on touching its park.</summary>
    public bool endLine;

    public Tween tweenMove;
    public Tween tweenIdle;
    public required Tremor shakeData;
    public int idCarCollision;
    public required LineHint lineHint;

    /// <summary>
    /// A line begins wherever the finger took hold of the car. The car heads for the first point that is this far
    /// from it, so that it does not first jump backwards or sideways to that spot.
    /// </summary>
    public float grabRadius;

    public void Move(IReadOnlyList<Vector3> points)
    {
        if (!GameManager.Instance.IsInPlay)
            return;

        rg.Constraints &= ~Freeze.PositionY;
        tweenIdle.Pause();
        asphaltFx?.Play();
        isCurPoint = false;
        int underCar = points.SkipLast(1)
            .TakeWhile(point => Vector3.Distance(point, Node.Position) < grabRadius).Count();
        tweenMove = rg.Drive(points.Skip(underCar), Driving.CarSpeed)
            .AtWaypoint(index => UpdateRotation(underCar + index))
            .WhenCompleted(MoveCompleteLine);
    }

    public void OnRestartMoveToLineHandle()
    {
        if (route.linePoints.Length > 1)
            Move(route.linePoints);
    }

    public void UpdateRotation(int waypointIndex) => rg.TurnAlong(route.linePoints, waypointIndex);

    public void MoveCompleteLine()
    {
        tweenIdle.Play();
        asphaltFx?.Stop();
        endLine = true;
        rg.Constraints = Freeze.PositionY;
    }

    /// <summary>Halts the car; its <see cref="TimeBody"/> puts it back.</summary>
    public void RevivePoint()
    {
        rg.Constraints = Freeze.PositionY;
        rg.KillTweens();
    }

    public float GetRandomAngle() => Driving.RandomTwist();

    public void StopDancingAnim()
    {
    }

    protected override void OnEnabled()
    {
        Listen(EventConstants.REVIVE_POINT, RevivePoint);
        Listen(EventConstants.UPDATE_SKIN, UpdateSkin);
        impactFx.Pause();
    }

    protected override void OnStarted()
    {
        tweenIdle = carHold.TweenScaleY(0.87f, 0.2f).Eased(Easing.InOutQuad).Forever(Repeat.BackAndForth);
        route.linesDrawer.OnRestartMoveToLine += OnRestartMoveToLineHandle;
        DefaultSkinCar();
    }

    // Its tweens and effects end with it; the line, the marker and the route may outlive it.
    protected override void OnDestroyed()
    {
        if (line.pointCount > 2)
            ResetStartLine();
        CheckActiveStartLine();
        (isCurPoint, endLine, route.isActive) = (true, false, true);
        route.linesDrawer.OnRestartMoveToLine -= OnRestartMoveToLineHandle;
    }

    protected override void OnContact(Contact contact)
    {
        switch (contact.Other.Tag)
        {
            case var _ when contact.Other.Get<Car>() is not null:
            case Tags.Enemy or Tags.Other or Tags.Bulldozer:
                Crash(contact.Point, "Car Other");
                break;
            case Tags.Trap when carType == CarType.NOMARL:
                Crash(contact.Point, "Trap");
                break;
            case Tags.Trap:
                rg.Constraints &= ~Freeze.PositionY;
                break;
            case Tags.Wall:
                Halt();
                UIGamePlay.Instance?.tweenBtnReplay.Play();
                break;
            case Tags.UnGround:
                Halt();
                break;
        }
    }

    private void Halt()
    {
        rg.KillTweens();
        route.isActive = false;
    }

    private void Crash(Vector3 point, string cause)
    {
        Halt();
        rg.Constraints &= ~Freeze.PositionY;
        rg.Throw(point, Driving.BlastForce, lift: 3);
        impactFx.Play();
        smokeFx.Play();
        EventBus.Emit(EventConstants.ON_CAR_COLLISION + idCarCollision);
        GameManager.Instance.gamePlayManager.methodLogFailed = cause;
        if (carType == CarType.NOMARL)
            LevelObJControl.Instance?.OnCarCollision?.Invoke();
        CameraRumble.Shake(shakeData);
    }
}
