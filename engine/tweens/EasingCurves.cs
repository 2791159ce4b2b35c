/*
 * Computes eased progress with one formula for each Easing value. Out curves are the In curves
 * mirrored, and InOut curves join two halves at t = 0.5.
 */
namespace Tazzle.Engine;

public static class EasingCurves
{
    // Overshoots by a tenth.
    private const float Swing = 1.70158f;

    /// <summary>Maps time to progress; both start at 0 and end at 1.</summary>
    public static float At(this Easing easing, float t) => easing switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Easing.Linear => t,
        Easing.InQuad => t * t,
        Easing.OutQuad => t * (2 - t),
        Easing.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Easing.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Easing.InBack => Back(t, Swing),
        Easing.OutBack => 1 - Back(1 - t, Swing),
        Easing.InOutBack => t < 0.5f ? Back(2 * t, Swing * 1.525f) / 2 : 1 - Back(2 - 2 * t, Swing * 1.525f) / 2,
        _ => throw new ArgumentOutOfRangeException(nameof(easing)),
    };

    /// <summary>
    /// Negative while t is below swing / (swing + 1), about 0.63 for Swing, which pulls back behind
    /// the start; it reaches 1 at t = 1.
    /// </summary>
    private static float Back(float t, float swing) => t * t * ((swing + 1) * t - swing);
}
