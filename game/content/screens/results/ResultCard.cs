namespace Tazzle.Content;

/// <summary>What the win and lose cards share.</summary>
internal static class ResultCard
{
    public static Label AddLevelName(this UiNode card) =>
        card.AddChild("Level").Place(Anchor.Top, 0, -134, 600, 80).AsText("", Lettering.Strong with { Size = 60 });

    /// <summary>The home button, and the place for another beside it.</summary>
    public static (Button Home, UiNode Other) AddHomeAnd(this UiNode card, string other)
    {
        var (left, right) = card.AddOtherChoices("Home", other, isLeftAnIcon: true);
        return (left.AsIconButton(Palette.Sky, Icons.Home), right);
    }
}
