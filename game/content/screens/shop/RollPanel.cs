/*
 * Adds to a finished ShopPage what rolling needs, and keeps the parts for ShopScreen to give to
 * UIShop. Covers and Highlights follow the order of page.Tiles, so one index means the same tile
 * in each. The cursor starts disabled with its frame hidden, and the RollButtonState added at the
 * end swaps the button for the note once no cover is active.
 */
namespace Tazzle.Content;

/// <summary>What makes a page a tab that is rolled for: its button, its cursor and its highlights.</summary>
internal sealed class RollPanel
{
    public RollPanel(ShopPage page, ShopTabType tab, int firstPrice)
    {
        Covers = [.. page.Tiles.Select(tile => tile.Lock)];
        Highlights = [.. page.Tiles.Select(tile => AddHighlight((UiNode)tile.Node))];
        var frame = page.Card.AddChild("Cursor").Hidden();
        frame.AddChild("Frame").Inset(-6).AsFrame(Palette.Sun.Main, shine: 0.45f);
        Cursor = page.Card.Add(new RollCursor(frame, page.Tiles) { Enabled = false });

        Button = page.Foot.AddChild($"Roll {tab}").AsButton(Palette.Sun, "");
        // The face is found as the parent of the button's label, so the button must have a label
        // even though its text is empty.
        var face = (UiNode)Button.Node.GetInChildren<Label>()!.Node.Parent!;
        face.AddChild("Dice").Place(Anchor.Left, 78, 0, 88, 88).AsIcon(Icons.Dice);
        face.AddChild("Action").Inset(136, 0, 280, 0).AsText("New car", Lettering.Outlined(52), Anchor.Left);
        face.AddChild("Coin").Place(Anchor.Right, -232, 0, 72, 72).AsIcon(Icons.Coin);
        Price = face.AddChild("Price").Place(Anchor.Right, -106, 0, 164, 80)
            .AsText($"{firstPrice}", Lettering.Outlined(52), Anchor.Left);

        var done = page.Foot.AddChild("Complete").Hidden().AsShopNote("All collected!", Icons.Trophy);
        // Kept on the foot and not on the button, whose node it turns off and on itself.
        page.Foot.Add(new RollButtonState(tab, Button, done, Covers));
    }

    public Node[] Covers { get; }

    public Node[] Highlights { get; }

    public RollCursor Cursor { get; }

    public Button Button { get; }

    public Label Price { get; }

    private static UiNode AddHighlight(UiNode tile)
    {
        var highlight = tile.AddChild("Won").Hidden().Inset(-4).AsFrame(Palette.Sun.Main);
        var sparkles = highlight.AddChild("Sparkles").AsSparkles(reach: 170);
        // Runs as the highlight is shown, so turning the highlight on is enough to play both.
        sparkles.Node.Add(new ShownCue(() =>
        {
            sparkles.Play();
            AudioManager.Play(sounds => sounds.rewardGet);
        }));
        return highlight;
    }
}
