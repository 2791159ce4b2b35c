namespace Tazzle.Content;

/// <summary>Finds room for scenery: on level ground of the right kind, apart, and never between camera and road.</summary>
internal sealed class Planter(Site site, Terrain terrain)
{
    /// <summary>How much ground a thing hides behind it for each unit of its height, at the top of the view.</summary>
    private const float Overhang = 0.75f;

    private const float Verge = RoadSlab.KerbWidth + 0.15f;

    private readonly List<(Vector2 Place, float Radius)> _taken = [];

    public static Interval Anywhere => new(float.NegativeInfinity, float.PositiveInfinity);

    public Mesh Standing { get; } = new();

    public Mesh Lying { get; } = new();

    /// <summary>One of each, in full view, if there is room.</summary>
    public void Feature(Interval ground, params ReadOnlySpan<Prop> props)
    {
        foreach (var prop in props)
        {
            int triesLeft = 200;
            while (triesLeft > 0 && !TryPlace(prop, PointIn(site.Stage), 0.8f + triesLeft / 800f, ground))
                triesLeft--;
        }
    }

    /// <summary>Spreads a mix evenly by chance; a try that finds no room is lost.</summary>
    /// <param name="tries">For each 100 square units.</param>
    public void Scatter(float tries, Interval ground, params ReadOnlySpan<Prop> mix) => Clump(tries, 1, ground, mix);

    /// <summary>As <see cref="Scatter"/>, with up to <paramref name="size"/> huddled at each place.</summary>
    public void Clump(float tries, int size, Interval ground, params ReadOnlySpan<Prop> mix)
    {
        for (int i = 0; i < tries * site.View.Width * site.View.Height / 100; i++)
        {
            var prop = mix[i % mix.Length];
            var place = PointIn(site.View);
            if (!TryPlace(prop, place, Pick(0.85f, 1.1f), ground))
                continue;

            float bearing = Pick(0, 360);
            for (int other = 1; other < size; other++)
            {
                var offset = Outlines.Direction(bearing + other * Pick(65, 85)) * prop.Radius * Pick(1.75f, 2.1f);
                TryPlace(prop, place + offset, Pick(0.62f, 0.85f), ground);
            }
        }
    }

    private bool TryPlace(Prop prop, Vector2 place, float scale, Interval ground)
    {
        float radius = prop.Radius * scale;
        float floor = FloorAt(place);
        if (!IsOn(ground, floor, place, radius * 0.6f) || !IsClearOfRoad(prop, place, scale) || !IsFree(place, radius))
            return false;

        _taken.Add((place, radius));
        new MeshBuilder(prop.IsFlat ? Lying : Standing)
            .At(place.X, floor + 0.02f, place.Y).TurnedY(Pick(-prop.Swivel, prop.Swivel)).Scaled(scale).Stamp(prop.Mesh);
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

    private bool IsClearOfRoad(Prop prop, Vector2 place, float scale)
    {
        var hidden = new Vector2(0, MathF.Max(0, prop.Height * scale - Dimensions.RoadThickness) * Overhang);
        float radius = prop.Radius * scale;
        return site.Clearance(place) > radius + Verge
            && site.Clearance(place + hidden / 2) > radius
            && site.Clearance(place + hidden) > radius;
    }

    private bool IsFree(Vector2 place, float radius)
    {
        foreach (var other in _taken)
        {
            if (Vector2.Distance(place, other.Place) < (radius + other.Radius) * 0.92f)
                return false;
        }

        return true;
    }

    private float FloorAt(Vector2 place) => terrain.Bands[terrain.BandOf(terrain.LieAt(place))].Height;

    private Vector2 PointIn(Area area) => area.At(new Vector2(Pick(0, 1), Pick(0, 1)));

    private float Pick(float min, float max) => new Interval(min, max).Pick(site.Random);
}
