/*
 * Builds the win and lose cards from shared parts: a scrim, a titled card with a level label, and
 * one main button. Each builder makes the card first, because the component on the root takes the
 * card's label and stars, and wires the button last, because its handler is that component's
 * method. Lose returns its root inactive, so it must be activated before it shows.
 */
namespace Tazzle.Content;

/// <summary>The cards that end a level.</summary>
internal static class ResultScreens
{
    public static UiNode Win()
    {
        var root = new UiNode(nameof(UIWin)).AsScrim();
        var card = AddCard(root, "Parked!", Palette.Leaf, out var level);
        var screen = root.Add(new UIWin
        {
            txtLevel = level,
            imgstar1 = AddStar(card, place: -1),
            imgstar2 = AddStar(card, place: 0),
            imgstar3 = AddStar(card, place: 1),
        });

        AddMainButton(card, "Continue", Icons.Play).Does(screen.ContinueGame);
        return root;
    }

    public static UiNode Lose()
    {
        var root = new UiNode(nameof(UILose)) { Active = false }.AsScrim();
        var card = AddCard(root, "Crash!", Palette.Coral, out var level);
        card.AddChild("Picture").Place(Anchor.Top, 0, -350, 270, 270).AsIcon(Art.Named("fx-bang"));
        var screen = root.Add(new UILose { txtLevel = level });
        AddMainButton(card, "Try again", Icons.Replay).Does(screen.OnReplayGame);
        return root;
    }

    private static UiNode AddCard(UiNode root, string title, Tone tone, out Label level)
    {
        // The entrance goes on the card, not the root, so the scrim takes no part in it. The level
        // label starts empty and is passed out for the caller's component.
        var card = root.AddChild("Card").Place(Anchor.Centre, 0, 0, 840, 780);
        card.Add(new Entrance());
        card.AsTitledCard(title, tone);
        level = card.AddChild("Level").Place(Anchor.Top, 0, -150, 600, 80)
            .AsText("", Lettering.Strong with { Size = 60 });
        return card;
    }

    /// <param name="place">From -1 on the left to 1 on the right.</param>
    private static UiImage AddStar(UiNode card, int place)
    {
        // The middle star is larger and higher. The outer two sit 235 to either side, turned 12
        // degrees in opposite directions.
        var (size, y) = place == 0 ? (260, -335) : (210, -375);
        var socket = card.AddChild("Socket").Place(Anchor.Top, place * 235, y, size, size);
        socket.LocalRotation = Turn.AboutZ(place * -12);
        socket.AsIcon(Icons.StarEmpty);
        var star = socket.AddChild("Star");
        // The stars arrive from left to right, after 0.3, 0.55 and 0.8. The empty socket has no
        // entrance, so it marks the place until then.
        star.Add(new Entrance(delay: 0.55f + place * 0.25f));
        return star.AsIcon(Icons.Star);
    }

    /// <summary>
    /// The text is also the node's name, so rewording a button renames its node.
    /// </summary>
    private static Button AddMainButton(UiNode card, string text, Picture icon) =>
        card.AddChild(text).Place(Anchor.Bottom, 0, 160, 580, 170).AsButton(Palette.Sun, text, icon);
}
