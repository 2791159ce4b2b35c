namespace Tazzle.Engine;

/// <summary>Shows points of the world as a flat ribbon that faces up, with round joins and ends.</summary>
public sealed class LineView(Material material) : Drawable
{
    private readonly List<Vector3> _points = [];
    private readonly Mesh _ribbon = new();
    private readonly Track _track = new();
    private bool _ribbonIsStale;

    public Material Material => material;

    public float Width { get; init; } = 0.5f;

    /// <summary>The length of a dash and of the gap after it; null for an unbroken line.</summary>
    public (float Length, float Gap)? Dashes { get; init; }

    /// <summary>Needs transparent materials, which stack in the order drawn.</summary>
    public LineTrim? Trim { get; init; }

    public IReadOnlyList<Vector3> Points
    {
        get => _points;
        set
        {
            Vector3[] points = [.. value];
            Clear();
            _points.AddRange(points);
        }
    }

    public void Add(Vector3 point)
    {
        _points.Add(point);
        _ribbonIsStale = true;
    }

    public void Clear()
    {
        _points.Clear();
        _ribbonIsStale = true;
    }

    internal override void Submit(DrawList list, Camera camera)
    {
        if (_ribbonIsStale)
            Rebuild();

        for (int part = 0; part < _ribbon.PartCount; part++)
        {
            var paint = part != 1 && Trim is not null ? Trim.Material : material;
            list.Add(new DrawItem(this, _ribbon, part, paint, Matrix4x4.Identity));
        }
    }

    // Three parts, each drawn over the last: the rim, the line and the marks.
    private void Rebuild()
    {
        _ribbon.Clear();
        if (Trim is { Rim: > 0 })
            AddBand(Width + 2 * Trim.Rim);

        _ribbon.BeginPart();
        AddBand(Width);
        _ribbon.BeginPart();
        if (Trim is { Mark: { } mark } && _points.Count > 0)
            AddMarks(mark, Trim);

        _ribbonIsStale = false;
    }

    private void AddBand(float width)
    {
        if (Dashes is var (length, gap))
            _ribbon.AddDashedRibbon(_points, width, length, gap, Colour.White);
        else
            _ribbon.AddRibbon(_points, width, Colour.White);
    }

    private void AddMarks(Mesh mark, LineTrim trim)
    {
        const float Glance = 0.1f;
        _track.Lay(_points[0], _points, PathShape.Straight);
        for (float along = trim.MarkSpacing; along < _track.Length; along += trim.MarkSpacing)
        {
            var pen = new MeshBuilder(_ribbon).At(_track.PointAt(along));
            if (trim.MarksPointAhead)
                pen = pen.Turned(Turn.Facing(_track.PointAt(along + Glance) - _track.PointAt(along - Glance)));

            pen.Stamp(mark);
        }
    }
}
