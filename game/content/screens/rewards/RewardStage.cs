namespace Tazzle.Content;

/// <summary>What the screens that hand out prizes share.</summary>
internal static class RewardStage
{
    /// <summary>Covers the level with an evening sky.</summary>
    public static UiNode AsRewardStage(this UiNode screen)
    {
        screen.Add<LevelCover>();
        return screen.AsPanel(new PanelStyle(Colour.Hex(0x2E2478), 0) { FaceTop = Colour.Hex(0x7C4BE4) });
    }

    /// <summary>The rays behind a prize.</summary>
    public static UiImage AddRays(this UiNode stage, float y, float opacity = 1) => stage.AddChild("Light")
        .Place(Anchor.Centre, 0, y, 1400, 1400).AsLight(Festive.Rays, Colour.Hex(0xFFE9A0).WithAlpha(opacity));

    /// <summary>Has it turn and scale about the middle of its lower edge, and puts that point at (0, y).</summary>
    public static UiNode Standing(this UiNode node, float y, float width, float height)
    {
        node.Pivot = Anchor.Bottom;
        return node.Place(Anchor.Centre, 0, y, width, height);
    }
}
