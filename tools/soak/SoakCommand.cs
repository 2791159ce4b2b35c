/*
 * Measures what the app normally holds on to, then plays random games against that measure and
 * turns the result into an exit code. The treadmill goes first and by itself, because it weighs
 * the whole process and its census is the baseline for every seed. The seeds then run in parallel,
 * sharing only that baseline and a bag of screen names.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Tazzle.Tools;

internal sealed class SoakCommand : Command
{
    // What a random game may have built that the treadmill does not: the other popups, showcase cars and notices.
    private static readonly Census Slack = new(Nodes: 900, Components: 900, Tweens: 12, Routines: 8, Listeners: 40);

    private readonly Option<int> _seeds = new("--seeds") { Description = "How many.", DefaultValueFactory = _ => 16 };
    private readonly Option<int> _first =
        new("--first") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> _minutes =
        new("--minutes") { Description = "Game minutes for each seed.", DefaultValueFactory = _ => 10 };

    public SoakCommand()
        : base("soak", "Looks for leaks, then sets seeded random players on the game and audits what they are given.")
    {
        Add(_seeds);
        Add(_first);
        Add(_minutes);
        SetAction(given => Run(given.GetValue(_first), given.GetValue(_seeds), given.GetValue(_minutes)));
    }

    private static int Run(int first, int seeds, int minutes)
    {
        Census usual = default;
        if (SoakException.From(() => usual = Treadmill.Run()) is { } leak)
        {
            Console.WriteLine($"The laps failed: {leak}");
            return 1;
        }

        ConcurrentBag<string> seen = [];
        // Unbuffered, so a worker takes one seed at a time and a long game holds up no others.
        // Range throws on a negative count, hence the clamp: -1 plays nothing, and 0 clean against
        // -1 still exits with 1.
        int clean =
            Partitioner.Create(Enumerable.Range(first, Math.Max(0, seeds)), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().Count(seed => IsClean(seed, minutes, usual, seen));
        // A run's screens are a set, so each count is of seeds, not of openings.
        var visits = seen.CountBy(screen => screen).OrderByDescending(screen => screen.Value);
        Console.WriteLine($"Seeds that met each screen: {string.Join(", ", visits.Select(v => $"{v.Key} {v.Value}"))}");
        Console.WriteLine($"{seeds} seeds of {minutes} game minutes, {clean} clean");
        return clean == seeds ? 0 : 1;
    }

    private static bool IsClean(int seed, int minutes, Census usual, ConcurrentBag<string> seen)
    {
        // An exception becomes text here, so one failing seed does not end the parallel query.
        string? fault = SoakException.From(() =>
        {
            using var run = new SoakRun(seed);
            Treadmill.CheckWithin(run.Play(minutes), usual, Slack);
            // Reached only once the census has passed, so a failed seed adds no screens.
            run.Seen.ToList().ForEach(seen.Add);
        });
        if (fault is not null)
            Console.WriteLine($"Seed {seed}: {fault}\n  Again with: soak --first {seed} --seeds 1 --minutes {minutes}");
        return fault is null;
    }
}
