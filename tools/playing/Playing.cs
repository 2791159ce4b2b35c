using Game_Tazzle;

namespace Tazzle.Tools;

/// <summary>What a player does with the headless game, through touches alone.</summary>
public static class Playing
{
    private const double LongestDrive = 30;

    /// <summary>A save in which that level is the next to play.</summary>
    public static HeadlessOptions SaveAt(int level) => new() { BeforeStart = () => DataLevel.SetLevel(level) };

    /// <summary>The same save, with some preferences stored as well.</summary>
    public static HeadlessOptions With(this HeadlessOptions save, params (string Key, int Value)[] values) => save with
    {
        BeforeStart = save.BeforeStart + (() => Array.ForEach(values, entry => Prefs.SetInt(entry.Key, entry.Value))),
    };

    /// <summary>Taps a button, and waits; unless told otherwise, for whatever it opens to have sprung up.</summary>
    public static HeadlessHost Choose(this HeadlessHost host, string button, double thenSeconds = 0.6)
    {
        host.Tap(button);
        host.StepSeconds(thenSeconds);
        return host;
    }

    /// <summary>From launch, past any ad, to the home screen with the loading screen gone.</summary>
    public static HeadlessHost ReachHome(this HeadlessHost host)
    {
        host.StepUntil(() => UIHome.Instance is not null || host.IsAdShowing());
        host.WatchAdIfAny();
        host.StepUntil(() => UIHome.Instance is not null);
        host.StepSeconds(1);
        return host;
    }

    /// <summary>From launch to the level standing ready, with the intro zoom over.</summary>
    public static HeadlessHost EnterLevel(this HeadlessHost host) => host.ReachHome().PressPlay();

    /// <summary>From the home screen, past any ad, to the level standing ready.</summary>
    public static HeadlessHost PressPlay(this HeadlessHost host)
    {
        host.Tap("Play");
        host.WatchAdIfAny();
        return host.WaitForZoom();
    }

    /// <summary>Taps a level's tile, which must be in view in the list.</summary>
    public static void TapLevel(this HeadlessHost host, int level) =>
        host.Tap(((UiNode)UISelectedLevel.Instance!._container.Children[level - 1]).ScreenArea.Centre);

    public static HeadlessHost WaitForZoom(this HeadlessHost host)
    {
        host.StepUntil(() => LevelObJControl.Instance is not null && Camera.Main!.FieldOfView < CameraZoom.WidestView);
        for (float before = 0; before != Camera.Main!.FieldOfView; host.Step(2))
            before = Camera.Main.FieldOfView;
        return host;
    }

    public static void Draw(this HeadlessHost host, CarPlan car, Hand? hand = null) =>
        host.Drag((hand ?? Hand.Exact).Stroke(car.Solution));

    /// <summary>Lets every car drive to its end, and every gate close again.</summary>
    public static void Watch(this HeadlessHost host, LevelPlan plan)
    {
        var courses = plan.Cars.Select(car => car.Solution).Concat(plan.Traffic.Select(car => car.Path));
        float gates = plan.Gates.Select(gate => gate.OpenSeconds).DefaultIfEmpty().Max();
        host.StepSeconds(courses.Max(course => course.Length) / Driving.CarSpeed + gates + 0.5);
    }

    /// <summary>Loses a level in which the second car, sent straight to its bay, meets the first.</summary>
    public static void Crash(this HeadlessHost host, LevelPlan plan)
    {
        var rash = plan.Cars[1];
        host.Draw(plan.Cars[0]);
        host.Draw(rash with { Solution = new Course([rash.Solution.Points[0], rash.Solution.Points[^1]]) });
        host.StepUntil(() => GameManager.Instance.gamePlayManager.isEndGame);
    }

    /// <summary>Draws the whole solution and waits for the verdict.</summary>
    /// <param name="watches">Whether to watch the cars after each stroke, or start the next at once.</param>
    public static LevelResult Solve(this HeadlessHost host, LevelPlan plan, Hand hand, bool watches)
    {
        bool isWon = false;
        EventBus.Listen(EventConstants.WIN_GAME, NoteWin);
        foreach (var (index, car) in plan.Cars.Index())
        {
            if (watches && index > 0)
                host.Watch(plan);
            host.Draw(car, hand);
        }

        var loop = GameManager.Instance.gamePlayManager;
        host.TryStepUntil(() => isWon || loop.isEndGame, LongestDrive);
        EventBus.StopListening(EventConstants.WIN_GAME, NoteWin);
        return isWon ? LevelResult.Win : loop.isEndGame ? LevelResult.Lose : LevelResult.NotDecided;

        void NoteWin() => isWon = true;
    }
}
