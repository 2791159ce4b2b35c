using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>The screens around a level, each with a banner and without, and in its awkward states.</summary>
internal static class ScreenShots
{
    public static IEnumerable<Shot> All =>
    [
        Launch("loading", new(), host => host.StepSeconds(0.7)),
        Launch("loading-offline", new() { Network = NetworkMode.Offline }, host => host.StepSeconds(1.1)),
        Launch("offline", new() { Network = NetworkMode.Offline }, host => host.ReachHome()),
        .. Both("home", level: 1, _ => { }),
        .. Both("coming-soon", level: 2, host => Choose(host, "More")),
        .. Both("bar", level: 12, host => host.PressPlay()),
        .. Both("lose", level: 4, Lose),
        .. Both("levels", level: 9, BrowseLevels),
        .. Both("win", level: 2, host => Win(host, stars: 3)),
        .. Enumerable.Range(0, 3)
            .Select(stars => Launch($"win-{stars}-stars", Rich(1), host => Win(host.ReachHome(), stars))),
        Launch("win-paying", Playing.SaveAt(1), host =>
        {
            Win(host.ReachHome(), stars: 3);
            host.Tap("Collect");
            host.StepSeconds(0.95);
        }),
        Launch("rate", Playing.SaveAt(1), host =>
        {
            host.ReachHome().Run(() => GameManager.Instance.uiManager.OpenUI(null, UIGame.POPUP_RATE));
            host.StepSeconds(0.5);
            Choose(host, "Star_3");
        }),
        Launch("no-video", Playing.SaveAt(3), host =>
        {
            host.EnterLevel().Run(UIGamePlay.Instance!._rewardHintGame._onRewardedAdsNotAvailable.Raise);
            host.StepSeconds(0.7);
        }),
    ];

    private static Shot Launch(string name, HeadlessOptions options, Action<HeadlessHost> play) =>
        new($"screen-{name}", studio =>
        {
            var host = studio.Boot(options: options);
            play(host);
            return host;
        });

    private static Shot[] Both(string name, int level, Action<HeadlessHost> fromHome) =>
    [
        Launch(name, Playing.SaveAt(level), host => fromHome(host.ReachHome())),
        Launch($"{name}-no-ads", Rich(level), host => fromHome(host.ReachHome())),
    ];

    /// <summary>A player with six-digit coins, who has had the ads removed.</summary>
    private static HeadlessOptions Rich(int level) => new()
    {
        BeforeStart = () =>
        {
            DataLevel.SetLevel(level);
            PlayerDataManager.IsRemoveAds = true;
            new Profile().AddGold(888_888);
            new Profile().AddKey(2);
        },
    };

    private static void Choose(HeadlessHost host, string button)
    {
        host.Tap(button);
        host.StepSeconds(0.7);
    }

    private static void Win(HeadlessHost host, int stars)
    {
        int level = DataLevel.GetLevel();
        host.PressPlay().Solve(LevelLibrary.Load(level), Hand.Exact, watches: false);
        PlayerDataManager.S_instance.SetStarWinningLevel(level, stars);
        host.StepSeconds(2.4);
    }

    private static void Lose(HeadlessHost host)
    {
        host.PressPlay().Crash(LevelLibrary.Load(4));
        host.StepSeconds(2.5);
    }

    private static void BrowseLevels(HeadlessHost host)
    {
        var game = GameManager.Instance;
        for (int level = 1; level < DataLevel.GetLevel(); level++)
        {
            var plan = LevelLibrary.Load(level);
            host.Run(() => game.levelSpawner.SpawnObject(level));
            host.Step(3);
            if (level != 6)
                host.Run(() => game.screenShotHander.GetSetImage_btn(level));
            host.StepSeconds(0.4);
            PlayerDataManager.S_instance.SetStarWinningLevel(level, (level + 2) % 4);
            PlayerDataManager.S_instance.SetLengthLineWinningLevel(level, plan.Cars.Sum(car => car.Solution.Length));
        }

        Choose(host, "Levels");
    }
}
