namespace Tazzle.Content;

/// <summary>The signs that guide the player. Each is a new node to be placed on the road's surface.</summary>
public static class Markers
{
    private static readonly Quaternion Flat = Turn.AboutX(90);
    private static readonly Quaternion FacingCamera = Turn.AboutX(Dimensions.CameraPitch);

    /// <summary>Lies along z; its <see cref="SpriteView"/> is on a child.</summary>
    public static Node Bay(RouteStyle style)
    {
        // Lit, so that the shadow of a parked car sets it off from a bay of its own colour.
        var paint = new Material { Texture = style.Bay, IsTransparent = true };
        return Holding(
            "Bay", new SpriteView(paint) { Size = Dimensions.Bay, Order = DrawOrder.Bay }, 0.04f * Vector3.UnitY, Flat);
    }

    /// <summary>
    /// Pops up over a parked car each time it is shown, facing the camera however its parent is turned.
    /// </summary>
    public static Node ParkedTick()
    {
        var tick = new Node("Tick");
        var badge = tick.AddChild("Badge");
        badge.Add(Overlay("parked-tick", new Vector2(1.5f), DrawOrder.Tick));
        badge.Add(new PopUp(new Vector3(0, 1.6f, 1.1f), FacingCamera));
        return tick;
    }

    /// <summary>The fingertip is at the origin; the <see cref="SpriteView"/> is on a child.</summary>
    public static Node Hand()
    {
        var size = new Vector2(3);
        var fingertip = new Vector2(0.25f, 0.2f);
        var centre = new Vector3((0.5f - fingertip.X) * size.X, (fingertip.Y - 0.5f) * size.Y, 0);
        return Holding(
            "Hand", Overlay("hint-hand", size, DrawOrder.Hand), Vector3.Transform(centre, FacingCamera), FacingCamera);
    }

    /// <summary>A button that shows where a car started.</summary>
    public static Node Start() => Holding(
        "Start marker",
        new SpriteView(Art.Named("start-marker")) { Size = new Vector2(2), Order = DrawOrder.StartMarker },
        new Vector3(0, 0.1f, 0),
        Flat);

    private static SpriteView Overlay(string art, Vector2 size, int order) =>
        new(new Material { Texture = Art.Named(art), IsLit = false, IsTransparent = true, IsOverlay = true })
        {
            Size = size,
            Order = order,
        };

    private static Node Holding(string name, SpriteView sprite, Vector3 position, Quaternion rotation)
    {
        var node = new Node(name);
        node.AddChild(new Node("Picture") { LocalPosition = position, LocalRotation = rotation }).Add(sprite);
        return node;
    }
}
