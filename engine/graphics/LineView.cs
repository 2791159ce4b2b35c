namespace Tazzle.Engine;

/// <summary>Shows points of the world as a flat ribbon that faces up, with round joins and ends.</summary>
public sealed class LineView(Material material) : Drawable
{
    private readonly List<Vector3> _points = [];
    private readonly Mesh _ribbon = new();
    private bool _ribbonIsStale;

    public Material Material => material;

    public float Width { get; init; } = 0.5f;

    /// <summary>The length of a dash and of the gap after it; null for an unbroken line.</summary>
    public (float Length, float Gap)? Dashes { get; init; }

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
        {
            _ribbon.Clear();
            if (Dashes is var (length, gap))
                _ribbon.AddDashedRibbon(_points, Width, length, gap, Colour.White);
            else
                _ribbon.AddRibbon(_points, Width, Colour.White);

            _ribbonIsStale = false;
        }

        list.Add(new DrawItem(this, _ribbon, 0, material, Matrix4x4.Identity));
    }
}
