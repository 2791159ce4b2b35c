namespace Tazzle.Content;

/// <summary>A map seen from above, with the world's z as y, and the chance that belongs to it.</summary>
internal sealed class Site
{
    private const float NarrowestScreen = 16;
    private const float NarrowestThumbnail = 23.5f;

    private readonly Area[] _road;
    private readonly (Vector2 Heading, float Phase)[] _waves;
    private readonly (Vector2 Centre, float Radius)[] _ponds;

    public Site(RoadMap map)
    {
        Random = new Random(
            map.RoadCells.Aggregate(17, (seed, cell) => unchecked(seed * 31 + cell.Column * 101 + cell.Row)));
        _road = [.. map.RoadCells.Where(cell => !map.IsRoad(cell.Beside(3))).Select(first => RunFrom(first, map))];
        float turn = Random.Next(360);
        _waves = [.. Enumerable.Range(0, 5).Select(
            i => (Outlines.Direction(turn + i * 77) * (0.7f + 0.19f * i), Random.NextSingle() * MathF.Tau))];

        Road = _road.Aggregate((a, b) => new Area(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        float width = MathF.Max(NarrowestScreen, MathF.Max(Road.Width * 1.08f, Road.Height * 0.73f));
        var screen = Area.Around(Road.Centre + new Vector2(0, width * 0.1f), new Vector2(1.15f, 2.3f) * width);
        View = Area.Around(screen.Centre, screen.Size with { X = MathF.Max(screen.Width, NarrowestThumbnail) });
        Stage = new Area(screen.At(new(0.14f, 0.1f)), screen.At(new(0.86f, 0.83f)));
        Nooks = [.. FindNooks(map)];
        _ponds = FindPonds();
    }

    public Random Random { get; }

    /// <summary>The least that holds every road cell, which is what the camera frames.</summary>
    public Area Road { get; }

    /// <summary>The ground that the cameras see at their widest.</summary>
    public Area View { get; }

    /// <summary>The part of the view that is always on the screen and clear of the top bar.</summary>
    public Area Stage { get; }

    /// <summary>The middles of the cells that have road on two opposite sides.</summary>
    public IReadOnlyList<Vector2> Nooks { get; }

    /// <summary>The distance to the nearest road cell.</summary>
    public float Clearance(Vector2 point)
    {
        float nearest = View.Size.LengthSquared();
        foreach (var run in _road)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(point, Vector2.Clamp(point, run.Min, run.Max)));

        return MathF.Sqrt(nearest);
    }

    /// <summary>Rolling hills, mostly between -1 and 1.</summary>
    /// <param name="size">About how wide a hill is.</param>
    public float Swell(Vector2 point, float size)
    {
        float sum = 0;
        foreach (var (heading, phase) in _waves)
            sum += MathF.Sin(Vector2.Dot(point, heading) * MathF.PI / size + phase * size);

        return sum / 3;
    }

    /// <summary>
    /// Above 1 within two rounded patches in the widest open spaces, for ponds or islets, and falling away round them.
    /// </summary>
    public float PondAt(Vector2 point)
    {
        float most = float.NegativeInfinity;
        foreach (var (centre, radius) in _ponds)
            most = MathF.Max(most, 1 + (radius - ((point - centre) * new Vector2(0.85f, 1)).Length()) * 0.5f);

        return most < -2 ? most : most + Swell(point, 3) * 0.2f;
    }

    private (Vector2 Centre, float Radius)[] FindPonds()
    {
        Vector2[] places =
            [.. Enumerable.Range(0, 80).Select(_ => Stage.At(new(Random.NextSingle(), Random.NextSingle())))];
        float Room(Vector2 place) => MathF.Min(Clearance(place) * 0.8f - 0.8f, 2.9f);
        float Appeal(Vector2 place) => Room(place) - MathF.Abs(place.Y - Road.Centre.Y) * 0.06f;
        var first = places.MaxBy(Appeal);
        var second = places.Where(place => Vector2.Distance(place, first) > Stage.Height / 3).MaxBy(Appeal);
        return [(first, Room(first)), (second, Room(second) * 0.8f)];
    }

    private static IEnumerable<Vector2> FindNooks(RoadMap map) => map.RoadCells
        .SelectMany(cell => Enumerable.Range(0, 2).Select(side => (Gap: cell.Beside(side), Side: side)))
        .Where(next => !map.IsRoad(next.Gap) && map.IsRoad(next.Gap.Beside(next.Side)))
        .Select(next => map.CentreOf(next.Gap))
        .Select(centre => new Vector2(centre.X, centre.Z))
        .Distinct();

    private static Area RunFrom(Cell first, RoadMap map)
    {
        var last = first;
        while (map.IsRoad(last.Beside(1)))
            last = last.Beside(1);

        var (left, right) = (map.CentreOf(first), map.CentreOf(last));
        return new Area(new(left.X, left.Z), new(right.X, right.Z)).Grown(Dimensions.Cell / 2);
    }
}
