namespace Tazzle.Content;

/// <summary>Points the game scene's cameras at a level, so that it fills the room it has.</summary>
internal sealed class CameraRig(Camera screen, Camera thumbnail) : Component
{
    // Any nearer, and the cars of a small map would be giants.
    private const float NearestDistance = 125;

    // Room for the tick over a bay on the farthest row.
    private const float Headroom = 2.2f;

    public void Show(LevelPlan level)
    {
        screen.Background = thumbnail.Background = Theme.Of(level.Theme).Background;
        Vector3[] outline = [.. Outline(level.Map)];

        // The level is largest at the narrowest view, and from there it shrinks towards the middle of its room.
        var phone = ScreenMetrics.Phone.Size;
        var room = new Area(Dimensions.PlayArea.Min / phone, Dimensions.PlayArea.Max / phone);
        Frame(screen, CameraZoom.NarrowestView, outline, room, NearestDistance);
        var picture = new Area(Vector2.Zero, Vector2.One).Grown(-0.05f);
        Frame(thumbnail, thumbnail.FieldOfView, outline, picture, nearest: 90);
    }

    private static IEnumerable<Vector3> Outline(RoadMap map)
    {
        const float Half = Dimensions.Cell / 2;
        Vector3[] offsets =
        [
            new(-Half, -Dimensions.RoadThickness, -Half), new(Half, -Dimensions.RoadThickness, -Half),
            new(-Half, 0, -Half), new(Half, 0, -Half), new(-Half, 0, Half), new(Half, 0, Half),
            new(0, Headroom, Half),
        ];
        return map.RoadCells.SelectMany(cell => offsets.Select(offset => map.CentreOf(cell) + offset));
    }

    /// <summary>Moves a camera, without turning it, as near as it can come with every point in the room.</summary>
    /// <param name="room">In fractions of the picture, from its top left.</param>
    private static void Frame(Camera camera, float fieldOfView, Vector3[] points, Area room, float nearest)
    {
        var turn = camera.Node.Rotation;
        var spread = new Vector2(camera.Aspect, -1) * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var (topLeft, bottomRight) = ((room.Min * 2 - Vector2.One) * spread, (room.Max * 2 - Vector2.One) * spread);
        var (lowSlopes, highSlopes) = (Vector2.Min(topLeft, bottomRight), Vector2.Max(topLeft, bottomRight));

        // Along the camera's own axes, each side of the room is a plane of known slope. Slide each in until it touches.
        Vector3[] seen = [.. points.Select(point => Vector3.Transform(point, Quaternion.Conjugate(turn)))];
        var low = seen.Select(point => point.AsVector2() - lowSlopes * point.Z).Aggregate(Vector2.Min);
        var high = seen.Select(point => point.AsVector2() - highSlopes * point.Z).Aggregate(Vector2.Max);
        var needed = (high - low) / (highSlopes - lowSlopes);
        float distance = MathF.Max(nearest, MathF.Max(needed.X, needed.Y));
        var middle = (low + high - (lowSlopes + highSlopes) * distance) / 2;
        camera.Node.Position = Vector3.Transform(new Vector3(middle, -distance), turn);
    }
}
