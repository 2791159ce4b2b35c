namespace Tazzle.Content;

/// <summary>
/// Cuts terrain along its contours into flat bands that never overlap, with a wall wherever it steps down.
/// </summary>
internal sealed class TerrainMesh
{
    private readonly Terrain _terrain;
    private readonly Mesh _mesh = new();

    private TerrainMesh(Terrain terrain) => _terrain = terrain;

    public static Mesh Of(Terrain terrain)
    {
        var builder = new TerrainMesh(terrain);
        for (int row = 0; row < terrain.Rows - 1; row++)
            builder.AddRow(row);

        return builder._mesh;
    }

    private void AddRow(int row)
    {
        int runStart = 0;
        for (int column = 0; column < _terrain.Columns - 1; column++)
        {
            var (a, b) = (At(column, row), At(column, row + 1));
            var (c, d) = (At(column + 1, row + 1), At(column + 1, row));
            int band = _terrain.BandOf(MathF.Min(MathF.Min(a.Lie, b.Lie), MathF.Min(c.Lie, d.Lie)));
            if (MathF.Max(MathF.Max(a.Lie, b.Lie), MathF.Max(c.Lie, d.Lie)) < _terrain.Bands[band].UpTo)
                continue;

            AddRun(runStart, column, row);
            runStart = column + 1;

            // A contour can cross a saddle twice, but each half of it only once.
            if (MathF.Min(a.Lie, c.Lie) > MathF.Max(b.Lie, d.Lie) || MathF.Min(b.Lie, d.Lie) > MathF.Max(a.Lie, c.Lie))
            {
                Cut([a, b, c], band);
                Cut([a, c, d], band);
            }
            else
            {
                Cut([a, b, c, d], band);
            }
        }

        AddRun(runStart, _terrain.Columns - 1, row);
    }

    private void AddRun(int from, int to, int row)
    {
        int band = _terrain.BandOf(_terrain[from, row]);
        if (to > from)
            AddFloor([At(from, row), At(from, row + 1), At(to, row + 1), At(to, row)], band);
    }

    /// <summary>Lays what of a clockwise patch belongs to a band, and hands the rest on to the next.</summary>
    private void Cut(ReadOnlySpan<Sample> patch, int band)
    {
        float limit = _terrain.Bands[band].UpTo;
        Span<Sample> inside = stackalloc Sample[patch.Length + 2];
        Span<Sample> rest = stackalloc Sample[patch.Length + 2];
        var (kept, left) = (0, 0);
        Vector2 leaving = default, entering = default;
        for (int i = 0; i < patch.Length; i++)
        {
            var (from, to) = (patch[i], patch[(i + 1) % patch.Length]);
            bool isInside = from.Lie < limit;
            (isInside ? ref inside[kept++] : ref rest[left++]) = from;
            if (isInside == to.Lie < limit)
                continue;

            var crossing = Vector2.Lerp(from.Place, to.Place, (limit - from.Lie) / (to.Lie - from.Lie));
            inside[kept++] = rest[left++] = new Sample(crossing, limit);
            (isInside ? ref leaving : ref entering) = crossing;
        }

        AddFloor(inside[..kept], band);
        if (left == 0)
            return;

        AddWall(leaving, entering, _terrain.Bands[band], _terrain.Bands[band + 1]);
        Cut(rest[..left], band + 1);
    }

    private void AddFloor(ReadOnlySpan<Sample> patch, int bandNumber)
    {
        var band = _terrain.Bands[bandNumber];
        int first = _mesh.Vertices.Length;
        foreach (var (place, _) in patch)
            _mesh.AddVertex(new Vertex(new(place.X, band.Height, place.Y), Vector3.UnitY, Colour.Hex(band.Rgb)));

        for (int i = 2; i < patch.Length; i++)
            _mesh.AddTriangle(first, first + i - 1, first + i);
    }

    /// <param name="right">
    /// The band on the right of the way from <paramref name="from"/> to <paramref name="to"/>.
    /// </param>
    private void AddWall(Vector2 from, Vector2 to, Band right, Band left)
    {
        if (right.Height < left.Height)
            (from, to, right, left) = (to, from, left, right);

        // The camera never sees a wall that faces away from it.
        var facing = new Vector3(from.Y - to.Y, 0, to.X - from.X).NormalizedOrZero();
        if (right.Height == left.Height || facing.Z > 0.3f || facing == Vector3.Zero)
            return;

        // A pastel times itself deepens, where shade alone would turn it grey.
        var colour = Colour.Hex(right.Rgb) * Colour.Hex(right.Rgb);
        var normal = Vector3.Normalize(facing + Vector3.UnitY);
        int Add(Vector2 at, Band band) => _mesh.AddVertex(new Vertex(new(at.X, band.Height, at.Y), normal, colour));
        _mesh.AddQuad(Add(from, right), Add(from, left), Add(to, left), Add(to, right));
    }

    private Sample At(int column, int row) => new(_terrain.PlaceOf(column, row), _terrain[column, row]);

    private readonly record struct Sample(Vector2 Place, float Lie);
}
