/*
 * Checks that a frame full of moving things allocates no memory. BuildWorld fills the scene with
 * bodies, particles, a mesh with coarser cuts, tweens and a routine, and BuildUi adds a card of
 * animated controls; the renderer collects the one and paints the other at each frame. The effects
 * repeat or last forever, so they are still at work when the measuring begins.
 */
using SkiaSharp;
using Tazzle.Content;

namespace Tazzle.Tests.Engine;

public class AllocationTests
{
    [Fact]
    public void A_busy_frame_allocates_nothing()
    {
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        using var painter = new UiPainter();
        var drawList = new DrawList();
        // At a tenth of the size, the surface of 108 by 192 pixels shows 1080 by 1920 units.
        surface.Canvas.Scale(0.1f);
        using var host = EmptyApp.Boot(new()
        {
            Renderer = new CallbackRenderer(() =>
            {
                drawList.Collect(Camera.Main!);
                painter.Paint(surface.Canvas);
            }),
        });
        BuildWorld();
        BuildUi();
        host.App.Input.Press(new Vector2(540, 960));
        // Neither finger is lifted, so both stay pressed while allocation is measured.
        host.App.Input.Press(new Vector2(20, 20), finger: 1);
        // Five seconds of frames come first, so that what is made once and then reused is not
        // counted.
        host.StepSeconds(5);

        Assert.Equal(0, host.BytesAllocatedInASecond());
        // Guards against passing because nothing was drawn.
        Assert.NotEqual(0, drawList.Transparent.Length);
    }

    private static ParticleEffect Fountain() => new(new ParticleSettings
    {
        Picture = Icons.Star,
        Rate = 40,
        Duration = float.PositiveInfinity,
        Size = 40,
        Speed = new Interval(1, 5),
        Spin = 90,
        Tints = [Colour.White, Colour.Hex(0xFF8800)],
    })
    { PlaysWhenEnabled = true };

    private static void BuildWorld()
    {
        EmptyApp.Spawn(new Camera());
        EmptyApp.Spawn(Fountain());
        Scene.Add(new Node("Floor")).Add(new Hitbox { Centre = -Vector3.UnitY, Size = new Vector3(50, 1, 50) });
        Scene.Add(new Node("Zone")).Add(new Hitbox { Size = new Vector3(3), IsTrigger = true });
        EmptyApp.Spawn(new Body()).Node.Add<Hitbox>();

        var car = Scene.Add(new Node("Car") { LocalPosition = new Vector3(5, 1, 0) }).Add<Body>();
        car.Node.Add<Hitbox>();
        var shell = MeshBuilder.Build(pen => pen.Ball(1));
        shell.Coarser =
            new CoarserCuts(shell, 1000, pixels => MeshBuilder.Build(Detail.AtMost(pixels), pen => pen.Ball(1)));
        car.Node.Add(new MeshView(shell));
        // Forty points half a unit apart, from z = 0.5 to z = 20.
        car.TweenPath([.. Enumerable.Range(1, 40).Select(z => new Vector3(5, 1, z / 2f))], 12, PathShape.CatmullRom)
            .Forever(Repeat.BackAndForth);
        car.StartRoutine(KeepTurning());

        IEnumerator<Wait> KeepTurning()
        {
            // Made once and yielded again and again, so the loop need not ask for a new pause each
            // round.
            var pause = Wait.Seconds(0.05f);
            while (true)
            {
                car.TweenLookAt(Dice.InsideUnitSphere(), 0.2f);
                EventBus.Emit("turned");
                yield return pause;
                yield return Wait.EndOfFrame;
            }
        }
    }

    private static void BuildUi()
    {
        var layer = UiLayer.Create("UI");
        var card = layer.AddChild("Card").Inset(100);
        card.AsTitledCard("A <b>rich</b> title", Palette.Sky);
        card.Add<UiGroup>().TweenOpacity(0.5f, 1).Forever(Repeat.BackAndForth);
        card.AddChild("Play").Place(Anchor.Centre, 0, 0, 400, 160).AsButton(Palette.Sun, "Play", Icons.Play)
            .Node.TweenScale(0.9f, 0.5f).Forever(Repeat.BackAndForth);
        card.AddChild("Bar").Place(Anchor.Bottom, 0, 100, 600, 60).AsProgressBar(Palette.Sun).TweenValue(1, 2)
            .Forever(Repeat.FromStart);
        card.AddChild("Name").Place(Anchor.Bottom, 0, 300, 600, 120).AsTextField("Name", 10);
        var list = card.AddChild("List").Place(Anchor.Top, 0, -400, 600, 400);
        // The rows are 2000 tall in a view of 400, which leaves 1600 units to scroll.
        list.Add(new ScrollView(list.AddChild("Rows").Place(Anchor.Top, 0, 0, 600, 2000).AsPanel(Surfaces.Well)))
            .TweenNormalisedPosition(0, 1).Forever(Repeat.BackAndForth);
        UiParticles.AddTo(card.AddChild("Confetti"), Fountain());
        Scene.Add(layer);
    }
}
