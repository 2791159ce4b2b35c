namespace Tazzle.Content;

/// <summary>Sinking columns and the plate that works them. Those of one group share a colour.</summary>
public static class Bollards
{
    private const float Radius = 0.34f;
    private const int Steel = 0xFAFCFF;
    private const int Shaft = 0x23263A;

    // None is near the red of bricks or the brown of crates, which often stand in the same row.
    private static readonly Colour[] GroupColours = [Colour.Hex(0x12D6D6), Colour.Hex(0xFF6FC8), Colour.Hex(0xB9EE2E)];
    private static readonly float[] Places = [-0.92f, 0, 0.92f];

    private static readonly Lazy<Mesh> ColumnMesh = Row(
        pen => pen.At(0, -0.5f, 0).Painted(Steel).Cylinder(Radius - 0.02f, Dimensions.Columns.Y + 0.3f),
        pen =>
        {
            pen.At(0, 0.4f, 0).Cylinder(Radius, 0.36f);
            pen.At(0, Dimensions.Columns.Y - 0.45f, 0).Cylinder(Radius + 0.03f, 0.45f, 0.14f);
        });

    private static readonly Lazy<Mesh> SocketMesh = Row(
        pen => pen.At(0, 0.03f, 0).Painted(Shaft).Fan(Outlines.Circle(Radius + 0.03f)),
        pen => pen.Lathe([new(0.45f, 0), new(0.43f, 0.05f), new(Radius, 0.05f)], 20));

    private static readonly Lazy<Mesh> PlateMesh = new(() => MeshBuilder.Build(
        pen =>
        {
            float radius = Dimensions.Plate.X / 2;
            pen.Painted(Steel).Lathe([new(radius, 0), new(radius - 0.05f, 0.04f), new(radius - 0.18f, 0.04f)], 32);
            pen.At(0, 0.02f, 0).Painted(Shaft).Fan(Outlines.Circle(radius - 0.1f));
            foreach (float x in Places)
                pen.At(x * 0.44f, 0.075f, 0).Fan(Outlines.Rectangle(0.24f, 0.7f).Rounded(0.11f));
        },
        pen => pen.Cylinder(Dimensions.Plate.X / 2 - 0.25f, 0.06f, 0.025f, 32)));

    /// <summary>A row along x, standing up, with its origin on the road. Lowered by 3, it is out of sight.</summary>
    public static Node Columns(int group) => Build("Columns", ColumnMesh.Value, group, castsShadow: true);

    /// <summary>The holes that a row stands in, which stay on the road.</summary>
    public static Node Sockets(int group) => Build("Sockets", SocketMesh.Value, group, castsShadow: false);

    public static Node Plate(int group) => Build("Plate", PlateMesh.Value, group, castsShadow: false);

    private static Node Build(string name, Mesh mesh, int group, bool castsShadow)
    {
        var node = new Node(name);
        var colour = GroupColours[Math.Abs(group % GroupColours.Length)];
        node.Add(new MeshView(mesh, Finish.Matt(), Finish.Glossy(colour)) { CastsShadow = castsShadow });
        return node;
    }

    private static Lazy<Mesh> Row(Action<MeshBuilder> plain, Action<MeshBuilder> coloured) =>
        new(() => MeshBuilder.Build(
            pen => Array.ForEach(Places, x => plain(pen.At(x, 0, 0))),
            pen => Array.ForEach(Places, x => coloured(pen.At(x, 0, 0)))));
}
