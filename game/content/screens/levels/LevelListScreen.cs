/*
 * Builds the level list: a scrolling grid of tiles under a fixed header. Build makes the screen
 * once and gives UISelectedLevel the empty grid and the tile template to fill it with. BuildTile
 * makes one tile and binds its parts to a UILevelElement, which decides what they show and opens
 * the level on a tap. Within a tile the order of children is their depth, so steps there cannot be
 * moved freely.
 */
namespace Tazzle.Content;

internal static class LevelListScreen
{
    private const float PictureHeight = 340;

    private static readonly Template Tile = new(BuildTile);
    private static readonly PanelStyle Plain =
        Surfaces.Card with { Radius = 40, Lip = Surfaces.Card.Lip with { Depth = 12 }, Shadow = default };
    private static readonly PanelStyle Locked = Surfaces.Raised(Palette.Stone, 40, 12) with { Shadow = default };
    private static readonly PanelStyle Next = Surfaces.Raised(Palette.Sun, 40, 12) with { Shadow = default };
    private static readonly PanelStyle Frame = Surfaces.Well with { Radius = 22 };
    private static readonly TextStyle Name = Lettering.Strong with { Size = 44 };
    private static readonly TextStyle Length = Lettering.Caption with { Size = Lettering.SmallestSize };
    private static readonly TextStyle Loud = Lettering.Outlined(50);

    public static UiNode Build()
    {
        var root = new UiNode(nameof(UISelectedLevel)).WithBanner("level_list").AsWallpaper();
        root.Add<LevelCover>();
        var view = root.AddChild("List").Inset(0, 330, 0, 0);
        var tiles = view.AddChild("Tiles");
        // Three tiles of 324, two gaps of 24 and a padding of 30 at either side come to 1080
        // across.
        tiles.Add(new GridFlow { CellSize = new(324, 536), Columns = 3, Spacing = new(24), Padding = new(30, 24) });
        // The line lies along the list's upper edge, at the same 330 as the inset above, so the
        // two numbers must change together.
        root.AddChild("Edge").Place(Anchor.Top, 0, -330, ScreenMetrics.Current.Width, 8).AsPanel(new(Palette.Ink, 0));
        root.AddScreenName("Levels");
        root.AddCoinCounter();
        var screen = root.Add(new UISelectedLevel
        {
            _container = tiles,
            _itemLevelElement = Tile,
            scrollView = view.Add(new ScrollView(tiles)),
        });
        root.AddTopButton("Back", Icons.Back).Does(UIGame.UI_SELECT_LEVEL, screen.BackGame);
        return root;
    }

    private static UiNode BuildTile()
    {
        var tile = new UiNode("Level tile").AsPanel(Plain);
        // Half the picture's height is added to 84, so the frame's upper edge stays 84 below the
        // tile's whatever PictureHeight is.
        var frame = tile.AddChild("Frame").Place(Anchor.Top, 0, -84 - PictureHeight / 2, 284, PictureHeight);
        frame.AsPanel(Frame).AddChild("Placeholder").Inset(70).AsIcon(Art.Named("little-car"));
        frame.Add(new UiClip { CornerRadius = Frame.Radius });
        // While this image is disabled, the little car behind it is what the frame shows.
        var picture = frame.AddChild("Thumbnail").Add(new UiImage { Fit = PictureFit.Cover, Enabled = false });
        var name = tile.AddChild("Name").Place(Anchor.Top, 0, -46, 280, 60).AsText("", Name);
        var length = tile.AddChild("Length").Place(Anchor.Bottom, 0, 44, 290, 44).AsText("Length: 0m", Length);
        UiImage[] stars = [AddStar(tile, -1), AddStar(tile, 0), AddStar(tile, 1)];

        var locked = tile.AddChild("Lock").AsPanel(Locked);
        locked.AddChild("Icon").Place(Anchor.Centre, 0, -20, 170, 170).AsIcon(Icons.Lock);

        // It takes the taps, so that a locked level does not even click.
        locked.Add<Button>().IsInteractable = false;
        // The lock panel was added after the name and would cover it. The panel made next comes in
        // front of both, and so carries a name of its own.
        name.Node.BringToFront();
        var next = tile.AddChild("Play now").Hidden().AsPanel(Next);
        next.AddChild("Icon").Place(Anchor.Centre, 0, 36, 190, 190).AsIcon(Icons.Play);

        var element = tile.Add(new UILevelElement
        {
            _txtBtn = name,
            _txtactiveNow = next.AddChild("Name").Place(Anchor.Bottom, 0, 100, 290, 70).AsText("", Loud),
            _txtlength = length,
            imagePassLevel = frame.Add(new LevelThumbnail(picture)),
            lockItem = locked,
            activePlayNow = next,
            imgWStar1 = stars[0],
            imgWStar2 = stars[1],
            imgWStar3 = stars[2],
        });

        // The tap handler belongs to the element, so the button is added after it.
        tile.Add<Button>().Clicked.Add(element.OpenGamePlay);
        tile.Add<Game_Tazzle.ButtonClickSound>();
        return tile;
    }

    /// <summary>
    /// Puts a lit star on an empty one and returns the lit one, so hiding it uncovers the socket.
    /// Sides -1, 0 and 1 give -76, 0 and 76, and sockets 76 wide then stand edge to edge.
    /// </summary>
    private static UiImage AddStar(UiNode tile, int side)
    {
        var socket = tile.AddChild("Socket").Place(Anchor.Bottom, side * 76, 106, 76, 76);
        socket.AsIcon(Icons.StarEmpty);
        return socket.AddChild("Star").AsIcon(Icons.Star);
    }
}
