/*
 * Drives its body along points copied from currentLine when the pointer is released. RestartLine
 * only raises a flag; the next physics step spends it, shows the start marker and starts the
 * drive. RESET_START_LINE ends the drive through OriginalPoint, which also clears the line if its
 * ray hits the marker.
 */
using Game_Tazzle;

/// <summary>Follows a drawn line by itself when the bus says "restart_line", leaving a start marker behind.</summary>
public sealed class SupportControl : ListeningComponent
{
    private const float Speed = 9;

    public Line? currentLine;
    public Template? startLine;
    public Node? startLineFrefabs;
    public required Node bottomTransform;
    public int countStartLine = 1;
    public int interactebleLayer;
    public Route? currentRoute;
    public LineView? lr;

    private readonly RaycastDetector _raycastDetector = new();
    private Vector3[] positions = [];
    private Body _rg = null!;
    /// <summary>
    /// A request for one drive; two RestartLine calls before a physics step still start only one.
    /// </summary>
    private bool _move;

    public void RestartLine() => _move = true;

    public void OriginalPoint()
    {
        _rg.KillTweens();
        // A ray that hits nothing leaves both the marker and the line as they are.
        if (_raycastDetector.RayCast(LayerSet.All, Camera.Main) is not { contacted: true } hit)
            return;

        if (hit.transform == startLineFrefabs)
            ResetStartLine();
        // Reached after a hit on anything: the marker is hidden even where the line is kept.
        CheckActiveStartLine();
    }

    public void ResetStartLine()
    {
        // Makes up for the one that SpawnPointStartLine takes off.
        countStartLine = 1;
        currentLine?.ResetLine();
        currentLine?.Clear();
    }

    public void CheckActiveStartLine() => startLineFrefabs.OrNone()?.Active = false;

    public void ResetDrawer() => (currentLine, currentRoute) = (null, null);

    public void SpawnPointStartLine()
    {
        startLineFrefabs.OrNone()?.Active = true;
        countStartLine--;
    }

    public void UpdateRotation(int waypointIndex) => _rg.TurnAlong(positions, waypointIndex);

    public void MoveCompleteLine() => Node.Rotation = Quaternion.Identity;

    protected override void OnCreated() => _rg = Node.Get<Body>()!;

    protected override void OnEnabled()
    {
        Listen(EventConstants.RESET_START_LINE, OriginalPoint);
        Listen(EventConstants.RESTART_LINE, RestartLine);
    }

    protected override void OnStarted() => startLineFrefabs = StartLine.PlaceHidden(startLine, bottomTransform);

    /// <summary>
    /// Without a current line, the path copied last stays in use.
    /// </summary>
    protected override void OnPointerReleased()
    {
        if (currentLine is not null)
            positions = [.. currentLine.points];
    }

    protected override void OnPhysicsStep()
    {
        if (!_move)
            return;

        _move = false;
        SpawnPointStartLine();
        _rg.Drive(positions, Speed).AtWaypoint(UpdateRotation).WhenCompleted(MoveCompleteLine);
    }
}
