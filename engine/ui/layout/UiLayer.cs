namespace Tazzle.Engine;

/// <summary>The root of one screen-sized sheet of UI. A higher order lies on top, and is touched first.</summary>
public sealed class UiLayer : Component
{
    private static readonly AppLocal<List<UiLayer>> RunningLayers = new(() => []);

    private UiLayer(int order) => Order = order;

    public int Order { get; }

    /// <summary>From the bottom up.</summary>
    internal static List<UiLayer> Running => RunningLayers.Value;

    /// <summary>
    /// A screen-sized node with a layer on it, to be put in the scene under nodes that are not moved.
    /// </summary>
    public static UiNode Create(string name, int order = 0)
    {
        var screen = ScreenMetrics.Current;
        var root = new UiNode(name).Place(Anchor.Centre, 0, 0, screen.Width, screen.Height);
        root.LocalScale = new Vector3(1 / UiSpace.PixelsPerUnit);
        root.Add(new UiLayer(order));
        return root;
    }

    protected override void OnEnabled() =>
        Running.Insert(Running.FindLastIndex(layer => layer.Order <= Order) + 1, this);

    protected override void OnDisabled() => Running.Remove(this);
}
