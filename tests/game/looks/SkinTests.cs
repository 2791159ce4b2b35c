/*
 * Checks the skin catalogue from its data to what a player sees. The first and last tests read
 * SkinCatalogue directly, one for ids, sources and unlock lookups, the other for the rendered
 * pictures. The second plays a crossing level to see which skin the cars build, swap to and dent.
 * The third boots an empty app and measures each model from above through TopAt, which casts a
 * vertical line through a mesh and tells the height and whether paint lies there.
 */
using Tazzle.Content;
using Tazzle.Tests.Engine;

namespace Tazzle.Tests.Game;

public class SkinTests : GameFixture
{
    [Fact]
    public void The_catalogue_holds_what_the_shop_and_the_gifts_count_on()
    {
        var (all, data) = (SkinCatalogue.All, SkinCatalogue.Data);
        Assert.Equal(Enum.GetValues<VehiclesType>().Select(type => (int)type), all.Select(skin => skin.Id));
        // The counts follow the order of the enum's values and add up to 48, so the ids run from 0
        // to 47.
        Assert.Equal([1, 8, 9, 9, 9, 8, 4], Enum.GetValues<SkinSource>().Select(way => SkinCatalogue.From(way).Count));
        Assert.Distinct(all.Select(skin => skin.Title));
        // LeaderBoardTests looks for these same two ids as its gifts, so a reordering of the coin
        // skins would show here first.
        Assert.Equal([4, 35], SkinCatalogue.From(SkinSource.Coins).TakeLast(2).Select(skin => skin.Id));
        Assert.All(all, skin =>
        {
            var entry = data.GetDataSkinByTypeUnlock(skin.Unlock, skin.Id)!;
            Assert.Equal($"Normal{skin.Id}", entry.name);
            Assert.Equal(skin.Source == SkinSource.Coins, skin.Price > 0);
            Assert.Equal(skin.Source == SkinSource.Ad, entry.openAds == TypeUnlockSkinAds.ADS);
        });
        // Ten positions are asked for in each series: 0 to 8 give its nine skins in catalogue
        // order, and 9, one past the end, must give null rather than throw or wrap round.
        Assert.All([SkinSource.Chest, SkinSource.Box], series => Assert.Equal(
            [.. SkinCatalogue.From(series).Select(skin => skin.Id), null],
            Enumerable.Range(0, 10)
                .Select(n => data.GetDataSkinByTypeUnlockChest(SkinCatalogue.UnlockOf(series), n)?.idSkin)));
    }

    /// <summary>
    /// 47 is the last id in the catalogue; 48 lies just past it and must fall back to skin 0.
    /// </summary>
    [Theory]
    [InlineData(47, 47)]
    [InlineData(48, 0)]
    public void Cars_build_only_the_equipped_skin_change_it_when_told_and_dent_it(int stored, int worn)
    {
        Play(Crossroads, new HeadlessOptions { BeforeStart = () => Prefs.SetInt("DataEquipSkin", stored) });
        // A car has several slots under carHold. Exactly one may have children, which shows that
        // no model is built for the skins that are not worn.
        Assert.All([Red, Blue], car => Assert.Same(
            SkinCatalogue.All[worn].Model.PlayMesh,
            Assert.Single(car.carHold.Children, slot => slot.Children.Count > 0).GetInChildren<MeshView>()!.Mesh));

        // No separate call to equip is made: unlocking 35 and emitting the event must be enough
        // for the cars already on the road to change.
        PlayerDataManager.S_instance.SetSkinItemUnlocked(35);
        EventBus.Emit(EventConstants.UPDATE_SKIN);
        Assert.Equal(LevelResult.Lose, Solve());
        Assert.All([Red, Blue], car =>
        {
            // Here the slot is picked by being live, not by being filled as above, because the
            // cars have changed skin since they were built.
            var body = Assert.Single(car.carHold.Children, slot => slot.IsLive).GetInChildren<MeshView>()!;
            Assert.Same(SkinCatalogue.All[35].Model.Dented, body.Mesh);
            // Material 1 belongs to the paint, the same part that TopAt recognises, and it must
            // take the colour of the car's route rather than one fixed by the skin.
            Assert.Equal(car.route.carColor, body.Materials[1].Colour);
        });
    }

