/*
 * Tests the mesh builder's level of detail and its removal of hidden triangles. Shapes pairs each
 * drawing with a function giving the signed distance to the ideal surface, so a mesh can be
 * measured against the exact form. PointsOnEdges supplies the points to measure. Each drawing
 * divides its sizes by the pen's scale, so the result is equally large at any scale and one
 * tolerance fits all.
 */
namespace Tazzle.Tests.Engine;

public class ShapeTests
{
    // How far each point is outside the true shape, or inside it if less than 0.
    private static readonly Dictionary<string, (Action<MeshBuilder, float> Draw, Func<Vector3, float> Distance)>
        Shapes = new()
        {
            ["ball"] = ((pen, size) => pen.Scaled(size).Ball(0.3f / size, 20), point => point.Length() - 0.3f),
            ["dome"] = ((pen, size) => pen.Scaled(size).Dome(0.3f / size, 20), point => point.Length() - 0.3f),
            ["ring"] = ((pen, size) => pen.Scaled(size).Ring(0.4f / size, 0.1f / size, 28),
                point => new Vector2(new Vector2(point.X, point.Z).Length() - 0.4f, point.Y).Length() - 0.1f),
            ["wheel"] = ((pen, size) => pen.Scaled(size).Cylinder(0.3f / size, 0.2f / size, 0, 24), point =>
            {
                // How far the point lies beyond the side (X) and beyond the nearer end (Y) of a
                // cylinder standing on y = 0 with a height of 0.2.
                var outside =
                    new Vector2(new Vector2(point.X, point.Z).Length() - 0.3f, MathF.Abs(point.Y - 0.1f) - 0.1f);
                // Inside, the first term gives the distance to the nearest face: the centre yields
                // -0.1. Outside, only the positive excesses count: 0.2 and 0.1 give about 0.22.
                return MathF.Min(MathF.Max(outside.X, outside.Y), 0) + Vector2.Max(outside, Vector2.Zero).Length();
            }
            ),
        };

    [Theory]
    [InlineData("ball", 1)]
    [InlineData("ball", 0.05f)]
    [InlineData("dome", 1)]
    [InlineData("ring", 4)]
    [InlineData("wheel", 1)]
    [InlineData("wheel", 0.1f)]
    public void A_shape_cut_to_a_tolerance_has_fewer_triangles_and_strays_about_that_far(string name, float size)
    {
        const float Tolerance = 0.01f;
        var (draw, distance) = Shapes[name];
        var full = MeshBuilder.Build(pen => draw(pen, size));
        var cut = MeshBuilder.Build(new Detail(Tolerance), pen => draw(pen, size));

        // The lower bound rules out an empty mesh.
        Assert.InRange(cut.Indices.Length, 1, full.Indices.Length * 3 / 4);
        Assert.All(PointsOnEdges(full), point => Assert.InRange(distance(point), -2 * Tolerance, 2 * Tolerance));
        float farthest = PointsOnEdges(cut).Max(point => MathF.Abs(distance(point)));
        // The lower limit matters too: a mesh that strayed far less than allowed would be spending
        // triangles for nothing.
        Assert.InRange(farthest, 0.5f * Tolerance, 2 * Tolerance);
    }

    [Fact]
    public void Full_detail_draws_every_shape_as_it_asks()
    {
        // The right side is drawn three times as large and divided back. Matching vertex for
        // vertex shows that scale does not alter the subdivision at full detail. Only positions
        // are compared.
        Assert.All(Shapes.Values, shape => Assert.Equal(
            MeshBuilder.Build(pen => shape.Draw(pen, 1)).Vertices.ToArray(),
            MeshBuilder.Build(Detail.Full, pen => shape.Draw(pen.Scaled(3), 1)).Vertices.ToArray()
                .Select(vertex => vertex with { Position = vertex.Position / 3 }),
            (a, b) => Vector3.Distance(a.Position, b.Position) < 1e-5f));
    }

    [Fact]
    public void Only_what_lies_wholly_inside_a_closed_convex_part_is_left_out()
    {
        var mesh = MeshBuilder.Build(
            pen =>
            {
                pen.Box(1, 1, 1, 0.1f, 0.2f);
                // Centred on the box's side face, so half of this ball is buried and half sticks
                // out.
                pen.At(0.5f, 0.5f, 0).Ball(0.2f);
                pen.At(0, 3, 0).Dome(0.5f);
                pen.At(0, 3.1f, 0).Ball(0.1f);
                pen.At(0, 6, 0).Ring(0.5f, 0.2f);
                pen.At(0.5f, 6, 0).Ball(0.05f);
                pen.At(0, 9, 0).Box(1, 1, 1);
                pen.At(0, 9, 0).Box(0.5f, 1, 0.5f);
            },
            pen => pen.At(0, 0.5f, 0).Ball(0.2f));
        var kept = mesh.WithoutInnards();

        // Counts a triangle only if all three corners pass, so the big box faces near the ball are
        // not taken for parts of it.
        int Count(Mesh of, Func<Vector3, bool> where) => of.Indices.ToArray().Chunk(3)
            .Count(triangle => triangle.All(index => where(of.Vertices[index].Position)));
        bool InSideBall(Vector3 point) => Vector3.Distance(point, new(0.5f, 0.5f, 0)) < 0.25f;
        // The second part, a ball in the middle of the box, loses all its triangles but remains as
        // an empty part, so part numbers stay valid.
        Assert.Equal((2, 0), (kept.PartCount, kept.Part(1).Count));
        bool OutOfBox(Vector3 point) => InSideBall(point) && point.X > 0.5f;
        // The gap between 0.49 and 0.5 leaves out triangles that cross or touch the face.
        bool InBox(Vector3 point) => InSideBall(point) && point.X < 0.49f;
        Assert.Equal((Count(mesh, OutOfBox), 0), (Count(kept, OutOfBox), Count(kept, InBox)));
        // Guards the zero above: there must have been buried triangles to remove.
        Assert.NotEqual(0, Count(mesh, InBox));

        // A dome is open beneath, a ring is not convex, and a face that only touches hides nothing.
        Assert.All(
            (Func<Vector3, bool>[])
            [
                point => point.Y is > 2.9f and < 3.25f, point => point.Y is > 5.5f and < 6.5f, point => point.Y > 8.9f,
            ],
            where => Assert.Equal(Count(mesh, where), Count(kept, where)));
    }

    /// <summary>
    /// Gives the corners and edge midpoints of each triangle. Midpoints are needed because a flat
    /// triangle departs from a curved surface between its corners. The remainder joins the last
    /// corner back to the first, and edges shared by triangles simply appear twice.
    /// </summary>
    private static IEnumerable<Vector3> PointsOnEdges(Mesh mesh) => mesh.Indices.ToArray().Chunk(3)
        .SelectMany(triangle => Enumerable.Range(0, 3).SelectMany(i => (Vector3[])
        [
            mesh.Vertices[triangle[i]].Position,
            (mesh.Vertices[triangle[i]].Position + mesh.Vertices[triangle[(i + 1) % 3]].Position) / 2,
        ]));
}
