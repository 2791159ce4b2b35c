/*
 * Builds the leaderboard screen: a podium standing on a card, and two views that begin hidden, a
 * top ten list and a rank view in which the player's row climbs. Build makes the nodes first and
 * then hands them to one PopupLeaderBoard, which drives them from there. The AICalScore goes to
 * both player rows as they are made and is given the pinned row and the popup in return, so the
 * order of steps in Build matters. CardTop and Margin are shared by the podium, cards, lists and
 * rows, which keeps them aligned.
 */
namespace Tazzle.Content;

internal static class LeaderBoardScreen
{
    private const UIGame Id = UIGame.POPUP_LEADER_BOARD;
    private const float CardTop = 780;
    private const float Margin = 18;

    // The rank view leaves a row's room for its button.
    private const int TopTenRows = 7;
    private const int RankViewRows = 6;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(PopupLeaderBoard)).AsWallpaper().WithoutMrec();
        var cover = root.Add<LevelCover>();
        // The wallpaper image is looked up when the screen is shown, not here, and the fade starts
        // over at each showing.
        root.Add(new ShownCue(() => FadeIn(root.Get<UiImage>()!, cover)));
        var body = root.AddChild("Body");
        body.LocalScale = Vector3.Zero;
        body.AddChild("Rays").Place(Anchor.Top, 0, -520, 900, 900)
            .AsLight(Festive.Rays, Palette.Card.WithAlpha(0.6f));
        body.AddScreenName("Leaderboard");
        var floor = body.AddChild("Podium").Place(Anchor.Top, 0, -CardTop, 0, 0);
        // The first step is added last so that it lies over its two neighbours, which it overlaps
        // by a rim's width.
        var (second, third, first) = (Podium.AddStep(floor, 2), Podium.AddStep(floor, 3), Podium.AddStep(floor, 1));

        var rivals = root.Add<AICalScore>();
        var topTen = body.AddChild("Top ten").Hidden();
        var topTenCard = AddCard(topTen, TopTenRows);
        var topTenList = RankRows.AddList(topTenCard, Margin, TopTenRows).Stacking();
        // A point 6.5 row heights below the margin, which is the middle of the seventh and last
        // row.
        var ownPlace = topTenCard.AddChild("Own place")
            .Place(Anchor.Top, 0, -Margin - (TopTenRows - 0.5f) * ElementRank.Height, 0, 0);

        var ranks = body.AddChild("Rank view").Hidden();
        var rankCard = AddCard(ranks, RankViewRows);
        var rankList = RankRows.AddList(rankCard, Margin, RankViewRows);
        var climber = AddClimber(rankCard, rivals);
        var gift = new PodiumGift(ranks);

        var popup = root.Add(new PopupLeaderBoard
        {
            parentPopup = body,
            ElementRankPrefabs = RankRows.WithFaces,
            scrollLeaderBoard = topTen,
            scrollRectLeaderBoard = topTenList,
            Parent = topTenList.Content,
            rankPlayer = rivals.rankPlayer = RankRows.AddPlayer(ownPlace, rivals, readsSave: true),
            scrollRank = ranks,
            scrollRectRank = rankList,
            ParentScroll = rankList.Content,
            rankPlayerScroll = climber,
            rankUserUIItem = (UiNode)climber.Node,
            bottomRankPlayer = climber.Node.Parent!,
            listAvatarPlayer = Avatars.All,
            listFlags = Flags.Countries,
            listFlagPlayer = Flags.All,
            imgTop1 = first.Face,
            imgTop2 = second.Face,
            imgTop3 = third.Face,
            txtNameTop1 = first.Name,
            txtNameTop2 = second.Name,
            txtNameTop3 = third.Name,
            BGRankTop = RankRows.Leading,
            BGIndexRankTop1 = RankRows.Medal(1),
            BGIndexRankTop2 = RankRows.Medal(2),
            BGIndexRankTop3 = RankRows.Medal(3),
            imgBGRankPlayer = RankRows.Own,
            popupGift = gift.Panel,
            imgLayer = gift.Light,
            fxOpenGift1 = gift.Sparkles,
            fxOpenGift2 = gift.Confetti.Left,
            fxOpenGift3 = gift.Confetti.Right,
        });

        // This link can only be closed now, because the rows inside the popup needed the
        // AICalScore before the popup existed.
        rivals.m_Uirank = popup;
        popup.GiftShown.Add(gift.Show);
        // It sits on the pinned row's own node, so the list gives up its last row while that row
        // is active and takes it back when the row is hidden.
        popup.rankPlayer.Node.Add(new ListShortener(topTenList.Rect));
        topTen.AddTopButton("Leave leaderboard", Icons.Back).Does(Id, popup.Back);
        ranks.AddContinueButton("Leave ranks").Does(Id, popup.Back);
        return root;
    }

    private static void FadeIn(UiImage wallpaper, LevelCover cover)
    {
        (wallpaper.Colour, cover.Enabled) = (Colour.White.WithAlpha(0.2f), false);
        // The cover stays off until the picture is fully opaque, a quarter of a second after the
        // start at 0.2.
        wallpaper.TweenAlpha(1, 0.25f).WhenCompleted(() => cover.Enabled = true);
    }

    private static UiNode AddCard(UiNode view, int rows)
    {
        float height = rows * ElementRank.Height + 2 * Margin + 18;
        // Place sets the card's middle, so half the height is taken off to keep the top edge at
        // CardTop for either number of rows.
        return view.AddChild("Card").Place(Anchor.Top, 0, -CardTop - height / 2, 920, height)
            .AsPanel(Surfaces.Card with { Shadow = default, Radius = 48 });
    }

    private static RankPlayer AddClimber(UiNode card, AICalScore rivals)
    {
        const float FirstRow = -Margin - ElementRank.Height / 2;
        // The rail is shifted by FirstRowY so that a holder moved to that height inside it stands
        // on the middle of the first row.
        var rail = card.AddChild("Rail").Place(Anchor.Top, 0, FirstRow - PopupLeaderBoard.FirstRowY, 0, 0);
        var holder = rail.AddChild("Holder");
        var sparkles = holder.AddChild("Sparkles").AsSparkles(reach: 380);
        sparkles.Settings.StartColour = Palette.Sun.Main;
        var player = RankRows.AddPlayer(holder, rivals, readsSave: false);
        var row = (UiNode)player.Node;
        var arrow = row.AddChild("Arrow").Place(Anchor.TopLeft, 16, -24, 104, 104);
        arrow.AsIcon(Art.Named("rank-rise"));
        // It must be on the row itself, whose width it reads: at RowWidth the arrow has scale 0,
        // halfway to LiftedRowWidth 0.5, and the sparkles play when the width comes back down.
        row.Add(new LiftEffect(arrow, sparkles));
        return player;
    }
}
