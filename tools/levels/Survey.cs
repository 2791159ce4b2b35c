namespace Tazzle.Tools;

/// <summary>How varied a run of levels is, and how much thought it takes.</summary>
public sealed class Survey(IReadOnlyList<(int Number, LevelPlan Plan, Outcome Thoughtless)> levels)
{
    // Those before it teach drawing, and are meant to be easy.
    private const int FirstPuzzle = 6;
    private const int PuzzlesPerGift = 5;
    private const int LevelsPerUse = 10;

    private static readonly (string Name, Func<LevelPlan, bool> IsIn)[] Mechanics =
    [
        ("enemy cars", plan => plan.Traffic.Any(car => !car.IsGrey)),
        ("grey cars", plan => plan.Traffic.Any(car => car.IsGrey)),
        ("traps", plan => plan.Fixtures.Any(fixture => fixture.Kind == FixtureKind.Trap)),
        ("walls", plan => plan.Fixtures.Any(fixture => fixture.Kind == FixtureKind.Wall)),
        ("columns", plan => plan.Gates.Count > 0),
        ("bulldozers", plan => plan.Cars.Any(car => car.IsBulldozer)),
    ];

    public IEnumerable<string> Report =>
    [
        "Each car by its shortest road:",
        $"  three stars in {Named(Outcome.ThreeStars)}",
        $"  fewer stars in {Named(Outcome.FewerStars)}",
        $"  stuck in {With(Outcome.Stuck).Length}, a crash in {With(Outcome.Crash).Length}",
        $"Levels with {string.Join(", ", Mechanics.Select(mechanic => $"{mechanic.Name}: {Uses(mechanic.IsIn)}"))}",
    ];

    /// <summary>What a whole campaign must not be: too easy, or short of a mechanic.</summary>
    public IEnumerable<string> Faults()
    {
        int puzzles = levels.Count(level => level.Number >= FirstPuzzle);
        int gifts = With(Outcome.ThreeStars).Count(number => number >= FirstPuzzle);
        if (gifts * PuzzlesPerGift > puzzles)
            yield return $"{gifts} of {puzzles} puzzles need no thought, and at most one in {PuzzlesPerGift} may";

        int needed = levels.Count / LevelsPerUse;
        foreach (var (name, isIn) in Mechanics.Where(mechanic => Uses(mechanic.IsIn) < needed))
            yield return $"{name} are in {Uses(isIn)} levels, and must be in {needed}";
    }

    private int Uses(Func<LevelPlan, bool> isIn) => levels.Count(level => isIn(level.Plan));

    private int[] With(Outcome outcome) =>
        [.. levels.Where(level => level.Thoughtless == outcome).Select(level => level.Number)];

    private string Named(Outcome outcome) =>
        With(outcome) is [_, ..] numbers ? $"{numbers.Length} (levels {string.Join(", ", numbers)})" : "0";
}
