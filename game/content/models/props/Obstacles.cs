/*
 * Builds the nodes for crates, walls and traps. Crate and wall meshes are drawn on first use and
 * then shared by every node, while each node gets a material of its own. The trap comes whole from
 * SawTrap, since it also moves.
 */
namespace Tazzle.Content;

/// <summary>
/// What stands in a car's way, in the sizes of <see cref="Dimensions"/>, each with its origin on the road.
/// </summary>
public static class Obstacles
{
    private static readonly Lazy<Mesh> CrateMesh = new(() => MeshBuilder.Build(DrawCrate));
    private static readonly Lazy<Mesh> WallMesh = new(() => MeshBuilder.Build(DrawWall));

    public static Node Crate() => new Node("Crate").Showing(CrateMesh.Value, Finish.Matt());

    /// <summary>Runs along x.</summary>
    public static Node Wall() => new Node("Wall").Showing(WallMesh.Value, Finish.Matt());

    public static Node Trap() => SawTrap.Build();

    private static void DrawCrate(MeshBuilder pen)
    {
        const float Beam = 0.26f;
        float side = Dimensions.Crate.X;
        float edge = (side - Beam) / 2;
        var board = Outlines.Rectangle(side - Beam, 0.36f);
        var centre = pen.At(0, side / 2, 0);
        // The dark core stops 0.12 short of the crate's faces, behind the planks, and shows
        // through the gaps between them.
        centre.At(0, 0.12f - side / 2, 0).Painted(0x8A5327).Box(side - 0.24f, side - 0.24f, side - 0.24f);
        // Top, bottom and the four sides, each turned so that its y points out of the crate.
        MeshBuilder[] faces = [centre, centre.TurnedX(180), .. centre.Around(4).Select(around => around.TurnedX(90))];
        foreach (var face in faces)
        {
            // Planks 0.36 wide at steps of 0.41 leave gaps of 0.05.
            for (int plank = -1; plank <= 1; plank++)
                face.At(0, side / 2 - 0.1f, plank * 0.41f).Painted(0xD08F4A).Fan(board);

            face.At(0, side / 2 - 0.12f, 0).TurnedY(45).Painted(0xE9B068).Box(Beam, 0.09f, side * 1.05f);
        }

        // Four beams along each of three axes make the twelve edges.
        foreach (var axis in (MeshBuilder[])[centre, centre.TurnedX(90), centre.TurnedZ(90)])
        {
            foreach (var beam in axis.Painted(0xF4C27D).Around(4))
                beam.At(edge, -side / 2, edge).Box(Beam, side, Beam, 0.04f);
        }
    }

    private static void DrawWall(MeshBuilder pen)
    {
        var (width, course, depth) = (Dimensions.Wall.X, Dimensions.Wall.Y / 4, Dimensions.Wall.Z);
        int[] clays = [0xF0785A, 0xF78F6E, 0xE56A50];
        // Joints are in sixths of the width, from -3 to 3. The second pattern starts and ends with
        // a half brick, so joints never line up from one course to the next.
        float[][] joints = [[-3, -1, 1, 3], [-3, -2, 0, 2, 3]];
        void Brick(MeshBuilder row, float from, float to, int clay, float thickness) =>
            row.At((from + to) * width / 12, 0, 0).Painted(clays[clay % clays.Length])
                .Box((to - from) * width / 6 - 0.07f, course - 0.05f, thickness, 0.03f);

        // Mortar, thinner than the bricks, so that they stand 0.035 proud of it front and back.
        pen.Painted(0xFFF3E2).Box(width - 0.14f, 4 * course - 0.09f, depth - 0.12f);
        for (int row = 0; row < 3; row++)
        {
            float[] ends = joints[row % 2];
            for (int i = 1; i < ends.Length; i++)
                Brick(pen.At(0, row * course, 0), ends[i - 1], ends[i], row + i, depth - 0.05f);
        }

        // The top course is two rows of half depth, one in each joint pattern.
        foreach (float z in (float[])[-depth / 4, depth / 4])
        {
            float[] ends = joints[z < 0 ? 1 : 0];
            for (int i = 1; i < ends.Length; i++)
                Brick(pen.At(0, 3 * course, z), ends[i - 1], ends[i], i + (z < 0 ? 0 : 1), depth / 2 - 0.05f);
        }
    }
}
