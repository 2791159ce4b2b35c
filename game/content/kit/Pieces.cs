namespace Tazzle.Content;

/// <summary>
/// The kit's plain pieces. Like all of the kit, each dresses a node that has been placed already:
/// <c>parent.AddChild("Title").Place(Anchor.Top, 0, -200, 800, 160).AsText("Hello", Lettering.Title)</c>.
/// </summary>
public static class Pieces
{
    public static Label AsText(this UiNode node, string text, TextStyle style, Vector2? alignment = null) =>
        node.Add(new Label(text, style) { Alignment = alignment ?? Anchor.Centre });

    public static Label AsParagraph(this UiNode node, string text) =>
        node.Add(new Label(text, Lettering.Body) { Wraps = true });

    /// <summary>For a name that a person may have typed: it is shown literally, and cut short if it must be.</summary>
    public static Label AsName(this UiNode node, TextStyle style, Vector2 alignment) => node.Add(
        new Label("", style) { Alignment = alignment, IsLiteral = true, SmallestSize = Lettering.SmallestSize });

    /// <summary>A picture that touches go through.</summary>
    public static UiImage AsIcon(this UiNode node, Picture picture) =>
        node.Add(new UiImage(picture) { BlocksTouches = false });

    public static UiNode AsPanel(this UiNode node, PanelStyle style)
    {
        node.Add(new UiPanel(style));
        return node;
    }

    /// <summary>The background of a screen that hides the level altogether.</summary>
    public static UiNode AsWallpaper(this UiNode node)
    {
        node.Add(new UiImage(Art.Named("wallpaper")) { Fit = PictureFit.Cover });
        return node;
    }

    /// <summary>A name on a dark pill.</summary>
    public static Label AsPlaque(this UiNode node) =>
        node.AsPanel(Surfaces.Plaque).AddChild("Text").Inset(30, 0, 30, 0).AsText("", Lettering.Action);

    /// <summary>An icon and a few words on a dark pill that touches go through.</summary>
    public static UiNode AsMessage(this UiNode node, string text, Picture icon)
    {
        float height = node.Area.Height;
        node.Add(new UiPanel(Surfaces.Plaque with { Face = Palette.Ink }) { BlocksTouches = false });
        node.AddChild("Icon").Place(Anchor.Left, height * 0.65f, 0, height * 0.68f, height * 0.68f).AsIcon(icon);
        node.AddChild("Text").Inset(height * 1.1f, 0, height * 0.4f, 0)
            .AsText(text, Lettering.Strong with { Colour = Palette.Card });
        return node;
    }

    /// <summary>A number on a dark pill, with its icon over the left end.</summary>
    /// <returns>The number.</returns>
    public static Label AsCounter(this UiNode node, Picture icon, string text)
    {
        float height = node.Area.Height;
        node.AsPanel(Surfaces.Plaque).AddChild("Icon")
            .Place(Anchor.Left, height * 0.3f, 0, height * 1.3f, height * 1.3f).AsIcon(icon);
        return node.AddChild("Amount").Inset(height, 0, height * 0.3f, 0)
            .AsText(text, Lettering.Outlined(height * 0.58f));
    }
}
