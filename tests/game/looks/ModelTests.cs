/*
 * Checks the geometry of vehicles, obstacles, pickups and bollards: size, painted part, triangle
 * count and winding. Each vehicle has a close-up mesh, a lighter one for play and a dented one,
 * which are compared with one another. The winding check is shared with the scenery tests.
 */
using Tazzle.Content;
using Tazzle.Tests.Engine;

namespace Tazzle.Tests.Game;

public class ModelTests
{
    private static IEnumerable<VehicleModel> AllVehicles =>
        [.. SkinCatalogue.All.Select(skin => skin.Model), Vehicles.Enemy, Vehicles.Grey, Vehicles.Bulldozer];

    [Fact]
    public void Every_vehicle_stands_within_a_cars_size_and_has_paint_whole_or_dented_close_up_and_in_play()
    {
        // The box is centred at half the car's height, so it stands on the ground at Y 0, with
        // 0.01 to spare for rounding.
        var room = Extent.Around(new Vector3(0, Dimensions.Car.Y / 2, 0), Dimensions.Car).Grown(0.01f);
        Assert.All(AllVehicles, model =>
        {
            foreach (var mesh in (Mesh[])[model.Mesh, model.PlayMesh])
            {
                var bounds = mesh.Bounds;
                // Including a point outside would enlarge the box, so an unchanged box means that
                // the mesh fits.
                Assert.Equal(room, room.Including(bounds.Min).Including(bounds.Max));
                Assert.InRange(bounds.Size.Z, 0.85f * Dimensions.Car.Z, Dimensions.Car.Z + 0.01f);
                Assert.NotEqual(0, mesh.Part(1).Count);
            }

            Assert.Equal(model.PlayMesh.PartCount, model.Dented.PartCount);
            // Denting may add triangles to the paint of the play mesh but must stay within the
            // count of the close-up one.
            Assert.InRange(model.Dented.Part(1).Count, model.PlayMesh.Part(1).Count, model.Mesh.Part(1).Count);
        });
    }

    [Fact]
    public void In_play_every_vehicle_keeps_its_size_to_a_pixel_on_fewer_triangles()
    {
        Assert.All(AllVehicles, model =>
        {
            var (close, inPlay) = (model.Mesh, model.PlayMesh);
            Assert.True(inPlay.Indices.Length < close.Indices.Length, $"{model.Name} keeps too many triangles.");
            Near.Equal(close.Bounds.Min, inPlay.Bounds.Min, 0.01f);
            Near.Equal(close.Bounds.Max, inPlay.Bounds.Max, 0.01f);
        });
    }

    [Fact]
    public void Every_triangle_of_every_model_faces_the_way_its_normals_do()
    {
        using var host = EmptyApp.Boot();
        Node[] models =
        [
            .. AllVehicles.Select(model => model.Build(RouteStyle.Grey)),
            .. AllVehicles.Select(model => model.BuildForPlay(RouteStyle.Grey)),
            Obstacles.Crate(), Obstacles.Wall(), Obstacles.Trap(), Pickups.Coin().Node, Pickups.Key().Node,
            Bollards.Columns(1), Bollards.Sockets(1), Bollards.Plate(1),
        ];
        Assert.All(models, AssertNormalsAgreeWithWinding);
    }

    internal static void AssertNormalsAgreeWithWinding(Node model)
    {
        foreach (var mesh in model.AllInChildren<MeshView>().Select(view => view.Mesh))
        {
            foreach (int[] triangle in mesh.Indices.ToArray().Chunk(3))
            {
                var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
                // The cross product points to the side the winding faces, and a positive dot
                // product with the summed normals means both agree. For corners (0,0,0), (0,0,1)
                // and (1,0,0) it is (0,1,0), so the normals must point up. Corners that are not
                // numbers fail both comparisons and are reported too.
                var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

                // The facing of a sliver is rounding noise.
                if (!(facing.Length() < 1e-4f || Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) > 0))
                    Assert.Fail($"{model.Name} is inside out at {a.Position}.");
            }
        }
    }
}
