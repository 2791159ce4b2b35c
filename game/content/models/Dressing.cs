namespace Tazzle.Content;

internal static class Dressing
{
    public static Node Showing(this Node node, Mesh mesh, Material material, bool castsShadow = true)
    {
        node.Add(new MeshView(mesh, material) { CastsShadow = castsShadow });
        return node;
    }

    /// <param name="pose">Poses the node for a moment of the loop, from 0 to 1.</param>
    public static Node Looping(this Node node, float seconds, Action<float> pose)
    {
        var player = node.Add<ClipPlayer>();
        player.Clips["Loop"] = new PoseClip(seconds, pose, Loops: true);
        player.Trigger("Loop");
        return node;
    }
}
