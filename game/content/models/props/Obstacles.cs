namespace Tazzle.Content;

/// <summary>What stands in a car's way, in the sizes of <see cref="Dimensions"/>, each with its origin on the road.</summary>
public static class Obstacles
{
    private static readonly Lazy<Mesh> CrateMesh = new(() => MeshBuilder.Build(DrawCrate));
    private static readonly Lazy<Mesh> WallMesh = new(() => MeshBuilder.Build(DrawWall));
    private static readonly Lazy<Mesh> TrapMesh = new(() => MeshBuilder.Build(DrawTrap));

    public static Node Crate() => new Node("Crate").Showing(CrateMesh.Value, Finish.Matt());

    /// <summary>Runs along x.</summary>
    public static Node Wall() => new Node("Wall").Showing(WallMesh.Value, Finish.Matt());

    public static Node Trap() => new Node("Trap").Showing(TrapMesh.Value, Finish.Glossy());

    private static void DrawCrate(MeshBuilder pen)
    {
        const float Beam = 0.26f;
        float side = Dimensions.Crate.X;
        float edge = (side - Beam) / 2;
        var centre = pen.At(0, side / 2, 0);
        centre.At(0, 0.12f - side / 2, 0).Painted(0x8A5327).Box(side - 0.24f, side - 0.24f, side - 0.24f);
        MeshBuilder[] faces = [centre, centre.TurnedX(180), .. centre.Around(4).Select(around => around.TurnedX(90))];
        foreach (var face in faces)
        {
            for (int plank = -1; plank <= 1; plank++)
                face.At(0, side / 2 - 0.1f, plank * 0.41f).Painted(0xD08F4A).Fan(Outlines.Rectangle(side - Beam, 0.36f));

            face.At(0, side / 2 - 0.12f, 0).TurnedY(45).Painted(0xE9B068).Box(Beam, 0.09f, side * 1.05f);
        }

        foreach (var axis in (MeshBuilder[])[centre, centre.TurnedX(90), centre.TurnedZ(90)])
        {
            foreach (var beam in axis.Painted(0xF4C27D).Around(4))
                beam.At(edge, -side / 2, edge).Box(Beam, side, Beam, 0.04f);
        }
    }

    private static void DrawWall(MeshBuilder pen)
    {
        const float Course = 0.37f;
        var (width, height, depth) = (Dimensions.Wall.X, Dimensions.Wall.Y, Dimensions.Wall.Z);
        int[] clays = [0xE8805A, 0xF0946A, 0xDD7250];
        float[][] joints = [[0, 2, 4, 6], [0, 1, 3, 5, 6]];
        float half = (width - 0.1f) / 6;
        pen.Painted(0xF7E6D2).Box(width - 0.2f, 3 * Course, depth - 0.2f);
        for (int row = 0; row < 3; row++)
        {
            float[] ends = joints[row % 2];
            for (int i = 1; i < ends.Length; i++)
            {
                pen.At(((ends[i - 1] + ends[i]) / 2 - 3) * half, row * Course, 0).Painted(clays[(row + i) % 3])
                    .Box((ends[i] - ends[i - 1]) * half - 0.05f, Course - 0.05f, depth - 0.1f, 0.04f);
            }
        }

        for (int i = 0; i < 4; i++)
        {
            pen.At((i - 1.5f) * width / 4, 3 * Course - 0.03f, 0).Painted(clays[i % 2]) .Box(
                width / 4 - 0.04f, height - 3 * Course + 0.03f, depth - 0.06f, 0.05f);
        }
    }

    private static void DrawTrap(MeshBuilder pen)
    {
        const float Bed = 0.14f;
        var size = Dimensions.Trap;
        pen.Painted(0xFFC71F).Box(size.X, Bed, size.Z, 0.04f, 0.2f);
        foreach (var edge in pen.At(0, Bed + 0.015f, 0).Painted(0x23263A).Around(4))
        {
            for (int i = -1; i <= 1; i++)
                edge.At(i * 0.52f, 0, 0.86f).Fan([new(-0.2f, -0.11f), new(0.06f, -0.11f), new(0.2f, 0.11f), new(-0.06f, 0.11f)]);
        }

        pen.At(0, Bed, 0).Painted(0xC81E35).Box(1.52f, 0.03f, 1.52f, 0, 0.08f);
        for (int i = 0; i < 9; i++)
        {
            var spike = pen.At((i % 3 - 1) * 0.48f, Bed + 0.03f, (i / 3 - 1) * 0.48f);
            spike.Painted(0x23263A).Cylinder(0.21f, 0.04f, sides: 10);
            spike.Painted(0xEEF3FA).Cone(0.17f, size.Y, 8);
        }
    }
}
