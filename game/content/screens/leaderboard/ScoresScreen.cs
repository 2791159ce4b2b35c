/*
 * Builds the top ten popup: a card with a scrolling list of scored rows and the player's own row
 * pinned near its foot. RankRows supplies the rows and pictures, and PopupRank receives them to
 * fill in.
 */
namespace Tazzle.Content;

/// <summary>The template of <see cref="PopupRank"/>, which the screen switcher does not hold.</summary>
public static class ScoresScreen
{
    public static UiNode Build()
    {
        var root = new UiNode(nameof(PopupRank)).AsScrim();
        var card = root.AddPopupCard("Top ten", Palette.Sky, height: 1390, y: -80);
        // A point without size; the player's row is centred on it.
        var ownPlace = card.AddChild("Own place").Place(Anchor.Bottom, 0, 124, 0, 0);
        // The quarter in 7.25 leaves part of a further row in view.
        var popup = root.Add(new PopupRank
        {
            ElementRankPrefabs = RankRows.WithScores,
            Parent = RankRows.AddList(card, top: 96, rows: 7.25f).Stacking().Content,
            rankPlayer = RankRows.AddPlayer(ownPlace, root.Add<AICalScore>(), readsSave: true),
            BGRankTop = RankRows.Leading,
            BGIndexRankTop1 = RankRows.Medal(1),
            BGIndexRankTop2 = RankRows.Medal(2),
            BGIndexRankTop3 = RankRows.Medal(3),
        });

        card.AddCloseButton("Close top ten").Does(UIGame.POPUP_LEADER_BOARD, popup.Back);
        return root;
    }
}
