/*
 * Captures a node's local pose on construction and applies keys on top of it, so that repeated
 * calls to Pose do not add up.
 */
namespace Tazzle.Engine;

/// <summary>A node of a skeleton, and the pose that it was built in.</summary>
internal sealed class Bone(Node node)
{
    private readonly Vector3 _restPosition = node.LocalPosition;
    private readonly Quaternion _restRotation = node.LocalRotation;
    private readonly Vector3 _restScale = node.LocalScale;

    public void Pose(BoneKey[] keys, float time)
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time)
            next++;

        // With keys at 0, 1 and 2, time 1.5 blends from the second to the third, halfway before
        // easing. Ahead of the first key both ends are that key, and t is 1. An empty array would
        // throw here.
        BoneKey from = keys[Math.Max(0, next - 1)], to = keys[next];
        float t = to.Time > from.Time ? to.Easing.At((time - from.Time) / (to.Time - from.Time)) : 1;
        node.LocalPosition = _restPosition + new Vector3(Vector2.Lerp(from.Shift, to.Shift, t), 0);
        node.LocalRotation = _restRotation * Turn.AboutZ(float.Lerp(from.Degrees, to.Degrees, t));
        node.LocalScale = _restScale * new Vector3(Vector2.Lerp(from.Scale, to.Scale, t), 1);
        // Opacity replaces the graphic's alpha outright, where the other values build on the rest
        // pose.
        if (node.Get<Graphic>() is { } graphic)
            graphic.Colour = graphic.Colour.WithAlpha(float.Lerp(from.Opacity, to.Opacity, t));
    }
}
