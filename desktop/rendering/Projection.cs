namespace Tazzle.Desktop;

internal static class Projection
{
    /// <summary>From the world to clip space.</summary>
    /// <param name="nearest">
    /// The depth of the nearest thing. The near plane moves up to it, so that a distant camera still tells paint from
    /// the road under it.
    /// </param>
    public static Matrix4x4 Of(Camera camera, float nearest)
    {
        float far = camera.Far;
        float near = MathF.Max(camera.Near, MathF.Min(nearest, far) * 0.9f);
        float zoom = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return camera.View * new Matrix4x4(
            zoom / camera.Aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }
}
