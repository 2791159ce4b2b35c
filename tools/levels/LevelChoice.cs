/*
 * Gives a command an optional range and folder, and turns them into a source and the numbers to
 * work on. AddTo sets the command's action, which calls run only when at least one level is left,
 * and otherwise prints an error and returns 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tazzle.Tools;

/// <summary>A command's optional FROM-TO and --from DIR, as the levels that they mean.</summary>
internal sealed class LevelChoice
{
    private readonly Argument<(int From, int To)?> _range = new("FROM-TO")
    {
        Description = "Such as 7-12, or 7 alone; every level unless given.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = ParseRange,
    };

    private readonly Option<DirectoryInfo> _folder = new Option<DirectoryInfo>("--from")
    {
        Description = "A folder of level files to take in place of the game's own.",
        HelpName = "DIR",
    }.AcceptExistingOnly();

    public void AddTo(Command command, Func<ParseResult, LevelSource, int[], int> run)
    {
        command.Add(_range);
        command.Add(_folder);
        command.SetAction(given =>
        {
            var source = given.GetValue(_folder) is { } folder ? LevelSource.In(folder) : LevelSource.Campaign;
            var (from, to) = given.GetValue(_range) ?? (1, int.MaxValue);
            // The range only filters the numbers that exist, so gaps are passed over: 7-12 in a
            // folder that holds 7, 9 and 20 gives 7 and 9.
            if (source.Numbers.Where(level => level >= from && level <= to).ToArray() is [_, ..] levels)
                return run(given, source, levels);

            Console.Error.WriteLine("There are no such levels.");
            return 1;
        });
    }

    private static (int, int)? ParseRange(ArgumentResult result)
    {
        // A lone 7 splits into one piece, which is then both the first and the last, and so means
        // 7 to 7.
        string[] ends = result.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out int from) && int.TryParse(ends[^1], out int to) && from >= 1 && from <= to)
            return (from, to);

        result.AddError($"'{result.Tokens[0].Value}' is not a range of levels such as 7-12.");
        return null;
    }
}
