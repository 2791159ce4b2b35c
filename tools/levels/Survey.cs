/*
 * Sums up the findings of many levels: how the thoughtless plays end, and where each mechanic
 * matters. Report gives lines to read for any set of levels, while Faults holds the set to quotas,
 * which only make sense for a whole campaign. Both count through the same small filters over the
 * findings.
 */
namespace Tazzle.Tools;

/// <summary>How varied a run of levels is, and how much thought it takes.</summary>
public sealed class Survey(IReadOnlyList<LevelFindings> levels)
{
    // Those before it teach drawing, and are meant to be easy.
    private const int FirstPuzzle = 6;
    private const int PuzzlesPerGift = 5;

    public IEnumerable<string> Report =>
    [
        "Each car by its shortest road:",
        $"  three stars in {Named(With(Ending.ThreeStars))}",
        $"  fewer stars in {Named(With(Ending.FewerStars))}",
        $"  stuck in {With(Ending.Stuck).Length}, a crash in {With(Ending.Crash).Length}",
        "Overlooking a mechanic changes how that ends:",
        .. Mechanic.All.Select(mechanic => $"  {mechanic.Name} matter in {Uses(mechanic)}, "
            + $"and are also in {Named(Where(level => mechanic.IsIn(level.Plan) && !Matters(mechanic, level)))}"),
    ];

    /// <summary>What a whole campaign must not be: too easy, or short of a mechanic.</summary>
    public IEnumerable<string> Faults()
    {
        int puzzles = levels.Count(level => level.Number >= FirstPuzzle);
        int gifts = With(Ending.ThreeStars).Count(number => number >= FirstPuzzle);
        // Multiplied rather than divided, so that no remainder is lost: of 40 puzzles 8 may be
        // gifts, since 8 * 5 is not above 40, but 9 may not.
        if (gifts * PuzzlesPerGift > puzzles)
            yield return $"{gifts} of {puzzles} puzzles need no thought, and at most one in {PuzzlesPerGift} may";

        foreach (var mechanic in Mechanic.All.Where(mechanic => Uses(mechanic) < mechanic.Needed(levels.Count)))
            yield return $"{mechanic.Name} matter in {Uses(mechanic)} levels, and must in {mechanic.Needed(levels.Count)}";
    }

    /// <summary>
    /// Mechanics are compared by reference, which works because both sides come from the one list
    /// in Mechanic.All.
    /// </summary>
    private static bool Matters(Mechanic mechanic, LevelFindings level) => level.Mattering.Contains(mechanic);

    private static string Named(int[] numbers) =>
        numbers is [] ? "0" : $"{numbers.Length} (levels {string.Join(", ", numbers)})";

    private int Uses(Mechanic mechanic) => levels.Count(level => Matters(mechanic, level));

    private int[] With(Ending ending) => Where(level => level.Thoughtless == ending);

    private int[] Where(Func<LevelFindings, bool> holds) => [.. levels.Where(holds).Select(level => level.Number)];
}
