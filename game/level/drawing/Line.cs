/// <summary>The line that the player has drawn for one car.</summary>
public sealed class Line : Component
{
    /// <summary>Built with one point, which gives the line its height.</summary>
    public required LineView lineRenderer;

    /// <summary>A point nearer than this to the last is dropped.</summary>
    public float minPointsDistance;

    public float pointFixedYAxis;

    public IReadOnlyList<Vector3> points => lineRenderer.Points;

    public int pointCount => points.Count;

    public void Init() => Node.Active = true;

    public void AddPoint(Vector3 point)
    {
        point.Y = pointFixedYAxis;
        if (pointCount == 0 || Vector3.Distance(point, GetLastPoint()) >= minPointsDistance)
            lineRenderer.Add(point);
    }

    public Vector3 GetLastPoint() => points[^1];

    public float CalculateLineLength() => Maths.PathLength(points);

    /// <summary>Takes the line's height from its first point.</summary>
    public void ResetLine()
    {
        if (pointCount > 0)
            pointFixedYAxis = points[0].Y;
    }

    public void Clear()
    {
        Node.Active = false;
        lineRenderer.Clear();
    }

    public void SetColor(Colour colour) => lineRenderer.Material.Colour = colour;

    protected override void OnStarted()
    {
        ResetLine();
        Clear();
    }
}
