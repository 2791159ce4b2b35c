namespace Tazzle.Content;

/// <summary>
/// The kit's buttons: big, rounded, with a lip that they sink into when held. Make them 120 high or more.
/// </summary>
public static class Buttons
{
    private const float Travel = 9;

    public static Button AsButton(this UiNode node, Tone tone, string text, Picture? icon = null)
    {
        float height = node.Area.Height;
        var (button, face) = Blank(node, tone, height * 0.3f);
        float margin = height * 0.22f, iconSize = height * 0.58f;
        float iconRoom = icon is null ? 0 : iconSize + height * 0.08f;
        var label = face.AddChild("Text").Inset(margin + iconRoom, 0, margin, 0)
            .AsText(text, Lettering.Outlined(height * 0.39f));
        if (icon is not null)
        {
            float x = (iconSize - iconRoom - label.ShownWidth) / 2;
            face.AddChild("Icon").Place(Anchor.Centre, x, 0, iconSize, iconSize).AsIcon(icon);
        }

        return button;
    }

    /// <param name="radius"><see cref="Surfaces.Round"/> for a disc.</param>
    public static Button AsIconButton(this UiNode node, Tone tone, Picture icon, float radius = 42)
    {
        var (button, face) = Blank(node, tone, radius);
        float size = node.Area.Height * 0.62f;
        face.AddChild("Icon").Place(Anchor.Centre, 0, 0, size, size).AsIcon(icon);
        return button;
    }

    /// <summary>The cross on a card's corner.</summary>
    public static Button AddCloseButton(this UiNode card, string name) => card.AddChild(name)
        .Place(Anchor.TopRight, -36, -30, 124, 124).AsIconButton(Palette.Coral, Icons.Close, Surfaces.Round);

    /// <summary>The way on from a screen that fills the window, always in the same place.</summary>
    public static Button AddContinueButton(this UiNode screen, string name) =>
        screen.AddChild(name).Place(Anchor.Bottom, 0, 96, 520, 136).AsButton(Palette.Sun, "Continue", Icons.Next);

    /// <summary>Pins the video icon to the corner of a button that costs an ad.</summary>
    public static Button WithVideoBadge(this Button button)
    {
        var badge = button.Rect.AddChild("Video badge").Place(Anchor.TopRight, -14, -10, 76, 76);
        badge.LocalRotation = Turn.AboutZ(-10);
        badge.AsIcon(Icons.Video);
        return button;
    }

    /// <summary>Names an icon button, across its lower edge.</summary>
    public static Button WithCaption(this Button button, string text)
    {
        button.Rect.AddChild("Caption").Place(Anchor.Bottom, 0, -22, 220, 56).AsText(text, Lettering.Outlined(40));
        return button;
    }

    private static void AddShine(UiNode slab, float radius)
    {
        const float Margin = Surfaces.RimWidth + 6;
        var shine =
            new PanelStyle(Palette.Card.WithAlpha(0), radius - Margin) { FaceTop = Palette.Card.WithAlpha(0.42f) };
        slab.AddChild("Shine").Inset(Margin, Margin, Margin, slab.Area.Height * 0.42f).AsPanel(shine);
    }

    private static (Button Button, UiNode Face) Blank(UiNode node, Tone tone, float radius)
    {
        // The slab sinks and not the node, so that the place to press stays put under the finger.
        var slab = node.AddChild("Slab");
        var panel = slab.Add(new UiPanel(Surfaces.Raised(tone, radius)));
        AddShine(slab, radius);
        var face = slab.AddChild("Face");
        var button = node.Add<Button>();
        button.StateChanged.Add(Dress);
        Dress();
        return (button, face);

        void Dress()
        {
            float sunk = button.IsHeld ? Travel : 0;
            panel.Style =
                Surfaces.Raised(button.IsInteractable ? tone : Palette.Stone, radius, Surfaces.LipDepth - sunk);
            slab.Inset(0, sunk, 0, 0);
            face.Inset(0, 0, 0, Surfaces.LipDepth - sunk - 2);
        }
    }
}
