namespace Tazzle.Engine;

/// <summary>
/// Lays its node's children out in rows from the top left as they are added, and sizes the node to fit.
/// </summary>
public sealed class GridFlow : UiComponent
{
    public required Vector2 CellSize { get; init; }

    public int Columns { get; init; } = 1;

    public Vector2 Spacing { get; init; }

    /// <summary>Room around the whole, at the sides and at the top and bottom.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Runs by itself when a child is added; call it after taking one away.</summary>
    public void Arrange() => ArrangeFrom(0);

    internal void ArrangeFrom(int first)
    {
        var children = Node.Children;
        var stride = CellSize + Spacing;
        var cells = new Vector2(Columns, (children.Count + Columns - 1) / Columns);
        Rect.Size = Vector2.Max(Vector2.Zero, cells * stride - Spacing) + Padding * 2;
        for (int i = first; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var centre = Padding + new Vector2(column, row) * stride + CellSize / 2;
            (children[i] as UiNode)?.Place(Anchor.TopLeft, centre.X, -centre.Y, CellSize.X, CellSize.Y);
        }
    }

    protected override void OnCreated() => Arrange();
}
