namespace Tazzle.Desktop;

/// <summary>
/// The part of the world that a shadow map covers. Points slide along the sunlight onto level ground and keep their
/// height as their depth, so a level surface has one depth all over and cannot shade itself. Texels lie on a grid
/// that is fixed in the world: a new volume gives the same shadows, and nothing shimmers as the view zooms.
/// </summary>
/// <param name="Slide">From the world to the space of <paramref name="Box"/>.</param>
/// <param name="Texel">The side of a texel in world units.</param>
internal readonly record struct ShadowVolume(Matrix4x4 Slide, Extent Box, float Texel)
{
    private const float TexelsPerPixel = 2 / 3f;
    private const float MostTexelsPerViewHeight = 640;
    private const float MostTexels = 1280;
    private const float LowestSun = 0.2f;

    /// <summary>How many texels beyond its caster a shadow is felt, through blur, filtering and offsets.</summary>
    private const float Reach = 7;

    /// <summary>In texels. Things leap up in the midst of play, when a new map would be a visible stall.</summary>
    private const float Headroom = 64;

    public Matrix4x4 Unslide => Reverse(Slide);

    public PixelSize Size => PixelSize.Round(new Vector2(Box.Size.X, Box.Size.Z) / Texel);

    /// <summary>From the world to -1..1 across the map, and from the top of the volume to its bottom.</summary>
    public Matrix4x4 ToMap => Slide * Matrix4x4.CreateTranslation(-Box.Centre) * new Matrix4x4(
        2 / Box.Size.X, 0, 0, 0,
        0, 0, -2 / Box.Size.Y, 0,
        0, 2 / Box.Size.Z, 0, 0,
        0, 0, 0, 1);

    /// <summary>The least that holds every shadow which the camera can see.</summary>
    public static ShadowVolume Needed(Camera camera, PixelSize picture, Vector3 sunlight, DrawList list)
    {
        float fall = MathF.Max(-sunlight.Y, LowestSun);
        var slide = Matrix4x4.Identity with { M21 = sunlight.X / fall, M23 = sunlight.Z / fall };
        var box = list.BoundsIn(slide, castersOnly: true);
        if (SeenBetween(camera, box.Min.Y, box.Max.Y, slide) is { } seen)
            box = new Extent(seen.ClosestPoint(box.Min), seen.ClosestPoint(box.Max));

        var middle = Vector3.Transform(box.Centre, Reverse(slide));
        float distance = Vector3.Distance(middle, camera.Node.Position) + camera.Near;
        float viewHeight = 2 * distance * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        float finest = MathF.Ceiling(MathF.Log2(MathF.Max(box.Size.X, box.Size.Z) / MostTexels));
        float wanted = viewHeight / MathF.Min(picture.Height * TexelsPerPixel, MostTexelsPerViewHeight);
        float texel = float.Exp2(MathF.Max(MathF.Round(MathF.Log2(wanted)), finest));
        return new ShadowVolume(slide, box.Grown(texel * Reach), texel);
    }

    /// <summary>One step too coarse will do, so that a need on the border of two does not flip between them.</summary>
    public bool Serves(in ShadowVolume needed) => Slide == needed.Slide && Texel / needed.Texel is 1 or 2
        && Box.Including(needed.Box.Min).Including(needed.Box.Max) == Box
        && Box.Size.Y < 4 * needed.WithRoomToMove().Box.Size.Y;

    /// <summary>Wider, so that it goes on serving while things move and the view zooms.</summary>
    public ShadowVolume WithRoomToMove()
    {
        var room = Box.Size * 0.06f + new Vector3(Texel * 16);
        var (min, max) = (Vector3.Round((Box.Min - room) / Texel), Vector3.Round((Box.Max + room) / Texel));
        max.Y += Headroom;
        return this with { Box = new Extent(min * Texel, max * Texel) };
    }

    /// <summary>A caster and all it can shade down to a height, in the space of <see cref="Box"/>.</summary>
    public Extent Shaft(in Extent caster, in Matrix4x4 toWorld, float floor)
    {
        var bounds = caster.Transformed(toWorld * Slide);
        var blur = new Vector3(1, 0, 1) * Texel * Reach;
        return new Extent(bounds.Min with { Y = MathF.Min(floor, bounds.Min.Y) } - blur, bounds.Max + blur);
    }

    private static Matrix4x4 Reverse(in Matrix4x4 slide) => slide with { M21 = -slide.M21, M23 = -slide.M23 };

    /// <returns>Null when the view reaches the horizon, or starts between the two heights.</returns>
    private static Extent? SeenBetween(Camera camera, float bottom, float top, in Matrix4x4 slide)
    {
        Extent? seen = null;
        for (int corner = 0; corner < 8; corner++)
        {
            var ray = camera.RayThrough(new Vector2(corner & 1, (corner >> 1) & 1) * camera.PixelSize);
            if (ray.Direction.Y >= 0 || ray.Origin.Y <= top)
                return null;

            float distance = ((corner < 4 ? bottom : top) - ray.Origin.Y) / ray.Direction.Y;
            var point = Vector3.Transform(ray.Origin + ray.Direction * distance, slide);
            seen = seen?.Including(point) ?? new Extent(point, point);
        }

        return seen;
    }
}
