/*
 * Supplies the rows, backgrounds and lists that the leaderboard and the top ten popup share. Build
 * makes each row with the full set of parts and switches off those that its kind does not show.
 * The two templates wrap Build for list rows, while AddPlayer calls it directly and puts a
 * RankPlayer on the same node. AddList makes the scroll view, and Stacking is added where rows
 * should lay themselves out.
 */
namespace Tazzle.Content;

/// <summary>A leaderboard's rows: pictures and plain letters only, which stay cheap when many scroll past.</summary>
internal static class RankRows
{
    private static readonly TextStyle Number = Lettering.Strong with { Size = 40 };
    private static readonly TextStyle Name = Lettering.Strong with { Size = 44 };

    public static Template WithFaces { get; } = new(() => Build(Art.Named("rank-row"), hasFace: true).Node);

    public static Template WithScores { get; } = new(() => Build(Art.Named("rank-row"), hasFace: false).Node);

    public static Picture Leading => Art.Named("rank-row-top");

    public static Picture Own => Art.Named("rank-row-player");

    /// <param name="place">From 1 to 3.</param>
    public static Picture Medal(int place) =>
        Art.Named(place switch { 1 => "rank-medal-gold", 2 => "rank-medal-silver", _ => "rank-medal-bronze" });

    /// <summary>An empty scroll view, so many rows high.</summary>
    public static ScrollView AddList(UiNode card, float top, float rows)
    {
        // The window's middle goes half its height below the top gap, so its upper edge stays put
        // whatever the number of rows.
        float height = rows * ElementRank.Height;
        var window = card.AddChild("List").Place(Anchor.Top, 0, -top - height / 2, card.Area.Width - 40, height);
        // The content starts with no height, at the window's upper edge.
        var content = window.AddChild("Rows").Place(Anchor.Top, 0, 0, PopupLeaderBoard.RowWidth, 0);
        return window.Add(new ScrollView(content));
    }

    /// <summary>Stacks rows as they are added, a little closer, so that one is cut off and invites scrolling.</summary>
    public static ScrollView Stacking(this ScrollView list)
    {
        list.Content.Add(new GridFlow { CellSize = new Vector2(PopupLeaderBoard.RowWidth, 136) });
        return list;
    }

    public static RankPlayer AddPlayer(UiNode parent, AICalScore rivals, bool readsSave)
    {
        // The RankPlayer shares the labels and images of the row's ElementRank, so a change made
        // through either one shows in the same row.
        var row = Build(Own, hasFace: true);
        parent.AddChild(row.Rect).Name = "Player";
        row.UserName.Style = Lettering.Outlined(46);
        return row.Node.Add(new RankPlayer
        {
            RankIndexTxt = row.IndexRankTxt,
            NameUser = row.UserName,
            BGRank = row.BGRank,
            BGRankTopRank = Leading,
            imgAvatar = row.imgAvatar,
            imgFlag = row.imgFlag,
            isUpdateView = readsSave,
            m_AICalSCore = rivals,
        });
    }

    private static ElementRank Build(Picture background, bool hasFace)
    {
        // New nodes are made at each call, so no two rows share a part. The line is raised by 4
        // over the background, which fills the row itself.
        var row = new UiNode("Row").Place(Anchor.Centre, 0, 0, PopupLeaderBoard.RowWidth, ElementRank.Height);
        var line = row.AddChild("Line").Place(Anchor.Centre, 0, 4, row.Area.Width, row.Area.Height);
        var plate = line.AddChild("Plate").Place(Anchor.Left, 122, 0, 200, 110);
        // With a face, the name starts at 362, since the avatar ends at 290 + 54 = 344, and stops
        // 126 from the right, since the flag reaches 70 + 42 = 112. Without one it starts at 250,
        // just past the plate's end at 222. The background lets touches through to what lies
        // behind it.
        var element = row.Add(new ElementRank
        {
            BGRank = row.Add(new UiImage(background) { Fit = PictureFit.Stretch, BlocksTouches = false }),
            BGIndexRank = plate.AsIcon(Art.Named("rank-plate")),
            IndexRankTxt = plate.AddChild("Place").Inset(14, 0, 14, 0).AsText("", Number),
            imgAvatar = line.AddChild("Avatar").Place(Anchor.Left, 290, 0, 108, 108).AsIcon(Avatars.All[0]),
            imgFlag = line.AddChild("Flag").Place(Anchor.Right, -70, 0, 84, 56).AsIcon(Flags.All[0]),
            UserName = line.AddChild("Name").Inset(hasFace ? 362 : 250, 0, hasFace ? 126 : 200, 0)
                .AsName(Name, Anchor.Left),
            QuantityScoreTxt = line.AddChild("Score").Inset(600, 0, 36, 0).AsText("", Number, Anchor.Right),
        });

        // Both kinds of row have all the parts, so no field of ElementRank is left null here; the
        // unwanted ones are only inactive.
        element.imgAvatar.Node.Active = element.imgFlag.Node.Active = hasFace;
        element.QuantityScoreTxt.Node.Active = !hasFace;
        return element;
    }
}
