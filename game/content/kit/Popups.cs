namespace Tazzle.Content;

/// <summary>The kit's popups: one scrim, one card, and the same places on it for the buttons.</summary>
public static class Popups
{
    /// <summary>Between a card's margins.</summary>
    public const float ContentWidth = 780;

    private const float CardWidth = 900;

    /// <summary>Dims, and blocks, everything beneath a popup.</summary>
    public static UiNode AsScrim(this UiNode node)
    {
        node.Add(new UiImage { Colour = Palette.Ink.WithAlpha(0.84f) });
        return node;
    }

    /// <summary>A white card with a coloured title plate across its top edge.</summary>
    public static UiNode AsTitledCard(this UiNode node, string title, Tone tone)
    {
        var plate = node.AsPanel(Surfaces.Card).AddChild("Title plate")
            .Place(Anchor.Top, 0, -6, node.Area.Width * 0.72f, 148).AsPanel(Surfaces.Raised(tone, 46));
        plate.AddChild("Title").Inset(36, 0, 36, Surfaces.LipDepth).AsText(title, Lettering.Heading);
        return node;
    }

    /// <summary>A titled card that springs up each time it is shown.</summary>
    /// <param name="y">Above the middle of its parent.</param>
    public static UiNode AddPopupCard(this UiNode popup, string title, Tone tone, float height, float y = 0)
    {
        var card = popup.AddChild("Card").Place(Anchor.Centre, 0, y, CardWidth, height);
        card.Add(new Entrance());
        return card.AsTitledCard(title, tone);
    }

    /// <summary>The place for a card's one button.</summary>
    public static UiNode AddOnlyChoice(this UiNode card, string name) =>
        card.AddChild(name).Place(Anchor.Bottom, 0, 142, 560, 160);

    /// <summary>The place for the wide button over <see cref="AddOtherChoices"/>.</summary>
    public static UiNode AddFirstChoice(this UiNode card, string name) =>
        card.AddChild(name).Place(Anchor.Bottom, 0, 316, ContentWidth, 172);

    /// <summary>The places for the two buttons along a card's foot.</summary>
    /// <param name="isLeftAnIcon">The left one is square; otherwise the two are alike.</param>
    public static (UiNode Left, UiNode Right) AddOtherChoices(
        this UiNode card, string left, string right, bool isLeftAnIcon = false)
    {
        const float Gap = 24, Height = 144;
        float leftWidth = isLeftAnIcon ? Height : (ContentWidth - Gap) / 2;
        return (Add(left, side: -1, leftWidth), Add(right, side: 1, ContentWidth - Gap - leftWidth));

        UiNode Add(string name, int side, float width) =>
            card.AddChild(name).Place(Anchor.Bottom, side * (ContentWidth - width) / 2, 134, width, Height);
    }
}
