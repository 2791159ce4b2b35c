/*
 * Lays out the UI kit's controls on sample sheets with fixed positions and made-up content.
 * Buttons, Card and Views each start from the shared Sheet background and place their samples with
 * At, which returns the new node so that styling calls can be chained onto it. Views also builds a
 * small 3D scene through Showcase, whose render target is shown inside the sheet, and a long
 * scrolling list whose rows come from Row.
 */
namespace Tazzle.Tools;

/// <summary>Sample sheets of the UI kit.</summary>
internal static class KitShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.OfScene("kit-buttons", Buttons),
        Shot.OfScene("kit-card", Card),
        Shot.OfScene("kit-views", Views, seconds: 1),
    ];

    internal static UiNode Sheet()
    {
        var sheet = UiLayer.Create("Sheet");
        return sheet.AsPanel(new PanelStyle(Colour.Hex(0xD6F3FF), 0) { FaceTop = Colour.Hex(0x7FD0FF) });
    }

    /// <summary>
    /// Takes y as a distance down from the parent's top edge, hence the minus sign, and x from its
    /// middle, so -250 and 250 make a pair. In a nested call both count from the new parent.
    /// </summary>
    private static UiNode At(this UiNode parent, float x, float y, float width, float height) =>
        parent.AddChild("Sample").Place(Anchor.Top, x, -y, width, height);

    private static UiNode Buttons()
    {
        var sheet = Sheet();
        sheet.At(-350, 100, 280, 84).AsCounter(Icons.Coin, "128450");
        sheet.At(380, 100, 220, 84).AsCounter(Icons.Key, "2");
        sheet.At(15, 100, 380, 90).AsText("Level 12", Lettering.Heading);
        sheet.At(0, 270, 1000, 170).AsText("Well <color=#FFD23C>parked!</color>", Lettering.Title);
        sheet.At(0, 490, 560, 190).AsButton(Palette.Sun, "PLAY", Icons.Play);
        sheet.At(-250, 700, 440, 140).AsButton(Palette.Leaf, "Claim", Icons.Coin).WithVideoBadge();
        sheet.At(250, 700, 440, 140).AsButton(Palette.Sky, "Try again");
        sheet.At(-250, 875, 440, 140).AsButton(Palette.Coral, "Give up");
        // Switched off, to show how a button looks when it can't be pressed.
        sheet.At(250, 875, 440, 140).AsButton(Palette.Sun, "Locked", Icons.Lock).IsInteractable = false;
        sheet.At(-395, 1065, 150, 150).AsIconButton(Palette.Sky, Icons.Settings);
        sheet.At(-198, 1065, 150, 150).AsIconButton(Palette.Sky, Icons.Replay);
        sheet.At(0, 1065, 150, 150).AsIconButton(Palette.Leaf, Icons.Hint).WithVideoBadge();
        sheet.At(198, 1065, 150, 150).AsIconButton(Palette.Sun, Icons.Shop);
        sheet.At(395, 1065, 130, 130).AsIconButton(Palette.Coral, Icons.Close, Surfaces.Round);

        // The last At makes the grid a child of the card, so the cells are laid out apart from the
        // panel itself. Seven columns take 7 × 104 + 6 × 22 = 860 of its 960 units.
        var grid = sheet.At(0, 1530, 960, 660).AsPanel(Surfaces.Card).At(0, 322, 0, 0);
        grid.Add(new GridFlow { Columns = 7, CellSize = new Vector2(104), Spacing = new Vector2(22, 40) });
        // Reads the icons by reflection, so a new one turns up here without an edit. Each public
        // property of Icons must be static and hold a Picture, or GetValue or the cast throws.
        foreach (var icon in typeof(Icons).GetProperties())
            grid.AddChild(icon.Name).AsIcon((Picture)icon.GetValue(null)!);

        grid.AddChild("App").AsIcon(TazzleApp.Definition.Icon!);
        return sheet;
    }

    private static UiNode Card()
    {
        var sheet = Sheet();
        var card = sheet.AddChild("Scrim").AsScrim().At(0, 990, 900, 1440);
        card.AsTitledCard("Settings", Palette.Sky);
        card.AddCloseButton("Close");
        card.At(0, 200, 760, 130).AsParagraph(
            "Draw a line from <b>each car</b> to the bay of its <color=#2E9FF5><b>own colour</b></color>.");
        SwitchRow(card.At(0, 380, 780, 140), Icons.Sound, "Sound", isOn: true);
        SwitchRow(card.At(0, 540, 780, 140), Icons.Vibration, "Vibration", isOn: false);
        card.At(0, 668, 760, 50).AsText("Your name", Lettering.Caption, Anchor.Left);
        // Mixes accented Latin, Vietnamese and Cyrillic letters to try the font's coverage. Its 14
        // characters stay within the limit of 16.
        card.At(0, 762, 780, 124).AsTextField("Type a name", maxLength: 16).Text = "Zoë Nguyễn Юля";
        card.At(0, 930, 780, 120).AsSlider(Palette.Sky).Value = 0.4f;
        card.At(0, 1060, 780, 60).AsProgressBar(Palette.Sun).Value = 0.75f;
        card.At(0, 1260, 480, 160).AsButton(Palette.Sun, "Done", Icons.Check);
        return sheet;
    }

    private static void SwitchRow(UiNode row, Picture icon, string text, bool isOn)
    {
        row.AsPanel(Surfaces.Well).AddChild("Icon").Place(Anchor.Left, 80, 0, 92, 92).AsIcon(icon);
        // The insets keep the text clear of the icon on the left and the switch on the right.
        row.AddChild("Text").Inset(156, 0, 240, 0).AsText(text, Lettering.Strong, Anchor.Left);
        row.AddChild("Switch").Place(Anchor.Right, -120, 0, 210, 120).AsSwitch(isOn);
    }

    private static Node Views()
    {
        var scene = new Node("Views");
        var sheet = scene.AddChild(Sheet());
        // The view has the same 900 by 640 as the render target, so the picture keeps its
        // proportions.
        sheet.At(0, 400, 900, 640).Add(new CameraView(Showcase(scene)));
        // Centred where the camera view is, and added after it. The effect starts by itself, and
        // its endless Duration keeps it going until the picture is taken.
        UiParticles.AddTo(sheet.At(0, 400, 0, 0), new ParticleEffect(Sparkles) { PlaysWhenEnabled = true });

        var card = sheet.At(0, 1330, 900, 1000);
        card.AsTitledCard("Ranking", Palette.Sun);
        var window = card.AddChild("List").Inset(50, 110, 50, 60);
        var view = window.Add(new ScrollView(window.AddChild("Rows").Place(Anchor.Top, 0, 0, 800, 0)));
        // HeightOf and Fill are set before Count, so both are ready once there are rows to show.
        // Fill writes to the first Label it finds in a row, which is Name; a label put ahead of
        // that one would get the text instead.
        window.Add(new RecyclingList(view, new Template(Row))
        {
            HeightOf = _ => 150,
            Fill = (index, row) => row.GetInChildren<Label>()!.Text = $"#{index + 1}   Driver",
        }).Count = 1000;
        // At 150 units a row, 15,060 is 100 whole rows and 60 units more, so the list stands at
        // row #101, partly scrolled past.
        view.Position = 15_060;
        return scene;
    }

    private static ParticleSettings Sparkles => new()
    {
        Picture = Art.Named("fx-sparkle"),
        Rate = 24,
        Duration = float.PositiveInfinity,
        Scatter = new Vector3(460, 320, 0),
        Size = new Interval(40, 90),
        Tints = [Palette.Card, Palette.Sun.Light],
    };

    private static UiNode Row()
    {
        var row = new UiNode("Row");
        // Insets of 8 leave 16 units between the wells of neighbouring rows, each 134 high within
        // its 150.
        var well = row.AddChild("Well").Inset(0, 8, 0, 8).AsPanel(Surfaces.Well);
        well.AddChild("Name").Inset(36, 0, 140, 0).AsText("", Lettering.Strong, Anchor.Left);
        well.AddChild("Prize").Place(Anchor.Right, -80, 0, 88, 88).AsIcon(Icons.Trophy);
        return row;
    }

    private static RenderTarget Showcase(Node scene)
    {
        var target = new RenderTarget(900, 640);
        var eye = scene.AddChild(new Node("Camera") { LocalRotation = Turn.AboutX(22) });
        // The rotation has to be set first, since Forward follows from it. Going back 7 units
        // along the gaze from a point 0.5 above the origin keeps that point in the middle of the
        // picture.
        eye.LocalPosition = eye.Forward * -7 + Vector3.UnitY * 0.5f;
        // A clear background lets the sheet show through around the car.
        eye.Add(new Camera { Target = target, FieldOfView = 24, Background = Colour.Clear });
        scene.AddChild(new Node("Sun") { LocalRotation = Turn.AboutY(30) * Turn.AboutX(55) }).Add<Sunlight>();
        scene.AddChild(SkinCatalogue.All[0].BuildShowcase()).LocalRotation = Turn.AboutY(130);
        return target;
    }
}
