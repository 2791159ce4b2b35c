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

    /// <summary>A picture that touches go through.</summary>
    public static UiImage AsIcon(this UiNode node, Picture picture) =>
        node.Add(new UiImage(picture) { BlocksTouches = false });

    public static UiNode AsPanel(this UiNode node, PanelStyle style)
    {
        node.Add(new UiPanel(style));
        return node;
    }

    /// <summary>Dims, and blocks, everything beneath a popup.</summary>
    public static UiNode AsScrim(this UiNode node)
    {
        node.Add(new UiImage { Colour = Palette.Ink.WithAlpha(0.62f) });
        return node;
    }

    /// <summary>A white card with a coloured title plate across its top edge.</summary>
    /// <returns>The title.</returns>
    public static Label AsTitledCard(this UiNode node, string title, Tone tone)
    {
        var plate = node.AsPanel(Surfaces.Card).AddChild("Title plate")
            .Place(Anchor.Top, 0, -6, node.Area.Width * 0.72f, 148);
        plate.AsPanel(Surfaces.Raised(tone, 46));
        return plate.AddChild("Title").Inset(36, 0, 36, Surfaces.LipDepth).AsText(title, Lettering.Heading);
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
