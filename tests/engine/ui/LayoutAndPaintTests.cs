/*
 * Checks where UI nodes land on the screen and which pixels they give, from anchors and clips to
 * text fitting and bone animation. Layout tests read ScreenArea, while painting tests call Paint
 * after building the tree and sample single pixels. The screen is 1080 by 1920 with its middle at
 * (540, 960). Offsets count upwards and screen coordinates downwards, so the signs of Y differ
 * between the two.
 */
using Tazzle.Content;

namespace Tazzle.Tests.Engine;

public class LayoutAndPaintTests : UiFixture
{
    private static readonly Colour Red = new(1, 0, 0);

    [Fact]
    public void Children_keep_to_their_anchors_as_the_parent_is_resized_and_moved()
    {
        var parent = Centred(400, 400);
        var corner = parent.AddChild("Corner").Place(Anchor.TopRight, -50, -20, 100, 40);
        var lining = parent.AddChild("Lining").Inset(10, 20, 30, 40);

        parent.Size = new Vector2(600, 200);
        parent.LocalPosition = new Vector3(0, -155, 0);

        // The parent now covers x 240 to 840 and y 1015 to 1215. The corner's centre is 50 and 20
        // inside the top right, at (790, 1035), and half its size is taken off. The lining's
        // insets run left, top, right, bottom.
        Near.Equal(new(740, 1015), corner.ScreenArea.Min);
        Near.Equal(new(250, 1035), lining.ScreenArea.Min);
        Near.Equal(new(810, 1175), lining.ScreenArea.Max);
        Near.Equal(new(0, -155), parent.Offset);
    }

    [Fact]
    public void Painting_follows_order_turn_clip_and_group_opacity()
    {
        var window = Centred(400, 400);
        window.Add<UiClip>();
        window.Add(new UiGroup { Opacity = 0.5f });
        window.AddChild("Too large").Inset(-200).Add(new UiImage());
        var needle = window.AddChild("Needle").Place(Anchor.Centre, 0, 0, 20, 150);
        (needle.Pivot, needle.LocalRotation) = (Anchor.Bottom, Turn.AboutZ(90));
        needle.Add(new UiImage { Colour = Red });

        var screen = Paint();

        // The window covers x 340 to 740. Turned about its bottom end, the needle points left over
        // x 390 to 540, so 440 is red at half opacity and 640 shows the white behind. At 300 the
        // large child is clipped away.
        Assert.Equal((1, 0, 0.5f), (screen[440, 960].R, screen[440, 960].G, MathF.Round(screen[440, 960].A, 1)));
        Assert.Equal(1, screen[640, 960].G);
        Assert.Equal(0, screen[300, 960].A);
    }

    [Fact]
    public void A_picture_with_a_rim_stretches_everything_but_its_corners()
    {
        using var paint = new SkiaSharp.SKPaint { Color = Red.ToSkia() };
        var disc = Picture.FromDrawing("Disc", new(100), canvas => canvas.DrawCircle(50, 50, 50, paint), rim: 48);
        Centred(800, 400).Add(new UiImage(disc));

        var screen = Paint();

        // The rims keep their size, so the samples lie 5, 5 and 30, 30 into the corner: outside
        // and inside the circle of radius 50. Plain stretching would leave the second empty. The
        // third lies on the stretched top edge.
        Assert.Equal((0, 1, 1), (screen[145, 765].A, screen[170, 790].A, screen[540, 765].A));
    }

    [Theory]
    [InlineData("<b>Go</b> <color=#ff0000>now</color>", "Go now", true)]
    [InlineData("1 < 2 <i>and</b></color> <color=red>", "1 < 2 <i>and <color=red>", false)]
    [InlineData("", "", false)]
    public void Labels_obey_the_tags_they_know_and_show_the_rest(string text, string shown, bool hasRed)
    {
        var label = Centred(1000, 100).AsText(text, new TextStyle(60, Colour.White));
        var screen = Paint();

        // Unknown or malformed opening tags stay as text, while closing tags of known kinds vanish
        // even without an opener.
        Assert.Equal(shown, label.ShownText);
        Assert.Equal(hasRed, Enumerable.Range(0, 1080).Any(x => screen[x, 965] == Red));
    }

    [Fact]
    public void A_long_text_wraps_if_it_may_and_shrinks_if_it_must()
    {
        const string Text = "Draw a line from each car to its bay";
        var wrapped = Centred(400, 200).AsParagraph(Text);
        var squeezed = Centred(400, 200).AsText(Text, Lettering.Body);

        Assert.Equal(Lettering.Body.Size, wrapped.ShownSize);
        // The lower bound catches lines that break too early. The squeezed text below must instead
        // nearly fill the width.
        Assert.InRange(wrapped.ShownWidth, 250, 400);
        Assert.InRange(squeezed.ShownWidth, 380, 400);
    }

    [Fact]
    public void A_text_is_cut_short_rather_than_shrunk_past_its_smallest_size()
    {
        var name = Centred(400, 200).Add(new Label(new string('W', 30), Lettering.Body) { SmallestSize = 32 });

        // Thirty letters in 400 leave 13 pixels for each W, too few at size 32, so a full width at
        // this size means that letters were cut.
        Assert.InRange(name.ShownSize, 32, 36);
        Assert.InRange(name.ShownWidth, 380, 400);
    }

    [Fact]
    public void Bones_carry_their_children_and_hold_the_last_key_of_a_clip_that_does_not_loop()
    {
        var box = Centred(200, 200);
        var lid = box.AddChild("Lid").Place(Anchor.Centre, 0, 100, 200, 40);
        var bow = lid.AddChild("Bow").Place(Anchor.Centre, 0, 50, 40, 40);
        var open = new BoneClip("Open", ("Lid", [new(0.5f), new(1.5f) { Shift = new(0, 200), Degrees = 90 }]));
        var player = box.Add(new BonePlayer(open));

        player.Play(0, "Open", loops: false);
        Host.StepSeconds(1);
        // At 1 s the lid is halfway between its keys: 100 from its place plus 100 of shift.
        Near.Equal(Middle - new Vector2(0, 200), lid.ScreenArea.Centre);
        Host.StepSeconds(5);
        // The last key holds: the lid is 300 up, and its quarter turn swings the bow from 50 above
        // it to 50 left.
        Near.Equal(Middle - new Vector2(50, 300), bow.ScreenArea.Centre);

        player.Play(0, "Open", loops: false);
        // No step in between: Play itself must put the bones back in their first pose.
        Near.Equal(Middle - new Vector2(0, 150), bow.ScreenArea.Centre);
    }
}
