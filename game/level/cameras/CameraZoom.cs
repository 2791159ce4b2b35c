/// <summary>Owns the level camera's field of view.</summary>
public sealed class CameraZoom : Component
{
    public const float NarrowestView = 12.5f;
    public const float WidestView = 13.7f;

    private static readonly InstanceSlot<CameraZoom> Slot = new();

    /// <summary>The field of view that it is heading for, in degrees.</summary>
    public float zoom;

    public float zoomMultiplier = 4;
    public float minZoom = NarrowestView;
    public float maxZoom = WidestView;
    public float smoothTime = 0.25f;
    public required Camera cam;
    public Node? planeObject;
    public float padding = 0.1f;

    private float velocity;

    public static CameraZoom? S_instance => Slot.Value;

    /// <summary>Narrows the goal, and moves one frame's worth towards it.</summary>
    public void ZoomIn(float scroll)
    {
        zoom = Math.Clamp(zoom - zoomMultiplier * scroll, minZoom, maxZoom);
        cam.FieldOfView = Maths.Approach(cam.FieldOfView, zoom, ref velocity, smoothTime, Clock.Delta);
    }

    /// <summary>Opens the view wide enough for the whole of <see cref="planeObject"/>.</summary>
    public void AdjustFoV()
    {
        if (planeObject?.Get<Hitbox>()?.Bounds is not var (min, max))
        {
            Log.Error("Plane Object không có Collider!");
            return;
        }

        Vector3[] corners = [min, min with { X = max.X }, min with { Z = max.Z }, max];
        float widest = corners.Max(
            corner => MathF.Max(AngleFromForward(corner), MathF.Abs(MathF.Atan2(corner.X, corner.Z))));
        cam.FieldOfView = 2 * float.RadiansToDegrees(widest) + padding;
    }

    protected override void OnCreated() => Slot.Value = this;

    protected override void OnStarted() => zoom = cam.FieldOfView;

    private float AngleFromForward(Vector3 point)
    {
        var direction = (point - cam.Node.Position).NormalizedOrZero();
        return direction == Vector3.Zero ? 0 : MathF.Acos(Math.Clamp(direction.Z, -1, 1));
    }
}
