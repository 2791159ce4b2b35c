namespace Tazzle.Content;

/// <summary>
/// Which cells of a level are road. The map's middle is the world's origin; road cells that touch are joined.
/// </summary>
public sealed class RoadMap(int columns, int rows, IEnumerable<Cell> road)
{
    private readonly HashSet<Cell> _road = [.. road];

    public int Columns => columns;

    public int Rows => rows;

    /// <summary>Row by row from the top left.</summary>
    public IEnumerable<Cell> RoadCells => _road.OrderBy(cell => cell.Row).ThenBy(cell => cell.Column);

    public bool IsRoad(Cell cell) => _road.Contains(cell);

    public Vector3 CentreOf(Cell cell) => ToWorld(new Vector2(cell.Column, cell.Row));

    /// <param name="place">A column and a row; whole numbers are the centres of cells.</param>
    public Vector3 ToWorld(Vector2 place) =>
        new Vector3(place.X - (columns - 1) / 2f, 0, (rows - 1) / 2f - place.Y) * Dimensions.Cell;
}
