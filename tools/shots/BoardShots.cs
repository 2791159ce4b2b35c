using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>The leaderboard, the settings, and the faces and flags that they show.</summary>
internal static class BoardShots
{
    private const string WidestName = "WWWWWWWWWWWWWWWW";

    public static IEnumerable<Shot> All =>
    [
        Shot.OfScene("board-pictures", Pictures),
        AtHome("board-top-ten", place: 37591, "Robin", host => host.Tap("Ranks")),
        AtHome("board-top-ten-leading", place: 1, WidestName, host => host.Tap("Ranks")),
        AtHome("board-scores", place: 37591, "Robin",
            host => host.Run(() => GameManager.Instance.uiManager._uiParent.AddChild(ScoresScreen.Build()))),
        AfterWin("board-climb-growing", level: 12, seconds: 0.4),
        AfterWin("board-climb-lifted", level: 12, seconds: 0.95),
        AfterWin("board-climb-landed", level: 12, seconds: 2.3),
        AfterWin("board-gift", level: 200, seconds: 3.7),
        AfterWin("board-champion", level: 200, seconds: 6.5),
        AtHome("settings-open", place: 1, "Robin", host => host.Tap("Settings")),
        AtHome("settings-no-page", place: 1, WidestName, host =>
        {
            foreach (string control in (string[])["Settings", "Music", "avatar-robot", "Terms of use"])
            {
                host.StepSeconds(0.5);
                host.Tap(control);
            }
        }),
    ];

    private static Shot AtHome(string name, int place, string player, Action<HeadlessHost> open) => new(name, studio =>
    {
        var host = studio.Boot(options: Playing.SaveAt(12)).ReachHome();
        host.Run(() => Enrol(player, place));
        open(host);
        host.StepSeconds(0.8);
        return host;
    });

    private static Shot AfterWin(string name, int level, double seconds) => new(name, studio =>
    {
        var plan = LevelLibrary.Load(1);
        var campaign = Enumerable.Repeat(new Template(() => LevelBuilder.Build(plan)), level + 1);
        var host = studio.Boot(TazzleApp.WithLevels([.. campaign]), Playing.SaveAt(level)).EnterLevel();
        host.Run(() => Enrol("Robin", place: 1));
        host.Run(() => GameManager.Instance.AddPointRank(level - 1));
        host.Solve(plan, Hand.Exact, watches: false);
        host.StepSeconds(seconds);
        return host;
    });

    private static void Enrol(string player, int place)
    {
        DataPlayer.SetUserName(player);
        DataPlayer.SetIndexRank(place);
        PlayerDataManager.S_instance.AvatarPlayer = 5;
    }

    private static UiNode Pictures()
    {
        var sheet = UiLayer.Create("Sheet").AsPanel(new PanelStyle(Palette.Mist, 0));
        AddGrid(Avatars.All, y: 290, columns: 4, new Vector2(240));
        AddGrid(Flags.All, y: 1230, columns: 5, new Vector2(189, 126));
        return sheet;

        void AddGrid(IEnumerable<Picture> pictures, float y, int columns, Vector2 cell)
        {
            var grid = sheet.AddChild("Grid").Place(Anchor.Top, 0, -y, 0, 0);
            grid.Add(new GridFlow { Columns = columns, CellSize = cell, Spacing = new Vector2(20) });
            foreach (var picture in pictures)
                grid.AddChild(picture.Name).AsIcon(picture);
        }
    }
}
