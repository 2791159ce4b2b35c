/*
 * Plays the chosen levels in parallel and prints what is wrong with each, followed by faults that
 * only show across levels and a survey. Read loads the plans, Try plays one level and turns a
 * failed run into a fault, and Run gathers the results. The exit code is 0 only if every chosen
 * level is good and nothing wider is wrong.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Tazzle.Tools;

internal sealed class CheckCommand : Command
{
    public CheckCommand()
        : base("check", "Plays each level's solution with several hands, and fails unless all earn three stars.") =>
        new LevelChoice().AddTo(this, (_, source, levels) => Run(source, levels));

    private static int Run(LevelSource source, int[] levels)
    {
        var plans = Read(source, levels);
        List<LevelFindings> played = [];
        int good = 0;
        // Handed out one at a time, since levels differ much in how long they take.
        var results = Partitioner.Create(levels.Where(plans.ContainsKey), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().Select(level => (level, Try(level, plans[level])));
        // The plays run on several threads, but this loop takes their results on one and in the
        // order of the levels, so the list and the counter need no lock.
        foreach (var (level, (faults, findings)) in results)
        {
            Array.ForEach(faults, fault => Console.WriteLine($"level {level}: {fault}"));
            good += faults.Length == 0 ? 1 : 0;
            if (findings is not null)
                played.Add(findings);
        }

        var survey = new Survey(played);
        string[] wider =
        [
            .. Layouts.Repeats(plans).Where(alike => alike.Any(levels.Contains))
                .Select(alike => $"levels {string.Join(" and ", alike)} have the same layout"),
            .. levels.SequenceEqual(Enumerable.Range(1, source.Numbers.Count)) ? survey.Faults() : [],
        ];
        foreach (string line in wider.Concat(survey.Report))
            Console.WriteLine(line);
        Console.WriteLine($"{levels.Length} levels, {good} won with three stars");
        // An unreadable level is in levels but never reaches Try, so it keeps good below the total
        // and fails the command.
        return good == levels.Length && wider.Length == 0 ? 0 : 1;
    }

    /// <summary>Every level that can be read, since a chosen one may repeat any other.</summary>
    private static Dictionary<int, LevelPlan> Read(LevelSource source, int[] chosen)
    {
        Dictionary<int, LevelPlan> plans = [];
        foreach (int level in source.Numbers)
        {
            try
            {
                plans[level] = source.Load(level);
            }
            catch (LevelFormatException mistake)
            {
                // Levels outside the choice are read only to compare layouts, so a broken one is
                // dropped without a word.
                if (chosen.Contains(level))
                    Console.WriteLine(mistake.Message);
            }
        }

        return plans;
    }

    private static (string[] Faults, LevelFindings? Findings) Try(int level, LevelPlan plan)
    {
        try
        {
            // Faults runs its games as it is enumerated, so it must be spread into an array inside
            // the try for their exceptions to be caught here.
            string[] faults = [.. LevelCheck.Faults(plan, () => Boot(plan))];
            Mechanic[] mattering = [.. Mechanic.All.Where(mechanic => mechanic.MattersIn(plan, Boot))];
            return (faults, new(level, plan, Thoughtless.Play(plan, () => Boot(plan)), mattering));
        }
        catch (Exception exception) when (exception is LoggedErrorException or TimeoutException)
        {
            return ([exception.Message], null);
        }

        HeadlessHost Boot(LevelPlan version) => new(LevelSource.GameOf(version, level), Playing.SaveAt(level));
    }
}
