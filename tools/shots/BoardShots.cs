/*
 * Stages the leaderboard, the settings and the climb after a win, all for a made-up player. Enrol
 * writes that player's name, rank and avatar straight into the game's data and returns the host,
 * so that the taps which open a screen can follow in the same chain. AfterWin plays a real level
 * to its verdict and then lets a set time pass, while Pictures needs no game and only lays out two
 * grids.
 */
using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>The leaderboard, the settings, and the faces and flags that they show.</summary>
internal static class BoardShots
{
    /// <summary>
    /// W is among the widest letters, so this name shows whether a row or field has room enough.
    /// </summary>
    private const string WidestName = "WWWWWWWWWWWWWW";

    private static readonly HeadlessOptions Save = Playing.SaveAt(12);

    public static IEnumerable<Shot> All =>
    [
        Shot.OfScene("board-pictures", Pictures),
        .. Shot.WithAndWithoutAds("board-top-ten", Save, host => Enrol(host).Choose("Ranks")),
        Shot.FromHome("board-top-ten-leading", Save, host => Enrol(host, WidestName, place: 1).Choose("Ranks")),
        Shot.FromHome("board-scores", Save, host =>
        {
            // Adds the screen directly instead of tapping a button, so the wait that Choose would
            // have made follows by hand.
            Enrol(host).Run(() => GameManager.Instance.uiManager._uiParent.AddChild(ScoresScreen.Build()));
            host.StepSeconds(0.6);
        }),
        AfterWin("board-climb-growing", level: 12, seconds: 0.4),
        AfterWin("board-climb-lifted", level: 12, seconds: 0.95),
        AfterWin("board-climb-landed", level: 12, seconds: 2.3),
        AfterWin("board-gift", level: 200, seconds: 3.7),
        AfterWin("board-champion", level: 200, seconds: 6.5),
        .. Shot.WithAndWithoutAds("settings-open", Save, host => Enrol(host).Choose("Settings")),
        Shot.FromHome("settings-no-page", Save, host =>
            Enrol(host, WidestName).Choose("Settings").Choose("Music").Choose("avatar-robot").Choose("Terms of use")),
    ];

    private static Shot AfterWin(string name, int level, double seconds)
    {
        // The first level over and over, since it is the quickest to win.
        var campaign = Enumerable.Repeat(new Template(() => LevelBuilder.Build(LevelLibrary.Load(1))), level + 1);
        // The save stands at the given level, yet the board is level 1's. For level 12 the
        // campaign holds 13 copies, so an index of 12 still finds one.
        return Shot.FromHome(name, Playing.SaveAt(level), Win, TazzleApp.WithLevels([.. campaign]));

        void Win(HeadlessHost host)
        {
            Enrol(host).PressPlay().Run(() => GameManager.Instance.AddPointRank(level - 1));
            host.Solve(LevelLibrary.Load(1), Hand.Exact, watches: false);
            // Solve returns on the verdict, so the seconds count from there: 0.4, 0.95 and 2.3
            // catch three stages of one climb.
            host.StepSeconds(seconds);
        }
    }

    private static HeadlessHost Enrol(HeadlessHost host, string player = "Robin", int place = 37591)
    {
        DataPlayer.SetUserName(player);
        DataPlayer.SetIndexRank(place);
        PlayerDataManager.S_instance.AvatarPlayer = 5;
        return host;
    }

    private static UiNode Pictures()
    {
        var sheet = UiLayer.Create("Sheet").AsPanel(new PanelStyle(Palette.Mist, 0));
        AddGrid(Avatars.All, y: 290, columns: 4, new Vector2(240));
        AddGrid(Flags.All, y: 1230, columns: 5, new Vector2(189, 126));
        return sheet;

        void AddGrid(IEnumerable<Picture> pictures, float y, int columns, Vector2 cell)
        {
            // Both grids come out about equally wide: 4 × 240 + 3 × 20 = 1020, and 5 × 189 + 4 ×
            // 20 = 1025.
            var grid = sheet.AddChild("Grid").Place(Anchor.Top, 0, -y, 0, 0);
            grid.Add(new GridFlow { Columns = columns, CellSize = cell, Spacing = new Vector2(20) });
            foreach (var picture in pictures)
                grid.AddChild(picture.Name).AsIcon(picture);
        }
    }
}
