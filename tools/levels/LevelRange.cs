/*
 * Parses an optional range into the level numbers that it spans, refusing one that reaches past
 * the last level of the library.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tazzle.Tools;

/// <summary>The optional argument FROM-TO, as the numbers of the levels that it means.</summary>
internal sealed class LevelRange : Argument<int[]>
{
    public LevelRange()
        : base("FROM-TO")
    {
        Description = "Such as 7-12, or 7 alone; every level unless given.";
        Arity = ArgumentArity.ZeroOrOne;
        CustomParser = Parse;
    }

    /// <summary>
    /// No range gives no numbers to match the pattern, and so means every level.
    /// </summary>
    public int[] In(ParseResult given) => given.GetValue(this) is [_, ..] chosen ? chosen : Span(1, LevelLibrary.Count);

    /// <summary>
    /// Both ends count, hence the 1 added: 7 to 12 is six levels.
    /// </summary>
    private static int[] Span(int from, int to) => [.. Enumerable.Range(from, to - from + 1)];

    private static int[] Parse(ArgumentResult result)
    {
        string[] ends = result.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], out int from) && int.TryParse(ends[^1], out int to)
            && from >= 1 && from <= to && to <= LevelLibrary.Count)
        {
            return Span(from, to);
        }

        result.AddError($"'{result.Tokens[0].Value}' is not a range of levels within 1-{LevelLibrary.Count}.");
        return [];
    }
}
