using Game_Tazzle;

/// <summary>
/// Turns a stroke that starts on a car into that car's line, and keeps it on the road. Drawing rewinds the level; when
/// the stroke ends, everything drives again.
/// </summary>
public sealed partial class LinesDrawer : Singleton<LinesDrawer>
{
    /// <summary>The name by which a level's cars find its node.</summary>
    public const string NodeName = "LinesDrawer";

    private const float VibrationInterval = 0.1f;
    private const float SamePoint = 1e-5f;

    public required UserInput userInput;

    /// <summary>The layer of the road pieces and the parks.</summary>
    public required int interactebleLayer;

    public required int unGroundLayer;
    public required int carPlayerLayer;
    public Line? currentLine;
    public Route? currentRoute;
    public bool isParkLinked;
    public bool isOutSideGround;

    /// <summary>The finger has left the road, and the line has not reached another piece since.</summary>
    public bool goOut;

    /// <summary>The road piece of the line's last point.</summary>
    public Hitbox? lastBoxCollider;

    private readonly RaycastDetector raycastDetector = new();
    private double lastVibrationTime;
    private bool _hasRewound;

    /// <summary>First of the three notices that a stroke has ended: its route takes the points.</summary>
    public event Action<Route, IReadOnlyList<Vector3>>? OnParkedLinkToLine;

    /// <summary>The second: self-driving cars set off.</summary>
    public event Action? OnEndLinkToLine;

    /// <summary>The third: every car with a line drives it again.</summary>
    public event Action? OnRestartMoveToLine;

    private static List<Hitbox> Pieces => LevelObJControl.Instance?.Ground?.listBoxCollider ?? [];

    public static LinesDrawer InScene() => Scene.Find(NodeName)?.Get<LinesDrawer>()
        ?? throw new InvalidOperationException($"The scene has no {NodeName}.");

    public void ResetDrawer() => (currentLine, currentRoute) = (null, null);

    public void VibrationLineDrawer()
    {
        if (Clock.Time - lastVibrationTime < VibrationInterval - 1e-5)
            return;
        lastVibrationTime = Clock.Time;
        VibrateUtil.VibrateSoftMiliseconds();
    }

    protected override void OnStarted()
    {
        userInput.OnMouseDown += Press;
        userInput.OnMouseMove += Move;
        userInput.OnMouseUp += Release;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        userInput.OnMouseDown -= Press;
        userInput.OnMouseMove -= Move;
        userInput.OnMouseUp -= Release;
    }

    private void Press()
    {
        if (!GameManager.Instance.IsInPlay
            || raycastDetector.RayCastCross(carPlayerLayer).transform?.Get<Car>() is not { route.isActive: true } car)
        {
            return;
        }

        (currentRoute, currentLine) = (car.route, car.route.line);
        (isParkLinked, _hasRewound) = (false, false);
        currentRoute.fxGravel.Node.Position = car.Node.Position;
        currentRoute.fxGravel.Play();
        currentLine.Init();
        // A half-drawn line goes on from its own piece, not from wherever another car's line ended since.
        if (currentLine.points is [.., var end] && lastBoxCollider.OrNone()?.Holds(end) != true)
            lastBoxCollider = Pieces.Joining(end, end);
    }

    private void Move()
    {
        if (RouteInPlay() is not { } route)
            return;

        if (raycastDetector.RayCastCross(interactebleLayer) is { contacted: true } road)
        {
            MoveOnRoad(route, road.point, road.collider);
        }
        else if (route.line.pointCount > 0 && raycastDetector.RayCastCross(unGroundLayer) is { contacted: true } verge)
        {
            goOut = true;
            GetNextPoint(route.line, verge.point, touched: null);
        }
    }

    private void MoveOnRoad(Route route, Vector3 finger, Hitbox touched)
    {
        VibrationLineDrawer();
        route.fxGravel.Node.Position = finger;
        Rewind();
        if (route.line.pointCount == 0)
        {
            route.line.AddPoint(finger);
            lastBoxCollider = touched;
        }
        else if (goOut || touched.Node.Get<Park>() is not { } park)
        {
            GetNextPoint(route.line, finger, touched);
        }
        else if (park.route == route)
        {
            route.line.AddPoint(park.Node.Position);
            Release();
            isParkLinked = true;
        }
    }

    private void GetNextPoint(Line line, Vector3 finger, Hitbox? touched)
    {
        if (touched is not null && touched == lastBoxCollider)
        {
            line.AddPoint(finger);
            return;
        }

        var end = line.GetLastPoint();
        var search = new RoadSearch(Pieces, end, lastBoxCollider, goOut);
        if (search.Towards(finger, touched) is not { } step || Vector3.Distance(step.Point, end) < SamePoint)
            return;

        if (step.Piece != lastBoxCollider)
        {
            if (search.CornerBefore(step, finger) is { } corner)
                line.AddPoint(corner);
            goOut = false;
        }

        line.AddPoint(step.Point);
        lastBoxCollider = step.Piece;
    }

    private void Release()
    {
        if (RouteInPlay() is { } route)
        {
            // Even if the finger never met the road: cars must not set off from wherever they happen to be.
            if (!_hasRewound)
                Rewind();
            _lastDrawn = route;
            OnParkedLinkToLine?.Invoke(route, route.line.points);
            SetOff();
        }

        ResetDrawer();
    }

    private void SetOff()
    {
        OnEndLinkToLine?.Invoke();
        OnRestartMoveToLine?.Invoke();
    }

    private void Rewind()
    {
        _hasRewound = true;
        EventBus.Emit(EventConstants.REVIVE_POINT);
    }

    /// <summary>The stroke's route; a stroke whose level has been decided or replaced under it ends quietly.</summary>
    private Route? RouteInPlay()
    {
        if (currentRoute is { IsRunning: false } || GameManager.Instance.gamePlayManager.isBlockBtn)
            ResetDrawer();
        return currentRoute;
    }
}
