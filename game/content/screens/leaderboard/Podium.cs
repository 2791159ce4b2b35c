/*
 * Builds one podium step per call, with its number, face and name plaque, and a crown for the
 * first place. AddStep returns the face and name for the caller to fill in. Each step reaches
 * below the card's top edge by Sunk, so the card has to be drawn after the steps to hide that
 * part.
 */
namespace Tazzle.Content;

/// <summary>The three steps that stand on the leaderboard's card.</summary>
internal static class Podium
{
    private const float StepWidth = 292;

    // Enough to hide the steps' lower corners behind the card.
    private const float Sunk = 50;

    private static readonly Tone Silver = new(Colour.Hex(0xF4F8FF), Colour.Hex(0xB4C2E2), Palette.Stone.Dark);
    private static readonly Tone Bronze = new(Colour.Hex(0xFFC596), Colour.Hex(0xEC9455), Colour.Hex(0xB9642E));

    /// <param name="floor">A node whose middle is on the card's top edge.</param>
    /// <param name="place">From 1 to 3.</param>
    public static (UiImage Face, Label Name) AddStep(UiNode floor, int place)
    {
        // In order: side of the middle, height seen above the card, face size and colours. Any
        // place but 1 or 2 is built as the third.
        var (x, height, size, tone) = place switch
        {
            1 => (0, 178, 190, Palette.Sun),
            2 => (-1, 138, 160, Silver),
            _ => (1, 108, 160, Bronze),
        };

        // For the first place the middle is at (178 - 50) / 2 = 64 and the full height 228, so the
        // step runs from 50 below the card's edge to 178 above it.
        var step = floor.AddChild($"Step {place}")
            .Place(Anchor.Centre, x * (StepWidth - Surfaces.RimWidth), (height - Sunk) / 2, StepWidth, height + Sunk)
            .AsPanel(Surfaces.Raised(tone, 26, lipDepth: 0) with { Shadow = default });
        step.AddChild("Number").Inset(0, 14, 0, Sunk).AsText($"{place}", Lettering.Outlined(height * 0.58f));

        var face = step.AddChild("Face").Place(Anchor.Top, 0, size / 2 + 40, size, size);
        if (place == 1)
            AddCrown(face);

        // Added after the face, whose foot it covers: the plaque reaches 22 + 29 = 51 above the
        // step, and the face begins at 40.
        var plaque = step.AddChild("Plaque").Place(Anchor.Top, 0, 22, StepWidth - 8, 58)
            .AsPanel(new PanelStyle(Palette.Ink, Surfaces.Round));
        var name = plaque.AddChild("Name").Inset(10, 0, 10, 0)
            .AsName(Lettering.Caption with { Size = Lettering.SmallestSize, Colour = Palette.Card }, Anchor.Centre);
        return (face.AsIcon(Avatars.All[0]), name);
    }

    private static void AddCrown(UiNode face)
    {
        var crown = face.AddChild("Crown").Place(Anchor.Top, 52, 10, 112, 84);
        crown.LocalRotation = Turn.AboutZ(-24);
        crown.AsIcon(Art.Named("rank-crown"));
    }
}
