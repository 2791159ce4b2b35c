namespace Tazzle.Engine;

/// <summary>Tweens of a node's position, rotation and scale.</summary>
public static class PoseTweens
{
    public static Tween TweenPosition(this Node node, Vector3 position, float seconds) => Tweens.Start(
        node, position, seconds, static n => n.Position,
        static (n, from, to, t) => n.Position = Vector3.Lerp(from, to, t));

    /// <summary>Moves along the world's x axis.</summary>
    public static Tween TweenX(this Node node, float x, float seconds) => Tweens.Start(
        node, x, seconds, static n => n.Position.X,
        static (n, from, to, t) => n.Position = n.Position with { X = float.Lerp(from, to, t) });

    /// <summary>Moves along the world's y axis.</summary>
    public static Tween TweenY(this Node node, float y, float seconds) => Tweens.Start(
        node, y, seconds, static n => n.Position.Y,
        static (n, from, to, t) => n.Position = n.Position with { Y = float.Lerp(from, to, t) });

    public static Tween TweenLocalY(this Node node, float y, float seconds) => Tweens.Start(
        node, y, seconds, static n => n.LocalPosition.Y,
        static (n, from, to, t) => n.LocalPosition = n.LocalPosition with { Y = float.Lerp(from, to, t) });

    public static Tween TweenScale(this Node node, float scale, float seconds) => Tweens.Start(
        node, new Vector3(scale), seconds, static n => n.LocalScale,
        static (n, from, to, t) => n.LocalScale = Vector3.Lerp(from, to, t));

    public static Tween TweenScaleY(this Node node, float scale, float seconds) => Tweens.Start(
        node, scale, seconds, static n => n.LocalScale.Y,
        static (n, from, to, t) => n.LocalScale = n.LocalScale with { Y = float.Lerp(from, to, t) });

    /// <summary>
    /// Turns from the node's present rotation by the whole angle, however large, about its parent's axis.
    /// </summary>
    public static Tween TweenTurnBy(this Node node, Vector3 axis, float degrees, float seconds) => Tweens.Start(
        node, (Axis: axis, Degrees: degrees), seconds, static n => n.LocalRotation,
        static (n, from, by, t) => n.LocalRotation = Turn.About(by.Axis, by.Degrees * t) * from);

    /// <summary>
    /// Turns about the vertical axis alone, the short way, to face a point as seen from here and now.
    /// </summary>
    public static Tween TweenLookAt(this Body body, Vector3 point, float seconds)
    {
        var direction = (point - body.Node.Position) with { Y = 0 };
        var goal = direction.NormalizedOrZero() == Vector3.Zero ? body.Node.Rotation : Turn.Facing(direction);
        return Tweens.Start(
            body, goal, seconds, static b => b.Node.Rotation,
            static (b, from, to, t) => b.Node.Rotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>Travels from where the node stands through <paramref name="points"/>, by arc length.</summary>
    /// <param name="speed">Units a second; constant only with <see cref="Easing.Linear"/>.</param>
    public static Tween TweenPath(this Node node, IEnumerable<Vector3> points, float speed, PathShape shape) =>
        Tweens.StartPath(node, null, points, speed, shape);

    /// <summary>
    /// The same in the physics step, so that contacts fire. The body is at rest when it ends or is killed.
    /// </summary>
    public static Tween TweenPath(this Body body, IEnumerable<Vector3> points, float speed, PathShape shape) =>
        Tweens.StartPath(body.Node, body, points, speed, shape);
}