    [Fact]
    public void From_above_every_skin_shows_much_paint_and_its_symbol_lies_whole_on_it_close_up_and_in_play()
    {
        using var host = EmptyApp.Boot();
        // A grid of 14 by 25 points spaced 0.1 apart, with x from -0.65 to 0.65 and z from -1.2 to
        // 1.2; the height is 0 because TopAt ignores it.
        var ground = Enumerable.Range(0, 14 * 25).Select(i => new Vector3(i % 14 - 6.5f, 0, i / 14 - 12) / 10);
        var views = SkinCatalogue.All.SelectMany(skin => (bool[])[false, true], (skin, inPlay) => (skin, inPlay));
        Assert.All(views, view =>
        {
            var (skin, inPlay) = view;
            var mesh = inPlay ? skin.Model.PlayMesh : skin.Model.Mesh;
            // Points that miss the car come back with height 0 and are dropped, so the share is of
            // the car's outline and not of the whole grid. Were nothing hit, Average would throw
            // on the empty sequence and fail the test.
            float share = ground.Select(point => TopAt(mesh, point)).Where(top => top.Y > 0)
                .Average(top => top.IsPaint ? 1f : 0);
            Assert.True(share > 0.33f, $"{skin.Title} is {share:P0} paint.");
            foreach (var style in RouteStyle.All)
            {
                var built = inPlay ? skin.Model.BuildForPlay(style) : skin.Model.Build(style);
                var symbol = built.Children[0].Get<MeshView>()!.Mesh;
                Assert.InRange(symbol.Bounds.Size.X, 0.44f, 1);
                var white = symbol.Vertices.ToArray().Where(vertex => vertex.Colour == Colour.White);
                // Triangles share corners, so Distinct spares repeated casts. Each white corner
                // must have paint straight below it, and must lie strictly above that paint or the
                // body would hide it.
                foreach (var point in white.Select(vertex => vertex.Position).Distinct())
                {
                    var (y, isPaint) = TopAt(mesh, point);
                    Assert.True(isPaint && point.Y > y, $"The {style.Name} symbol of {skin.Title} is off at {point}.");
                }
            }
        });
    }

    [Fact]
    public void Every_picture_shows_its_skin_in_its_livery_and_nothing_is_cut_off()
    {
        const int Width = 120, Height = 90;
        Assert.All(SkinCatalogue.All, skin =>
        {
            var bitmap = skin.Picture.ToBitmap(Width, Height);
            // Key true gathers the pixels of the one-pixel border, key false the rest; column and
            // row come from the remainder and the quotient of the index by the width.
            var pixels = Enumerable.Range(0, Width * Height).ToLookup(
                i => i % Width is 0 or Width - 1 || i / Width is 0 or Height - 1, i => bitmap[i % Width, i / Width]);
            float hue = skin.Livery.Colour.ToSkia().Hue;
            // Only fully opaque pixels count, which leaves out blended edges, and a hue within 12
            // degrees of the livery allows for light and shade on the same paint.
            int painted = pixels[false].Count(pixel => pixel.A == 1 && MathF.Abs(pixel.ToSkia().Hue - hue) < 12);
            Assert.True(painted > 400, $"{skin.Title} shows {painted} pixels of paint.");
            Assert.True(pixels[true].Max(pixel => pixel.A) < 0.05f, $"{skin.Title} touches the edge.");
        });
    }

    /// <summary>
    /// Finds the highest upward-facing surface above y = 0 at the point's x and z. The point's own
    /// height plays no part, and a miss returns height 0 without paint.
    /// </summary>
    private static (float Y, bool IsPaint) TopAt(Mesh mesh, Vector3 point)
    {
        var top = (Y: 0f, IsPaint: false);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var (b, c) = (vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            // Each component is twice the signed area of the triangle that the point forms with
            // two corners, and so the weight of the third corner. With weights 1, 1, 2 and heights
            // 1, 1, 2 the surface lies at (1 + 1 + 4) / 4 = 1.5.
            var shares = Vector3.Cross(
                new(a.Z - point.Z, b.Z - point.Z, c.Z - point.Z), new(a.X - point.X, b.X - point.X, c.X - point.X));
            // A negative weight means that the point is outside or that the triangle faces down. A
            // triangle seen edge-on gives 0 / 0, which is NaN, and the comparison with top.Y then
            // rejects it.
            if (shares is { X: >= 0, Y: >= 0, Z: >= 0 }
                && Vector3.Dot(shares, new(a.Y, b.Y, c.Y)) / Vector3.Sum(shares) is var y && y > top.Y)
            {
                // The indices of part 1 come after those of part 0, so the triangle's offset alone
                // tells paint from the rest.
                top = (y, i >= mesh.Part(1).Start);
            }
        }

        return top;
    }
}
