/*
 * Plays one fixed route through a headless game, from start-up through the menus, popups and a
 * choice of levels, while a recorder files the frames under named stretches. Measure boots the
 * host from the save and returns what was recorded; Run walks the route. The helpers name a
 * stretch first and then step the host, so that the frames which follow belong to that name. The
 * order of the route matters, since each step starts from the screen that the one before it left.
 */
using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>Opens every screen for the first time, and plays the busiest level of each theme.</summary>
internal sealed class Tour(HeadlessHost host, Recorder recorder)
{
    private const double IdleSeconds = 1;
    private const double RestSeconds = 4;

    private static GameManager Game => GameManager.Instance;

    /// <param name="folder">A <see cref="Veteran"/>'s save.</param>
    public static List<Stretch> Measure(string folder)
    {
        using var recorder = new Recorder();
        using var host = recorder.Boot(folder);
        new Tour(host, recorder).Run();
        return recorder.Stretches;
    }

    /// <summary>
    /// Takes one level for each theme, leaving out the last level, which Run drives by itself.
    /// Tuples compare from the left, so cars and traffic decide and fixtures only break ties: (5,
    /// 2) beats (4, 9).
    /// </summary>
    private static IEnumerable<int> BusiestLevels() =>
        from level in Enumerable.Range(1, LevelLibrary.Count - 1)
        let plan = LevelLibrary.Load(level)
        group (level, plan) by plan.Theme into theme
        select theme.MaxBy(each => (each.plan.Cars.Count + each.plan.Traffic.Count, each.plan.Fixtures.Count)).level;

    private void Run()
    {
        // Home is built behind the loading screen, and counts from the frame in which that starts to let it through.
        host.StepUntil(() => UIHome.Instance is not null || host.IsAdShowing());
        host.WatchAdIfAny();
        host.StepUntil(() => LevelObJControl.Instance is not null);
        Open("home", () => { });
        Rest("home");
        foreach (string button in (string[])["Shop", "Levels", "Ranks", "Settings", "More"])
        {
            Open(button.ToLowerInvariant(), () => host.Tap(button));
            if (button == "Levels")
                ScrollThroughLevels();

            recorder.Begin("back home");
            host.PressOnUntil(() => host.CanPress("Play"));
        }

        recorder.Begin("into play");
        host.ReachPlay();
        // Needs a save that stands at the last level, for the plan driven here is that level's and
        // ReachPlay is given no number.
        Drive(LevelLibrary.Count);
        Open("leaderboard", () => host.StepUntil(() => !Game.IsInPlay), seconds: 3);
        Open("win", () => host.PressOnUntil(() => UIWin.Instance is { IsRunning: true }), seconds: 3);
        recorder.Begin("back into play");
        host.ReachPlay();
        Show("chests", UIGame.POPUP_TREASURE_CHEST);
        Show("surprise box", UIGame.POPUP_SUPRISE_BOX);
        Show("rate", UIGame.POPUP_RATE);
        foreach (int level in BusiestLevels().ToArray())
        {
            Load(level);
            Drive(level);
        }

        Load(4);
        Open("lose", () => host.Crash(LevelLibrary.Load(4)), seconds: 3);
    }

    /// <summary>
    /// The popup is found again as the last child of the UI parent, so nothing else may open
    /// between the two posts.
    /// </summary>
    private void Show(string name, UIGame screen)
    {
        Open(name, () => host.App.Post(() => Game.uiManager.OpenUI(null, screen)), seconds: 2.5);
        recorder.Begin($"{name}, closing");
        host.App.Post(() => Game.uiManager._uiParent.Children[^1].Active = false);
        host.Step();
    }

    private void Open(string name, Action open, double seconds = 1.2)
    {
        recorder.Begin($"{name}, opening");
        open();
        host.StepSeconds(seconds);
        Idle(name);
    }

    private void Idle(string name)
    {
        recorder.Begin(name, Doing.Idling);
        host.StepSeconds(IdleSeconds);
    }

    private void Rest(string name)
    {
        recorder.Begin($"{name}, at rest", Doing.Resting);
        host.StepSeconds(RestSeconds);
    }

    private void ScrollThroughLevels()
    {
        const float PixelsInAFrame = 150;
        recorder.Begin("levels, scrolling", Doing.Browsing);
        // The step is the loop's iterator, so each move gets a frame of its own. From 400 the list
        // goes to 250 and then 100, and stops there, short of passing zero.
        for (var list = UISelectedLevel.Instance!.scrollView; list.Position > PixelsInAFrame; host.Step())
            list.Position -= PixelsInAFrame;
    }

    private void Load(int level)
    {
        recorder.Begin($"level {level}, loading");
        host.App.Post(() => Game.uiManager.ChoooseLevel(level));
        host.StepSeconds(2);
    }

    private void Drive(int level)
    {
        var plan = LevelLibrary.Load(level);
        host.WaitForZoom();
        Idle($"level {level}");
        if (level == LevelLibrary.Count)
            Rest($"level {level}");

        recorder.Begin($"level {level}, drawing");
        foreach (var car in plan.Cars)
            host.Draw(car);

        recorder.Begin($"level {level}, driving", Doing.Driving);
        // Stops 0.3 seconds before the car with the shortest solution would arrive, so that no
        // ending falls into this stretch. Were the speed 6 and the shortest course 12, it would
        // step for 1.7 seconds.
        host.StepSeconds(plan.Cars.Min(car => car.Solution.Length) / Driving.CarSpeed - 0.3);
    }
}
