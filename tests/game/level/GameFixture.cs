using Game_Tazzle;
using Tazzle.Content;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

/// <summary>The real game, with a campaign in which every level is the same small one.</summary>
public abstract class GameFixture : IDisposable
{
    protected const int LevelCount = 5;

    protected const string Straight = """
        map a
          1 r
          2 #
          3 $
          4 #
          5 R
        car red
        """;

    /// <summary>Drawn as written, the two cars meet in the middle.</summary>
    protected const string Crossroads = """
        map a b c d e
          1 . . r . .
          2 . . # . .
          3 B # # # b
          4 . . # . .
          5 . . R . .
        car blue
        car red
        """;

    protected const string TwoLanes = """
        map a b c
          1 r . b
          2 # . #
          3 # . #
          4 # . #
          5 $ . #
          6 R . B
        car red
        car blue
        """;

    private HeadlessHost? _host;

    protected virtual int CampaignLength => LevelCount;

    protected HeadlessHost Host => _host ?? throw new InvalidOperationException("Play first.");

    protected LevelPlan Plan { get; private set; } = null!;

    protected static GameManager Root => GameManager.Instance;

    protected static GamePlayManager Loop => Root.gamePlayManager;

    protected static Car Red => CarOf("red");

    protected static Car Blue => CarOf("blue");

    protected IEnumerable<string> Verdicts =>
        Host.AnalyticsEvents("level_end").Select(end => end["pass"] == "True" ? "won" : "lost");

    public void Dispose()
    {
        _host?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static LevelPlan Parse(string level) => LevelParser.Parse("test.level", $"theme park\n{level}");

    protected AppDefinition GameOf(LevelPlan plan) =>
        TazzleApp.WithLevels([.. Enumerable.Repeat(new Template(() => LevelBuilder.Build(plan)), CampaignLength)]);

    protected void Play(string level, HeadlessOptions? options = null) => Launch(level, options).EnterLevel();

    protected HeadlessHost Launch(string level, HeadlessOptions? options = null)
    {
        Plan = Parse(level);
        return _host = new HeadlessHost(GameOf(Plan), options);
    }

    /// <summary>The middle of a cell such as "c4", moved by some world units to the right and up the map.</summary>
    protected Vector3 At(string cell, float right = 0, float up = 0) =>
        Plan.Map.CentreOf(new Cell(cell[0] - 'a', cell[1] - '1')) + new Vector3(right, 0, up);

    protected static Vector2 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point);

    /// <summary>Takes the finger, which is down, in straight lines through the points at half a unit a frame.</summary>
    protected void MoveThrough(params Vector3[] points)
    {
        var track = new Track();
        track.Lay(points[0], points, PathShape.Straight);
        for (float distance = 0; distance < track.Length + 1; distance += 0.5f)
        {
            Host.App.Input.Move(OnScreen(track.PointAt(distance)));
            Host.Step();
        }
    }

    protected void Press(Vector3 point)
    {
        Host.App.Input.Press(OnScreen(point));
        Host.Step();
    }

    protected void Lift()
    {
        Host.App.Input.Release(Touches.LastPosition);
        Host.Step();
    }

    protected void Stroke(params Vector3[] points)
    {
        Press(points[0]);
        MoveThrough(points);
        Lift();
    }

    protected void Stroke(string cells) => Stroke([.. cells.Split(' ').Select(cell => At(cell))]);

    /// <summary>Draws the level's own solution, and lets whatever follows its verdict happen.</summary>
    protected LevelResult Solve(bool watches = false)
    {
        var result = Host.Solve(Plan, Hand.Exact, watches);
        Host.Step(5);
        return result;
    }

    /// <summary>Starts the level afresh, as the screens after a verdict do.</summary>
    protected void Reload(int level = 1)
    {
        Host.Run(() => Root.uiManager.ChoooseLevel(level));
        Host.Step(2);
        Loop.isEndGame = false;
        foreach (var screen in Scene.FindAll<UIGameCtrl>().Where(screen => screen is not UIGamePlay))
            Root.uiManager.CloseUI(screen);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.15f) => Assert.True(
        Vector2.Distance(expected.FromAbove(), actual.FromAbove()) <= within, $"Expected {expected} but was {actual}.");

    private static Car CarOf(string colour) => Scene.Find($"Route {colour}")!.Get<Route>()!.car;
}
