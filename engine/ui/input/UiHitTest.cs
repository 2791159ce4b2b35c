/*
 * Finds the node that a press lands on by walking the layers, and each node's children, from last
 * to first, so that the topmost is asked first. A node itself is asked only after its children.
 */
namespace Tazzle.Engine;

internal static class UiHitTest
{
    /// <summary>
    /// The topmost node that takes a press at a screen point, or null if it goes through to the world.
    /// </summary>
    public static UiNode? At(Vector2 screenPoint)
    {
        var layers = UiLayer.Running;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (Search(layers[i].Node, screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    private static UiNode? Search(Node node, Vector2 point)
    {
        // Rules out the whole subtree, not just this node.
        if (!node.IsLive || node.Get<UiGroup>() is { IsRunning: true, LetsTouchesThrough: true })
            return null;

        if (node.Get<UiClip>() is { IsRunning: true } clip && !clip.Rect.Covers(point))
            return null;

        // Children are searched even where the point lies outside this node's rectangle; only a
        // running clip cuts them off.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point) is { } hit)
                return hit;
        }

        return node is UiNode rect && TakesPresses(rect) && rect.Covers(point) ? rect : null;
    }

    private static bool TakesPresses(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            // A control counts even when it is not interactable, while a graphic must block
            // touches and have some alpha.
            if (node.Components[i] is { IsRunning: true }
                and (Control or ScrollView or Graphic { BlocksTouches: true, Colour.A: > 0 }))
                return true;
        }

        return false;
    }
}
