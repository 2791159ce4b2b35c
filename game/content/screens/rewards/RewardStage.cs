namespace Tazzle.Content;

/// <summary>What the screens that hand out prizes share.</summary>
internal static class RewardStage
{
    /// <summary>Covers the level with an evening sky.</summary>
    public static UiNode AsRewardStage(this UiNode screen, int top, int bottom)
    {
        screen.Add<LevelCover>();
        return screen.AsPanel(new PanelStyle(Colour.Hex(bottom), 0) { FaceTop = Colour.Hex(top) });
    }

    public static UiImage AsLight(this UiNode node, Picture picture, Colour colour)
    {
        var light = node.AsIcon(picture);
        light.Colour = colour;
        return light;
    }

    /// <summary>Has it turn and scale about the middle of its lower edge, and puts that point at (0, y).</summary>
    public static UiNode Standing(this UiNode node, float y, float width, float height)
    {
        node.Pivot = Anchor.Bottom;
        return node.Place(Anchor.Centre, 0, y, width, height);
    }
}
