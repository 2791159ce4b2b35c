/// <summary>Ties together a player's car, the line drawn for it and its park.</summary>
public sealed class Route : Component
{
    /// <summary>Whether a stroke may start on the car: not once it has parked, crashed or been stopped.</summary>
    public bool isActive = true;

    /// <summary>The line as its last stroke left it.</summary>
    public Vector3[] linePoints = [];

    public LinesDrawer linesDrawer = null!;
    public required Line line;
    public Park park = null!;
    public Car car = null!;
    public Colour carColor;
    public Colour lineColor;

    /// <summary>Follows the finger while the line is drawn.</summary>
    public required ParticleEffect fxGravel;

    public void OnParkLinkedToLineHandle(Route route, IReadOnlyList<Vector3> points)
    {
        if (route != this)
            return;
        linePoints = [.. points];
        LevelObJControl.Instance?.RegisterRoute(this);
    }

    public void Disactive() => isActive = false;

    protected override void OnCreated() => linesDrawer = LinesDrawer.InScene();

    protected override void OnStarted() => linesDrawer.OnParkedLinkToLine += OnParkLinkedToLineHandle;

    protected override void OnDestroyed() => linesDrawer.OnParkedLinkToLine -= OnParkLinkedToLineHandle;
}
