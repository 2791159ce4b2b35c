namespace Tazzle.Engine;

/// <summary>Looks along its node's forward axis, at the screen or into a <see cref="RenderTarget"/>.</summary>
public sealed class Camera : Component
{
    private static readonly AppLocal<List<Camera>> Running = new(() => []);

    /// <summary>The running cameras, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running.Value;

    /// <summary>The camera that draws the screen.</summary>
    public static Camera? Main => Running.Value.Find(static camera => camera.Target is null);

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height that a flat backdrop must have to fill the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 500;

    public Colour Background { get; set; } = Colour.Black;

    public LayerSet Layers { get; set; } = LayerSet.All;

    public RenderTarget? Target { get; init; }

    /// <summary>How many opaque screens stand in front of it. While any does, its view is not drawn.</summary>
    public int Covers { get; set; }

    /// <summary>
    /// Shifts the drawn view along the camera's own axes; rays ignore it, so that a shake spoils no aim.
    /// </summary>
    public Vector3 Jolt { get; set; }

    /// <summary>The size of what it draws into, in pixels.</summary>
    public Vector2 PixelSize => Target is null ? App.Environment.Screen.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's space, in which +z is ahead.</summary>
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateTranslation(-Jolt);

    /// <summary>How many pixels of a picture so many high one unit spans at a depth, seen face on.</summary>
    public float PixelsPerUnit(float depth, float pixelsHigh) => pixelsHigh / (2 * depth * Spread.Y);

    /// <summary>Half the view's width and height at a distance of 1.</summary>
    private Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <param name="screenPoint">Pixels from the top left.</param>
    public Ray RayThrough(Vector2 screenPoint) =>
        new(Node.Position, Vector3.Normalize(ViewportToWorld(ScreenToViewport(screenPoint, 1)) - Node.Position));

    /// <returns>Pixels from the top left.</returns>
    public Vector2 WorldToScreen(Vector3 point)
    {
        var viewport = WorldToViewport(point);
        return new Vector2(viewport.X, 1 - viewport.Y) * PixelSize;
    }

    /// <returns>X and y from 0 at the bottom left to 1 at the top right; z is the depth in world units.</returns>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3((local.AsVector2() / (Spread * local.Z) + Vector2.One) / 2, local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToViewport"/>.</summary>
    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() * 2 - Vector2.One) * Spread, 1) * point.Z;
        return Node.Position + Vector3.Transform(local, Node.Rotation);
    }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);

    private Vector3 ScreenToViewport(Vector2 screenPoint, float depth) =>
        new(screenPoint.X / PixelSize.X, 1 - screenPoint.Y / PixelSize.Y, depth);
}
