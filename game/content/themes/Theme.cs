namespace Tazzle.Content;

/// <summary>
/// One of the worlds that a road can run through: its colours, the lie of its land and what grows there.
/// </summary>
public abstract class Theme
{
    private static readonly Dictionary<UnderGroundType, Theme> ByType = new()
    {
        [UnderGroundType.BEACH] = new BeachTheme(),
        [UnderGroundType.GALAXY] = new GalaxyTheme(),
        [UnderGroundType.SNOW] = new SnowTheme(),
        [UnderGroundType.PARK] = new ParkTheme(),
        [UnderGroundType.LAYER] = new LayerTheme(),
        [UnderGroundType.OCEAN] = new OceanTheme(),
    };

    /// <summary>For the camera to clear to.</summary>
    public abstract Colour Background { get; }

    internal abstract RoadStyle Road { get; }

    /// <summary>In rising order of <see cref="Lie"/>.</summary>
    internal abstract Band[] Bands { get; }

    /// <summary>The light that is left in a shadow. Warm ground needs a warmer one, or its shadows turn grey.</summary>
    internal virtual Colour Shade => new(0.72f, 0.77f, 0.88f);

    /// <summary>Whether sun and shadow fall on the ground.</summary>
    internal virtual bool GroundIsLit => true;

    public static Theme Of(UnderGroundType type) => ByType[type];

    /// <summary>A smooth value over the ground that chooses among <see cref="Bands"/>.</summary>
    internal abstract float Lie(Site site, Vector2 point);

    /// <summary>Places the scenery, the largest first.</summary>
    internal abstract void Plant(Planter planter);
}
