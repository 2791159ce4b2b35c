using System.Collections.Concurrent;

namespace Tazzle.Content;

public static class Pickups
{
    private const float Hover = 0.95f;
    private const int Gold = 0xFFD12E;
    private const int DeepGold = 0xFFA514;
    private const int PaleGold = 0xFFF6C2;

    // The most that "Air" swells one: (1 + 1.5 t)(1 - t³) peaks halfway, at 1.53.
    private const float LargestFlight = 1.53f;

    private static readonly Lazy<(Mesh, Mesh)> CoinMesh = new(() => Outlined(DrawCoin));
    private static readonly Lazy<(Mesh, Mesh)> KeyMesh = new(() => Outlined(DrawKey));

    public static PickupLook Coin() => Hovering("Coin", CoinMesh.Value);

    public static PickupLook Key() => Hovering("Key", KeyMesh.Value);

    private static PickupLook Hovering(string name, (Mesh Shape, Mesh Outline) meshes)
    {
        var node = new Node(name);

        // Leaning back towards the camera, a spinning face is seen whole rather than from above.
        var floater = node.AddChild(new Node("Floater") { LocalRotation = Turn.AboutX(42) });
        var spinner = floater.AddChild("Spinner")
            .Showing(meshes.Shape, Finish.Glowing(), castsShadow: false)
            .Showing(meshes.Outline, Finish.Glowing(), castsShadow: false);
        var shadow = node.AddChild(PaintedShadow.OfBall(Hover, width: 1));
        void Pose(float rise, float scale)
        {
            (floater.LocalPosition, floater.LocalScale) = (new Vector3(0, Hover + rise, 0), new Vector3(scale));
            shadow.Active = rise < Hover;
        }

        var clips = node.Add<ClipPlayer>();
        clips.Clips["Idle"] = new PoseClip(1.6f, t => Pose(0.08f * float.SinPi(2 * t), 1), Loops: true);
        clips.Clips["Air"] = new PoseClip(0.6f, t => Pose(4 * Easing.OutQuad.At(t), (1 + 1.5f * t) * (1 - t * t * t)));
        clips.Trigger("Idle");
        return new PickupLook(node, spinner, clips);
    }

    // Both come in coarser cuts, made together.
    private static (Mesh Shape, Mesh Outline) Outlined(Action<MeshBuilder> draw)
    {
        var meshes = Outlined(draw, InPlay.PixelsPerUnit);
        var cuts = new ConcurrentDictionary<float, (Mesh Shape, Mesh Outline)>();
        (Mesh Shape, Mesh Outline) CutFor(float pixels) => cuts.GetOrAdd(pixels, _ => Outlined(draw, pixels));
        meshes.Shape.Coarser =
            new CoarserCuts(meshes.Shape, InPlay.PixelsPerUnit, pixels => CutFor(pixels).Shape);
        meshes.Outline.Coarser =
            new CoarserCuts(meshes.Outline, InPlay.PixelsPerUnit, pixels => CutFor(pixels).Outline);
        return meshes;
    }

    // The outline keeps gold visible over a yellow line and on a pale road. It is grown from the whole shape, as
    // something sunk into another may still reach through the outline.
    private static (Mesh Shape, Mesh Outline) Outlined(Action<MeshBuilder> draw, float pixelsPerUnit)
    {
        var shape = MeshBuilder.Build(Detail.AtMost(pixelsPerUnit).Stretched(LargestFlight), draw);
        shape.Reshape(vertex => vertex with { Colour = Burnished(vertex) });
        return (shape.WithoutInnards(), MeshBuilder.Build(pen => pen.Painted(0x8A4A08).Stamp(shape.Hull(0.055f))));
    }

    // Painted on rather than lit, so that gold does not turn brown as it spins out of the sun.
    private static Colour Burnished(Vertex vertex) => vertex.Normal.Y > 0
        ? vertex.Colour.Lighter(0.6f * vertex.Normal.Y * vertex.Normal.Y)
        : Colour.Lerp(vertex.Colour, Colour.Hex(0xF08A0C), -vertex.Normal.Y);

    private static void DrawCoin(MeshBuilder pen)
    {
        foreach (var face in (MeshBuilder[])[pen.TurnedX(-90), pen.TurnedY(180).TurnedX(-90)])
        {
            face.Painted(Gold)
                .Lathe([new(0.62f, 0), new(0.61f, 0.09f), new(0.56f, 0.13f), new(0.48f, 0.13f), new(0.45f, 0.07f)], 24);
            face.At(0, 0.07f, 0).Painted(DeepGold).Fan(Outlines.Circle(0.47f));
            face.At(0, 0.1f, 0).Painted(PaleGold).Fan(Outlines.Star(5, 0.4f, 0.19f).Rounded(0.04f, 2));
        }
    }

    private static void DrawKey(MeshBuilder pen)
    {
        var flat = pen.Scaled(1.12f).TurnedZ(-30).TurnedX(-90).Painted(Gold);
        flat.At(0, 0, 0.45f).Ring(0.33f, 0.14f);
        flat.At(0, 0, 0.45f).Painted(0x3FD8FF).Scaled(1, 0.7f, 1).Ball(0.22f);
        flat.At(0, -0.11f, -0.35f).Box(0.22f, 0.22f, 1.05f, 0.08f);
        flat.At(0, -0.14f, 0).Painted(DeepGold).Box(0.36f, 0.28f, 0.13f, 0.05f);
        flat.At(0.22f, -0.08f, -0.74f).Box(0.4f, 0.16f, 0.17f, 0.05f);
        flat.At(0.19f, -0.08f, -0.45f).Box(0.32f, 0.16f, 0.17f, 0.05f);
    }
}
