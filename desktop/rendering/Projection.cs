namespace Tazzle.Desktop;

internal static class Projection
{
    /// <summary>
    /// Where the near plane goes, given the depth of the nearest thing. It moves up towards that, so that a distant
    /// camera still tells paint from the road under it, but only in steps: depths that are kept from frame to frame
    /// must not be measured anew because something passed closer.
    /// </summary>
    public static float NearPlane(Camera camera, float nearest)
    {
        const float StepsInADoubling = 4;
        float near = MathF.Min(nearest, camera.Far) * 0.9f;
        float stepped = MathF.Pow(2, MathF.Floor(MathF.Log2(near) * StepsInADoubling) / StepsInADoubling);
        return float.IsFinite(stepped) ? MathF.Max(camera.Near, stepped) : camera.Near;
    }

    /// <summary>From the world to clip space.</summary>
    public static Matrix4x4 Of(Camera camera, float near)
    {
        float far = camera.Far;
        float zoom = 1 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return camera.View * new Matrix4x4(
            zoom / camera.Aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2 * far * near / (far - near), 0);
    }
}
