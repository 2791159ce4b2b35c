namespace Tazzle.Content;

/// <summary>
/// Finds room for scenery: on level ground of the right kind, apart, and never between camera and road.
/// </summary>
internal sealed class Planter(Site site, Terrain terrain)
{
    /// <summary>How far a floating thing strays from its place.</summary>
    public const float Drift = 0.14f;

    /// <summary>How much ground a thing hides behind it for each unit of its height, at the top of the view.</summary>
    private const float Overhang = 0.75f;

    private const float Verge = RoadSlab.KerbWidth + Drift;

    private const int MostTrianglesOfAMix = 8_500;

    private readonly List<(Vector2 Place, float Radius)> _taken = [];

    public static Interval Anywhere => new(float.NegativeInfinity, float.PositiveInfinity);

    public Mesh Standing { get; } = new();

    public Mesh Lying { get; } = new();

    /// <summary>One for each floating feature. Nothing else moves, because what moves must be drawn again.</summary>
    public List<Mesh> Adrift { get; } = [];

    /// <summary>One of each, in full view, if there is room.</summary>
    public void Feature(Interval ground, params ReadOnlySpan<Ornament> ornaments)
    {
        foreach (var ornament in ornaments)
        {
            // It shrinks a little with each try.
            float scale = 1.05f;
            while (scale > 0.8f && !TryPlace(ornament, PointIn(site.Stage), scale, ground, ornament.Floats))
                scale -= 0.00125f;
        }
    }

    /// <summary>Furnishes many of the cells that the road hems in, where chance alone seldom finds room.</summary>
    public void Tuck(Interval ground, params ReadOnlySpan<Ornament> mix)
    {
        foreach (var nook in site.Nooks)
        {
            if (site.Random.Next(5) < 3)
                TryPlace(mix[site.Random.Next(mix.Length)], nook + new Vector2(Pick(-0.2f, 0.2f), 0), 0.9f, ground);
        }
    }

    /// <summary>Spreads a mix evenly by chance; a try that finds no room is lost.</summary>
    /// <param name="tries">For each 100 square units.</param>
    public void Scatter(float tries, Interval ground, params ReadOnlySpan<Ornament> mix) =>
        Clump(tries, 1, ground, mix);

    /// <summary>As <see cref="Scatter"/>, with up to <paramref name="size"/> huddled at each place.</summary>
    public void Clump(float tries, int size, Interval ground, params ReadOnlySpan<Ornament> mix)
    {
        int limit = Standing.Indices.Length + 3 * MostTrianglesOfAMix;
        for (int i = 0; i < tries * site.View.Width * site.View.Height / 100 && Standing.Indices.Length < limit; i++)
        {
            var ornament = mix[i % mix.Length];
            var place = PointIn(site.View);
            if (!TryPlace(ornament, place, Pick(0.85f, 1.1f), ground))
                continue;

            float bearing = Pick(0, 360);
            for (int other = 1; other < size; other++)
            {
                var offset = Outlines.Direction(bearing + other * Pick(65, 85)) * ornament.Radius * Pick(1.9f, 2.2f);
                TryPlace(ornament, place + offset, Pick(0.62f, 0.85f), ground);
            }
        }
    }

    private bool TryPlace(Ornament ornament, Vector2 place, float scale, Interval ground, bool drifts = false)
    {
        float radius = ornament.Radius * scale;
        float floor = FloorAt(place);
        if (!IsOn(ground, floor, place, radius * 0.7f) || !IsClearOfRoad(ornament, place, scale))
            return false;

        // Things are kept apart as the player sees them, and a tall one seems to lean away.
        var seenAt = place + new Vector2(0, ornament.Height * scale * 0.2f);
        if (!IsFree(seenAt, radius))
            return false;

        _taken.Add((seenAt, radius));
        var mesh = drifts ? new Mesh() : ornament.IsFlat ? Lying : Standing;
        if (drifts)
            Adrift.Add(mesh);

        var pen = new MeshBuilder(mesh).At(place.X, floor + (drifts ? 0.04f : 0.02f), place.Y);
        pen.TurnedY(Pick(-ornament.Swivel, ornament.Swivel)).Scaled(scale).Stamp(ornament.Mesh);
        return true;
    }

    private bool IsOn(Interval ground, float floor, Vector2 place, float reach)
    {
        foreach (var step in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            float lie = terrain.LieAt(place + step * reach);
            if (lie < ground.Min || lie > ground.Max || FloorAt(place + step * reach) != floor)
                return false;
        }

        return true;
    }

    private bool IsClearOfRoad(Ornament ornament, Vector2 place, float scale)
    {
        var hidden = new Vector2(0, MathF.Max(0, ornament.Height * scale - Dimensions.RoadThickness) * Overhang);
        float radius = ornament.Radius * scale;
        return site.Clearance(place) > radius + Verge
            && site.Clearance(place + hidden / 2) > radius
            && site.Clearance(place + hidden) > radius;
    }

    private bool IsFree(Vector2 place, float radius)
    {
        foreach (var other in _taken)
        {
            if (Vector2.Distance(place, other.Place) < radius + other.Radius)
                return false;
        }

        return true;
    }

    private float FloorAt(Vector2 place) => terrain.Bands[terrain.BandOf(terrain.LieAt(place))].Height;

    private Vector2 PointIn(Area area) => area.At(new Vector2(Pick(0, 1), Pick(0, 1)));

    private float Pick(float min, float max) => new Interval(min, max).Pick(site.Random);
}
