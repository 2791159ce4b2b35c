using System.Collections.Concurrent;
using System.CommandLine;

namespace Tazzle.Tools;

internal sealed class CheckCommand : Command
{
    private readonly LevelRange _range = new();

    public CheckCommand()
        : base("check", "Plays each level's solution with several hands, and fails unless all earn three stars.")
    {
        Add(_range);
        SetAction(given => Run(_range.In(given)));
    }

    private static int Run(int[] levels)
    {
        int good = 0;
        // Handed out one at a time, since levels differ much in how long they take.
        var results = Partitioner.Create(levels, loadBalance: true).AsParallel().AsOrdered().Select(FaultsOf);
        foreach (string[] faults in results)
        {
            Array.ForEach(faults, Console.WriteLine);
            good += faults.Length == 0 ? 1 : 0;
        }

        Console.WriteLine($"{levels.Length} levels, {good} won with three stars");
        return good == levels.Length ? 0 : 1;
    }

    private static string[] FaultsOf(int level)
    {
        try
        {
            var faults = LevelCheck.Faults(
                LevelLibrary.Load(level), () => new(TazzleApp.Definition, Playing.SaveAt(level)));
            return [.. faults.Select(fault => $"level {level}: {fault}")];
        }
        catch (LevelFormatException mistake)
        {
            return [mistake.Message];
        }
        catch (Exception exception) when (exception is LoggedErrorException or TimeoutException)
        {
            return [$"level {level}: {exception.Message}"];
        }
    }
}
