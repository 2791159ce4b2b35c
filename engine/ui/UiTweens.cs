/*
 * Wraps Tweens.Start for common UI values: each method passes a getter for the start value and a
 * setter that blends from it to the goal. Lerp does not clamp, so progress above 1 would
 * overshoot: from 0 to 10, 1.1 gives 11.
 */
namespace Tazzle.Engine;

public static class UiTweens
{
    /// <summary>
    /// Only alpha is blended. The colour is read afresh at each write, so a change of its other
    /// parts made meanwhile is kept.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float alpha, float seconds) => Tweens.Start(
        graphic, alpha, seconds, static g => g.Colour.A,
        static (g, from, to, t) => g.Colour = g.Colour.WithAlpha(float.Lerp(from, to, t)));

    public static Tween TweenOpacity(this UiGroup group, float opacity, float seconds) => Tweens.Start(
        group, opacity, seconds, static g => g.Opacity, static (g, from, to, t) => g.Opacity = float.Lerp(from, to, t));

    public static Tween TweenOffset(this UiNode node, Vector2 offset, float seconds) => Tweens.Start(
        node, offset, seconds, static n => n.Offset, static (n, from, to, t) => n.Offset = Vector2.Lerp(from, to, t));

    public static Tween TweenSize(this UiNode node, Vector2 size, float seconds) => Tweens.Start(
        node, size, seconds, static n => n.Size, static (n, from, to, t) => n.Size = Vector2.Lerp(from, to, t));

    /// <summary>
    /// The slider clamps what is written to 0 to 1, and raises Changed at each step that alters its
    /// value.
    /// </summary>
    public static Tween TweenValue(this Slider slider, float value, float seconds) => Tweens.Start(
        slider, value, seconds, static s => s.Value, static (s, from, to, t) => s.Value = float.Lerp(from, to, t));

    public static Tween TweenNormalisedPosition(this ScrollView view, float position, float seconds) => Tweens.Start(
        view, position, seconds, static v => v.NormalisedPosition,
        static (v, from, to, t) => v.NormalisedPosition = float.Lerp(from, to, t));
}
