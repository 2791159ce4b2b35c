/*
 * Checks drawing, from pictures and bitmaps to particles, meshes and the camera. Several tests
 * count the calls of a drawing function to show when a picture is made and how often. PaintOnce
 * paints the UI onto a bitmap, and a host with LockStep off lets workers run beside the test,
 * which then waits for a count or an event with a time limit, so a failure cannot hang it.
 */
using SkiaSharp;
using Tazzle.Content;

namespace Tazzle.Tests.Engine;

public class GraphicsTests
{
    [Fact]
    public void A_slow_drawing_holds_up_no_frame_and_is_drawn_once_for_sizes_that_are_alike()
    {
        using var host = EmptyApp.Boot();
        using var mayFinish = new ManualResetEventSlim();
        int drawings = 0;
        var picture = Picture.FromSlowDrawing("slow", new Vector2(4, 3), _ =>
        {
            drawings++;
            mayFinish.Wait(TimeSpan.FromSeconds(20));
        });

        // The slow drawing cannot end before mayFinish is set, so each ImageFor must return
        // without it, and what it returns meanwhile is one pixel wide.
        using (new App(new AppDefinition(), host.App.Environment with { LockStep = false }))
        {
            Assert.All([200, 40, 250], side => Assert.Equal(1, picture.ImageFor(side).Width));
            mayFinish.Set();
        }

        // A side of 200 is rounded up to 256, which is enough for 250 as well.
        Assert.Equal((256, 1), (picture.ImageFor(200).Width, drawings));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 40)]
    public void A_picture_that_grows_in_is_made_ahead_by_a_worker_at_the_size_it_is_painted_at_rest(
        float scaleWhenBuilt, float rim)
    {
        using var host = EmptyApp.Boot(new() { LockStep = false });
        int drawings = 0;
        var picture = Picture.FromDrawing("Counted", new(100, 60), _ => Interlocked.Increment(ref drawings), rim);
        var layer = Scene.Add(UiLayer.Create("Layer"));
        // Painted before the image exists, so the drawing awaited below can come only from work
        // done ahead, not from painting.
        PaintOnce();
        var body = layer.AddChild("Body");
        body.LocalScale = new Vector3(scaleWhenBuilt);
        body.AddChild("Image").Place(Anchor.Centre, 0, 0, 300, 200).Add(new UiImage(picture) { Fit = PictureFit.Inside });

        // The worker must choose the size that the image has at scale 1, even if the body is now
        // at 0; any other would cost a second drawing in the painting below.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref drawings) == 1, TimeSpan.FromSeconds(20)));
        body.LocalScale = Vector3.One;
        PaintOnce();
        Assert.Equal(1, drawings);
    }

    [Fact]
    public void A_bone_that_will_grow_has_a_worker_make_its_pictures_at_every_size_on_the_way_up()
    {
        using var host = EmptyApp.Boot(new() { LockStep = false });
        int drawings = 0;
        var picture = Picture.FromDrawing("Counted", new(100, 100), _ => Interlocked.Increment(ref drawings));
        var layer = Scene.Add(UiLayer.Create("Layer"));
        PaintOnce();
        var box = layer.AddChild("Box");
        // At PaintOnce's scale of 0.5, 300 units are 150 pixels, taken up to 192; grown to twice
        // that they are 300, taken up to 384.
        box.AddChild("Lid").Place(Anchor.Centre, 0, 0, 300, 300).Add(new UiImage(picture));
        var pop = new BoneClip("Pop", ("Lid", [new BoneKey(0), new BoneKey(1) { Scale = new(2, 1.5f) }]));
        var player = box.Add(new BonePlayer(pop));
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref drawings) == 1, TimeSpan.FromSeconds(20)));

        // Starting the clip must be enough to have two more pictures made: the largest and one
        // size between.
        player.Play(track: 0, "Pop", loops: false);

        // At rest it takes 192 pixels, and 384 at the most.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref drawings) == 3, TimeSpan.FromSeconds(20)));
        // Eight steps of 0.15 make 1.2 seconds, past the last key at 1, so the painting follows
        // the whole growth.
        for (int frame = 0; frame < 8; frame++)
        {
            host.StepSeconds(0.15);
            PaintOnce();
        }

        Assert.Equal(3, drawings);
    }

    [Fact]
    public void Pixels_drawn_afresh_match_the_kept_ones_and_are_not_kept()
    {
        // DrawnAfresh gives a new image each time, which the caller disposes; the one from
        // ImageFor is kept for later use and is left alone here.
        using var fresh = Icons.Coin.DrawnAfresh(100)!;
        using var again = Icons.Coin.DrawnAfresh(100)!;
        var kept = Icons.Coin.ImageFor(100);

        Assert.NotSame(fresh, again);
        Assert.NotSame(kept, fresh);
        Assert.Equal(Pixels(kept), Pixels(fresh));
        var decoded = Picture.TryDecode("decoded", Icons.Coin.ToBitmap(8, 8).ToPng())!;
        Assert.Null(decoded.DrawnAfresh(8));
    }

    [Fact]
    public void A_picture_file_that_has_not_been_read_is_left_to_its_first_painting()
    {
        using var host = EmptyApp.Boot(new() { LockStep = false });
        int reads = 0;
        var file = Picture.FromSvg("Unread", () =>
        {
            Interlocked.Increment(ref reads);
            return new MemoryStream("<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'/>"u8.ToArray());
        });
        var layer = Scene.Add(UiLayer.Create("Layer"));
        PaintOnce();
        layer.AddChild("Image").Place(Anchor.Centre, 0, 0, 300, 200).Add(new UiImage(file));

        // The worker takes its work in order, so whatever it was given is done after this.
        using var caughtUp = new ManualResetEventSlim();
        Workers.Run(caughtUp.Set);
        Assert.True(caughtUp.Wait(TimeSpan.FromSeconds(20), TestContext.Current.CancellationToken));
        Assert.Equal(0, reads);
    }

    [Fact]
    public void A_picture_file_draws_alike_once_what_parsed_it_has_been_collected()
    {
        var file = Picture.FromSvg("Dot", () => new MemoryStream(
            "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><circle cx='5' cy='5' r='4' fill='red'/></svg>"u8
                .ToArray()));
        byte[] first = file.ToBitmap(20, 20).Rgba;
        // The second round collects what the finalizers of the first let go.
        for (int round = 0; round < 2; round++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        // Keeps two blank bitmaps from passing as alike.
        Assert.Contains(first, channel => channel != 0);
        Assert.Equal(first, file.ToBitmap(20, 20).Rgba);
    }

    [Fact]
    public void A_bitmap_survives_png_and_a_damaged_png_is_no_picture()
    {
        var bitmap = Icons.Coin.ToBitmap(64, 48);
        byte[] png = bitmap.ToPng();

        Assert.Equal(bitmap.Rgba, Bitmap.TryDecode(png)!.Rgba);
        // Nothing, the signature alone, half a file and 500 zeros must each give null, not an
        // exception or a partial image.
        Assert.All(
            [[], png[..8], png[..(png.Length / 2)], new byte[500]], damaged => Assert.Null(Bitmap.TryDecode(damaged)));
    }

    [Fact]
    public void Particles_stay_where_they_were_born_and_outlive_a_stop()
    {
        using var host = EmptyApp.Boot();
        var camera = EmptyApp.Spawn(new Camera());
        var trail = EmptyApp.Spawn(
            new ParticleEffect(new() { Picture = Icons.Star, Rate = 60, Duration = float.PositiveInfinity }));
        var drawn = new DrawList();
        trail.Play();
        trail.Node.TweenX(10, 0.5f);
        host.StepSeconds(0.5);

        trail.Stop();
        host.StepSeconds(0.25);
        drawn.Collect(camera);
        // The node moved 10 units. Particles born along the way stay there, and half a particle at
        // each end makes 11; had they moved with the node, the width would be about 1.
        Assert.Equal(11, drawn.Transparent[0].Mesh.Bounds.Size.X, tolerance: 0.1f);

        host.StepSeconds(1);
        Assert.False(trail.IsPlaying);
    }

    [Fact]
    public void A_mesh_seen_smaller_is_drawn_from_a_coarser_cut_which_a_worker_makes_with_all_the_others()
    {
        using var host = EmptyApp.Boot();
        var camera = EmptyApp.Spawn(new Camera { FieldOfView = 60 });
        var finest = MeshBuilder.Build(pen => pen.Ball(1, sides: 32));
        var cuts = new List<float>();
        // Each cut has fewer pixels to a unit by the square root of 2: from 10 for the finest to
        // 7.07, 5, 3.54 and 2.5.
        finest.Coarser = new CoarserCuts(finest, finestPixelsPerUnit: 10, pixels =>
        {
            cuts.Add(pixels);
            return MeshBuilder.Build(Detail.AtMost(pixels), pen => pen.Ball(1, sides: 32));
        });

        var ball = EmptyApp.Spawn(new MeshView(finest));
        var drawn = new DrawList();
        // The cut in use affects the next choice, so the order of the calls below matters.
        int TrianglesAt(float depth, float scale = 1)
        {
            (ball.Node.Position, ball.Node.LocalScale) = (new Vector3(0, 0, depth), new Vector3(scale));
            drawn.Collect(camera, pixelsHigh: 1155);
            return drawn.Solid[0].Mesh.Indices.Length / 3;
        }

        // 1155 pixels high at 60 degrees is 1000 pixels to a unit at a depth of 1, so under 5 at 220 and 0.5 at 2000.
        int whole = finest.Indices.Length / 3;
        // No cut has been made yet, so the finest is drawn, and this call is what asks for a
        // coarser one; after the Step it is ready.
        Assert.Equal(whole, TrianglesAt(221));
        host.Step();
        int half = TrianglesAt(221);
        Assert.InRange(half, 1, whole - 1);

        // A cut gives way at once to a finer one, but to a coarser one only half a step past where that would do.
        int finer = TrianglesAt(190);
        Assert.InRange(finer, half + 1, whole - 1);
        // At 190 a unit takes 5.3 pixels, so the cut for 7.07 is used. It stays at 221, with 4.5
        // pixels, since half a step below 5 is 4.2; at 260 there are 3.8, and the cut for 5 takes
        // over.
        Assert.Equal(finer, TrianglesAt(221));
        Assert.Equal(half, TrianglesAt(260));
        Assert.Equal(whole, TrianglesAt(221, scale: 2));
        Assert.Equal(whole, TrianglesAt(2));

        // The one wanted first was made first, and the coarsest is at hand as well.
        Assert.InRange(TrianglesAt(2001), 1, half - 1);
        Assert.Equal([5, 7.07f, 3.54f, 2.5f], cuts.Select(pixels => MathF.Round(pixels, 2)));
    }

    [Fact]
    public void A_ribbon_faces_up_all_over_whichever_way_it_bends()
    {
        var mesh = new Mesh();
        // The path has a repeated point, a turn to each side and a doubling back, where a
        // direction is missing or flips.
        mesh.AddRibbon([new(0, 0, 0), new(0, 0, 4), new(0, 0, 4), new(4, 0, 4), new(4, 0, 8), new(4, 0, 6)], width: 1,
            Colour.White);

        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);
        // Strictly above zero, so a triangle with no area fails as well as one that faces down.
        Assert.All(corners, corner => Assert.True(Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]).Y > 0));
        Near.Equal(new(-0.5f, 0, -0.5f), mesh.Bounds.Min);
        // Half the width is added beyond the ends too: 8 + 0.5 along z.
        Near.Equal(new(4.5f, 0, 8.5f), mesh.Bounds.Max);
    }

    /// <summary>
    /// Uses a new painter each time, on a canvas where 540 by 960 pixels show 1080 by 1920 units.
    /// </summary>
    private static void PaintOnce()
    {
        using var painter = new UiPainter();
        Bitmap.Draw(540, 960, canvas =>
        {
            canvas.Scale(0.5f);
            painter.Paint(canvas);
        });
    }

    [Fact]
    public void A_shake_moves_the_picture_but_not_the_aim_and_dies_away()
    {
        using var host = EmptyApp.Boot();
        var camera = EmptyApp.Spawn(new Camera());
        camera.Node.Add<CameraRumble>();
        var (view, ray) = (camera.View, camera.RayThrough(Vector2.One));

        CameraRumble.Shake(new Tremor(Strength: 1, Seconds: 0.5f));
        host.Step(3);
        Assert.NotEqual(view, camera.View);
        Assert.Equal(ray, camera.RayThrough(Vector2.One));

        host.StepSeconds(1);
        // The tremor lasts 0.5 seconds, and after it the view must be back exactly, with no drift
        // left over.
        Assert.Equal(view, camera.View);
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
