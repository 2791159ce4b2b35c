namespace Tazzle.Content;

/// <summary>The shop's 3D view: a turntable in a street, on a layer and under a light of its own.</summary>
internal static class Showcase
{
    private const float TableRadius = 1.4f;
    private const float SecondsPerTurn = 10;

    private static readonly Lazy<Mesh> Street = new(() => MeshBuilder.Build(DrawStreet));

    /// <returns>The node for the cars, at the world's origin.</returns>
    public static Node AddTo(UiNode view)
    {
        var target = new RenderTarget((int)view.Area.Width, (int)view.Area.Height);
        view.Add(new CameraView(target));

        // Under the screen, so that it comes and goes with it, but in the world's units.
        var stage = view.Parent!.AddChild(
            new Node("Stage") { Layer = Layers.Showcase, LocalScale = new Vector3(UiSpace.PixelsPerUnit) });
        var eye = stage.AddChild("Camera");
        eye.LocalRotation = Turn.AboutX(19);
        eye.LocalPosition = Vector3.Transform(-9 * Vector3.UnitZ, eye.LocalRotation) + Vector3.UnitY * 0.44f;
        eye.Add(new Camera
        {
            Target = target,
            FieldOfView = 17.5f,
            Far = 20,
            Background = Colour.Clear,
            Layers = LayerSet.Only(Layers.Showcase),
        });
        stage.AddChild("Sun").Add<Sunlight>().Node.LocalRotation = Turn.AboutY(35) * Turn.AboutX(55);
        stage.AddChild("Street").Showing(Street.Value, Finish.Glowing(), castsShadow: false);
        return stage.AddChild("Cars");
    }

    /// <param name="caption">Takes the skin's title as the car comes on.</param>
    public static Template CarOf(Skin skin, Label caption) => new(() =>
    {
        var car = new Node(skin.Title) { LocalPosition = Vector3.UnitX * CarAnimation.StartPosition };
        car.Add(new CarAnimation { finalPosition = 0, endPosition = -6 });
        var model = car.AddChild(skin.BuildShowcase());
        PaintShadow(model);
        car.Add(new ShownCue(() =>
        {
            caption.Text = skin.Title;
            model.KillTweens();
            model.LocalRotation = Turn.AboutY(-90);
            model.TweenTurnBy(Vector3.UnitY, -360, SecondsPerTurn)
                .Eased(Easing.Linear).Delayed(0.4f).Forever(Repeat.Onwards);
        }, model.KillTweens));
        car.SetLayerOfTree(Layers.Showcase);
        return car;
    });

    // A true shadow of a car this large, redrawn as it turns, would cost more than the rest of the screen.
    private static void PaintShadow(Node model)
    {
        foreach (var part in model.AllInChildren<MeshView>())
            part.CastsShadow = false;

        var patch = new Node("Shadow") { LocalPosition = Vector3.UnitY * 0.01f, LocalRotation = Turn.AboutX(90) };
        model.AddChild(patch)
            .Add(new SpriteView(Art.Named("light-glow")) { Size = new(2.2f, 3), Colour = Palette.Ink.WithAlpha(0.8f) });
    }

    private static void DrawStreet(MeshBuilder pen)
    {
        const float Length = 10;
        var road = pen.At(0, -0.1f, 0);
        road.Painted(0x6673A3).Fan(Outlines.Rectangle(Length, 2.2f));
        foreach (float side in new[] { -1f, 1f })
        {
            road.At(0, 0, side * 1.17f).Painted(0xF4F7FF).Box(Length, 0.08f, 0.16f, 0.03f);
            road.At(side * 2.5f, 0.01f, 0).Fan(Outlines.Rectangle(0.9f, 0.14f));
        }

        road.Painted(Palette.Sun.Main).Cylinder(TableRadius + 0.14f, 0.09f, 0.03f, sides: 56);
        road.Painted(0xF4F7FF).Cylinder(TableRadius, 0.1f, sides: 56);
        foreach (var spoke in pen.Around(20))
            spoke.At(TableRadius + 0.06f, -0.01f, 0).Painted(0xFFFBE0).Dome(0.05f, sides: 6);
    }
}
