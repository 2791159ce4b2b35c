/*
 * Checks that apps keep their state apart and that a run can be repeated exactly. The first test
 * fills one app's statics and reads them from a second. The other turns a simulated heap of boxes
 * into text with PileUp, then compares that text across seeds, threads and a child process that
 * runs the same test again.
 */
using System.Diagnostics;

namespace Tazzle.Tests.Engine;

public class IsolationTests
{
    /// <summary>
    /// Tells the child process where to write its result. When it is set, the test writes and
    /// returns early, so the child starts no further child.
    /// </summary>
    private const string ResultFileVariable = "PILE_UP_RESULT_FILE";

    private static readonly AppLocal<int> Counter = new();

    [Fact]
    public void Two_apps_in_one_process_share_nothing()
    {
        using var first = EmptyApp.Boot();
        using var second = EmptyApp.Boot();
        int heard = 0;
        first.Run(() =>
        {
            Counter.Value = 7;
            Prefs.SetInt("coins", 7);
            EventBus.Listen("ping", () => heard++);
            Assets.Register("asset", "mine");
            EmptyApp.Spawn(new Hitbox());
        });
        first.Step(5);
        float firstRoll = Dice.Fraction();

        second.Run(() => EventBus.Emit("ping"));

        // These plain static reads land in the second app, the last one run. It was not stepped,
        // so its frame is 0, and its first roll equals the first app's because both booted with
        // the same seed.
        Assert.Equal(
            (0, 0, 0, 0L, firstRoll), (heard, Counter.Value, Prefs.GetInt("coins"), Clock.Frame, Dice.Fraction()));
        Assert.Null(Assets.Load<string>("asset"));
        Assert.Null(Scene.Find<Hitbox>());
        first.Run(() => Assert.Equal(7, Counter.Value));
    }

    [Fact]
    public void A_seed_and_its_touches_give_the_same_pile_up_on_any_thread_and_in_another_process()
    {
        string expected = PileUp(seed: 5);
        if (Environment.GetEnvironmentVariable(ResultFileVariable) is { } resultFile)
        {
            File.WriteAllText(resultFile, expected);
            return;
        }

        // Without a differing seed the equalities below would also hold for a simulation that
        // ignored its seed.
        Assert.NotEqual(expected, PileUp(seed: 6));
        Assert.All(ParallelEnumerable.Range(0, 8).Select(_ => PileUp(seed: 5)).ToArray(),
            result => Assert.Equal(expected, result));
        Assert.Equal(expected, RunThisTestInAnotherProcess());
    }

    private static string RunThisTestInAnotherProcess()
    {
        string resultFile = Path.GetTempFileName();
        // The filter has to match the name of the test above. If a rename broke the match, the
        // child would write nothing and the empty temporary file would fail the comparison.
        var start =
            new ProcessStartInfo("dotnet", [typeof(IsolationTests).Assembly.Location, "-method", "*same_pile_up*"])
            {
                Environment = { [ResultFileVariable] = resultFile },
                RedirectStandardOutput = true,
            };

        using var process = Process.Start(start)!;
        // Reading to the end comes before waiting, since a child that fills the output pipe would
        // block and not exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string result = File.ReadAllText(resultFile);
        File.Delete(resultFile);
        Assert.True(process.ExitCode == 0, output);
        return result;
    }

    /// <summary>Each tap throws a box at a heap. Returns every contact in order, and where the boxes ended.</summary>
    private static string PileUp(int seed)
    {
        using var host = EmptyApp.Boot(new() { Seed = seed });
        List<string> story = [];
        Scene.Add(new Node("Floor")).Add(new Hitbox { Size = new Vector3(40, 1, 40) });
        EmptyApp.Spawn(new Probe
        {
            Updated = () =>
            {
                if (Touches.All is [{ Stage: TouchStage.Began } touch])
                    Throw(touch.Position);
            },
        });

        for (int i = 0; i < 12; i++)
        {
            host.Tap(new Vector2(i * 90, i * 150));
            host.Step(12);
        }

        host.StepSeconds(2);
        Assert.True(story.Count > 24, "The boxes must really knock into each other.");
        // The R format keeps enough digits to round-trip a float, so even a last-bit difference in
        // position shows.
        return string.Join(
            '\n', story.Concat(Scene.FindAll<Body>().Select(body => $"{body.Node.Position:R} {body.Node.Rotation}")));

        void Throw(Vector2 touch)
        {
            var box =
                Scene.Add(new Node($"Box {touch}") { LocalPosition = new Vector3(touch.X / 1000, 4, touch.Y / 2000) });
            box.Add<Hitbox>();
            box.Add(new Probe { Touched = contact => story.Add($"{Clock.Frame}: {box} hit {contact.Other}") });
            // Arguments are evaluated left to right, so the impulse takes its dice rolls before
            // the point does. Swapping them changes the story for a given seed.
            box.Add<Body>()
                .AddImpulse(Dice.InsideUnitSphere() - Vector3.UnitY * 4, box.Position + Dice.InsideUnitSphere() / 4);
        }
    }
}
