using SkiaSharp;

namespace Tazzle.Content;

/// <summary>
/// A soft patch on the road, in place of the true shadow of a thing that never holds still. On software OpenGL those
/// would cost half of every frame.
/// </summary>
/// <param name="height">Of the middle of its parent's bulk, over the parent's origin.</param>
internal sealed class PaintedShadow(float height) : Component
{
    private const float OverRoad = 0.04f;

    private static readonly Colour Shade = Colour.Hex(0x1A1850).WithAlpha(0.44f);
    private static readonly Picture Oblong = Blot("oblong shadow", new Vector2(96, 128), radius: 24);
    private static readonly Picture Disc = Blot("round shadow", new Vector2(96), radius: 48);

    /// <summary>Keeps to the road beneath a vehicle, however that is thrown about.</summary>
    public static Node OfVehicle()
    {
        var shadow = Patch(Oblong, new Vector2(2.5f, 3.5f));
        shadow.Add(new PaintedShadow(height: 0.45f));
        return shadow;
    }

    /// <summary>For a round thing that hovers over a parent which stands upright on the road.</summary>
    public static Node OfBall(float height, float width)
    {
        var shadow = Patch(Disc, new Vector2(width * 1.5f));
        shadow.LocalPosition = Fallen(Vector3.UnitY * height);
        return shadow;
    }

    protected override void OnUpdate()
    {
        var vehicle = Node.Parent!;
        Node.Children[0].Active = vehicle.Position.Y > -height;
        Node.Position = Fallen(vehicle.Position + Vector3.UnitY * height);
        Node.Rotation = Turn.Facing(vehicle.Forward);
    }

    private static Vector3 Fallen(Vector3 point) =>
        (point - Scenery.Sunbeam * (point.Y / Scenery.Sunbeam.Y)) with { Y = OverRoad };

    private static Node Patch(Picture blot, Vector2 size)
    {
        var shadow = new Node("Shadow");
        shadow.AddChild(new Node("Patch") { LocalRotation = Turn.AboutX(90) })
            .Add(new SpriteView(blot) { Size = size, Colour = Shade, Order = DrawOrder.Shadow });
        return shadow;
    }

    private static Picture Blot(string name, Vector2 size, float radius) => Picture.FromDrawing(name, size, canvas =>
    {
        const float Margin = 16;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Margin / 3);
        using var paint = new SKPaint { Color = SKColors.White, MaskFilter = blur, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(Margin, Margin, size.X - Margin, size.Y - Margin), radius, radius, paint);
    });
}
