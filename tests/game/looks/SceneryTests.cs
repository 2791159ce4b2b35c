/*
 * Checks the scenery generated around a road map: that the road surface is exact, that nothing
 * hides it from the camera, that building is repeatable and that the ground reaches the edges of
 * the view. Small maps drawn as text, with holes, gaps and diagonal contacts, feed most of the
 * tests. Parts picks meshes by node name, and Covers does the test of a point against a triangle.
 */
using Game_Tazzle;
using Tazzle.Content;
using Tazzle.Tests.Engine;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public class SceneryTests
{
    private static readonly RoadMap[] AwkwardMaps =
    [
        Map("#"),
        Map("###", "#.#", "###"),
        Map("#.#.", ".#.#", "###.", "#.#.", "##..", "...#"),
        Map(
            "#######", "#.....#", "#.###.#", "#.###.#", "#.....#",
            "#.....#", "####..#", "####..#", "#.....#", "#######"),
    ];

    public static TheoryData<UnderGroundType> Themes => [.. Enum.GetValues<UnderGroundType>()];

    [Fact]
    public void The_roads_surface_covers_each_road_cell_once_and_no_other()
    {
        using var host = EmptyApp.Boot();
        foreach (var map in AwkwardMaps)
        {
            var road = Parts(Scenery.Build(map, UnderGroundType.PARK), "Road").Single();
            // Only triangles lying flat at height 0 count as surface; kerbs or sides with a corner
            // at another height are left out.
            Vector3[][] surface =
            [
                .. road.Indices.ToArray().Select(index => road.Vertices[index].Position).Chunk(3)
                    .Where(corners => corners.All(corner => corner.Y == 0)),
            ];
            for (int i = 0; i < map.Columns * map.Rows; i++)
            {
                var cell = new Cell(i % map.Columns, i / map.Columns);
                // The probes sit off the centre and off the diagonals, because Covers counts a
                // point on a shared edge for neither triangle.
                foreach (var offset in (Vector3[])[new(0.01f, 0, 0.02f), new(1.13f, 0, 1.11f), new(-1.12f, 0, -1.14f)])
                {
                    var point = map.CentreOf(cell) + offset;
                    Assert.Equal(map.IsRoad(cell) ? 1 : 0, surface.Count(corners => Covers(corners, point)));
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Scenery_never_comes_between_the_camera_and_the_road(UnderGroundType theme)
    {
        using var host = EmptyApp.Boot();
        // The eye is 130 units from the origin, tilted by the camera's pitch.
        var eye = Vector3.Transform(-130 * Vector3.UnitZ, Turn.AboutX(Dimensions.CameraPitch));
        foreach (var map in AwkwardMaps)
        {
            Vector3[] standing =
            [
                .. Parts(Scenery.Build(map, theme), "Standing", "Adrift").SelectMany(mesh => mesh.Vertices.ToArray())
                    .Select(vertex => vertex.Position).Where(point => point.Y > 0),
            ];
            Extent[] cells = [.. map.RoadCells.Select(cell => Extent.Around(map.CentreOf(cell), new(Dimensions.Cell)))];
            // Without any standing points the next check would pass while proving nothing.
            Assert.NotEmpty(standing);
            Assert.DoesNotContain(
                standing.Select(point => Vector3.Lerp(eye, point, eye.Y / (eye.Y - point.Y))),
                hidden => cells.Any(cell => cell.ClosestPoint(hidden) == hidden));
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_map_always_gives_the_same_scenery_right_way_out_and_within_budget(UnderGroundType theme)
    {
        using var host = EmptyApp.Boot();
        var (scenery, again) = (Scenery.Build(AwkwardMaps[^1], theme), Scenery.Build(AwkwardMaps[^1], theme));

        static Vertex[] Vertices(Node node) =>
            [.. node.AllInChildren<MeshView>().SelectMany(view => view.Mesh.Vertices.ToArray())];
        // Vertices are compared in order, so even the same shapes built in another sequence would
        // fail.
        Assert.True(Vertices(scenery).SequenceEqual(Vertices(again)));
        ModelTests.AssertNormalsAgreeWithWinding(scenery);
        Assert.InRange(scenery.AllInChildren<MeshView>().Sum(view => view.Mesh.Indices.Length / 3), 1, 36_000);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(11)]
    public void The_ground_fills_the_widest_view_and_the_thumbnail(int level)
    {
        using var host = new HeadlessHost(TazzleApp.Definition, Playing.SaveAt(level)).EnterLevel();
        var ground = Parts(Scene.Find<LevelObJControl>()!.Node, "Ground").Single().Bounds;
        var thumbnail = GameManager.Instance.screenShotHander.RenderCamera.Get<Camera>()!;
        // The field of view must be widened before the rays are cast, or a narrower view would be
        // tested.
        Camera.Main!.FieldOfView = CameraZoom.WidestView;

        foreach (var camera in (Camera[])[Camera.Main, thumbnail])
        {
            for (int corner = 0; corner < 4; corner++)
            {
                // Remainder and whole division by 2 turn 0 to 3 into the corners (0,0), (1,0),
                // (0,1) and (1,1), scaled to pixels.
                var ray = camera.RayThrough(new Vector2(corner % 2, corner / 2) * camera.PixelSize);
                // Finds where the ray meets the ground's lowest height: from height 100 with a
                // slope of -0.5 down to -2, that is at 204.
                var seen = ray.At((ground.Min.Y - ray.Origin.Y) / ray.Direction.Y);
                Assert.InRange(seen.X, ground.Min.X, ground.Max.X);
                Assert.InRange(seen.Z, ground.Min.Z, ground.Max.Z);
            }
        }
    }

    private static IEnumerable<Mesh> Parts(Node scenery, params string[] names) =>
        scenery.AllInChildren<MeshView>().Where(view => names.Contains(view.Node.Name)).Select(view => view.Mesh);

    /// <summary>
    /// The point must lie strictly on the inner side of all three edges. The sign assumes a
    /// triangle that faces up, so one facing down covers nothing.
    /// </summary>
    private static bool Covers(Vector3[] corners, Vector3 point) => Enumerable.Range(0, 3)
        .All(i => Vector3.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i]).Y > 0);

    /// <summary>
    /// The first row sets the width, so the other rows must be as long: a shorter one fails on its
    /// missing column and a longer one is cut.
    /// </summary>
    private static RoadMap Map(params string[] rows) => new(rows[0].Length, rows.Length,
        from row in Enumerable.Range(0, rows.Length)
        from column in Enumerable.Range(0, rows[0].Length)
        where rows[row][column] == '#'
        select new Cell(column, row));
}
