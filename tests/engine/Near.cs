/*
 * Compares vectors by distance, not component by component; a NaN fails, and the 2D form defers to
 * the 3D one.
 */
namespace Tazzle.Tests.Engine;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Equal(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);
}
