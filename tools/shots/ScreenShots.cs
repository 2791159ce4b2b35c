using Game_Tazzle;
using KavelloFoundation.CrossPromotion;
using Tazzle.Platform;
using static Tazzle.Tools.Playing;

namespace Tazzle.Tools;

/// <summary>The screens around a level, each with a banner and without, and in its awkward states.</summary>
internal static class ScreenShots
{
    private static readonly HeadlessOptions Offline = new() { Network = NetworkMode.Offline };

    private static readonly HeadlessOptions Promoting =
        new() { BeforeStart = () => ServiceSettings.Current.Addresses.CrossPromotion = "http://localhost" };

    public static IEnumerable<Shot> All =>
    [
        Shot.OfGame("screen-loading", SaveAt(1), host => host.StepSeconds(0.7)),
        Shot.OfGame("screen-loading-offline", Offline, host => host.StepSeconds(1.1)),
        Shot.FromHome("screen-offline", Offline, _ => { }),
        .. Shot.WithAndWithoutAds("screen-home", SaveAt(1), _ => { }),
        .. Shot.WithAndWithoutAds("screen-coming-soon", SaveAt(2), host => host.Choose("More")),
        Shot.OfGame("screen-coming-soon-promotion", Promoting, Promote),
        .. Shot.WithAndWithoutAds("screen-bar", SaveAt(112).With(("KEY", 2)), host => host.PressPlay()),
        .. Shot.WithAndWithoutAds("screen-lose", SaveAt(4), Lose),
        .. Shot.WithAndWithoutAds("screen-levels", SaveAt(9), BrowseLevels),
        .. Shot.WithAndWithoutAds("screen-rate", SaveAt(5), Rate),
        .. Shot.WithAndWithoutAds("screen-win", SaveAt(2), host => Win(host, stars: 3)),
        .. Enumerable.Range(0, 3)
            .Select(stars => Shot.FromHome($"screen-win-{stars}-stars", SaveAt(1), host => Win(host, stars))),
        Shot.FromHome("screen-win-paying", SaveAt(1), host =>
        {
            Win(host, stars: 3);
            host.Choose("Collect", thenSeconds: 0.95);
        }),
        Shot.FromHome("screen-no-video", SaveAt(3), host =>
        {
            host.PressPlay().Run(UIGamePlay.Instance!._rewardHintGame._onRewardedAdsNotAvailable.Raise);
            host.StepSeconds(0.7);
        }),
    ];

    private static void Win(HeadlessHost host, int stars)
    {
        int level = DataLevel.GetLevel();
        host.PressPlay().Solve(LevelLibrary.Load(level), Hand.Exact, watches: false);
        PlayerDataManager.S_instance.SetStarWinningLevel(level, stars);
        host.StepSeconds(2.4);
    }

    private static void Rate(HeadlessHost host)
    {
        host.PressPlay().Solve(LevelLibrary.Load(5), Hand.Exact, watches: false);
        host.StepUntil(() => StarsPopup.Instance is not null);
        host.StepSeconds(2);
        host.Choose("Star_3");
    }

    private static void Promote(HeadlessHost host)
    {
        host.ReachHome();

        // Home has made room for the promotion by now, and nobody need be asked for one.
        ServiceSettings.Current.Addresses.CrossPromotion = "";
        host.Choose("More").Run(() => Scene.FindAll<KVLVideoAdController>()[0]
            .OnAdRequestCompleted(new KVLAd { title = "Pebble Pop: Island Puzzles", ctaTexts = ["Play free"] }));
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

        host.Choose("Levels");
    }
}
