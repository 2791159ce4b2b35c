/*
 * Builds the bar shown during play, a level plaque and a replay button, and gives both to the
 * UIGamePlay on its root.
 */
namespace Tazzle.Content;

internal static class InLevelBar
{
    public static UiNode Build()
    {
        var bar = new UiNode(nameof(UIGamePlay));
        var plaque = bar.AddChild("Level").Place(Anchor.Top, 0, -240, 380, 112).AsPanel(Surfaces.Plaque);
        var replay = bar.AddChild("Replay").Place(Anchor.Bottom, 0, 130, 160, 160);
        var screen = bar.Add(new UIGamePlay
        {
            txtLevel = plaque.AddChild("Text").Inset(30, 0, 30, 0).AsText("", Lettering.Action),
            btnReplay = replay,
        });

        // Wired last, since the handler belongs to the screen component, which itself needs the
        // replay node.
        replay.AsIconButton(Palette.Sky, Icons.Replay).Does(screen.ReplayGame);
        return bar;
    }
}
