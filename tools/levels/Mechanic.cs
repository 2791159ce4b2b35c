namespace Tazzle.Tools;

/// <summary>One of the things that levels are made of, and how to tell whether a level needs it.</summary>
/// <param name="fewest">The levels that it must matter in, where not one in ten: what a gate does besides opening.</param>
public sealed class Mechanic(
    string name, Func<LevelPlan, bool> isIn, Func<LevelPlan, LevelPlan> takenFrom, int? fewest = null)
{
    private const int LevelsPerUse = 10;

    public static IReadOnlyList<Mechanic> All { get; } =
    [
        OfTraffic("enemy cars", isGrey: false),
        OfTraffic("grey cars", isGrey: true),
        OfFixture("traps", FixtureKind.Trap),
        OfFixture("walls", FixtureKind.Wall),
        new("columns", plan => plan.Gates.Count > 0, plan => plan with { Gates = [] }),
        new("bulldozers", plan => plan.Cars.Any(car => car.IsBulldozer), WithoutBulldozers),
        OfGates("thrown crates", gate => gate.Crate is not null, gate => gate with { Crate = null }),
        OfGates("partner gates", gate => gate.Partner is not null, gate => gate with { Partner = null }),
        OfGates("sticking gates", gate => gate.Sticks, gate => gate with { Sticks = false }),
    ];

    public string Name => name;

    /// <summary>In how many of a campaign's levels it must matter.</summary>
    public int Needed(int levels) => fewest ?? levels / LevelsPerUse;

    public bool IsIn(LevelPlan plan) => isIn(plan);

    /// <summary>
    /// Whether overlooking it changes anything: thoughtless lines drawn for the level without it end one way there,
    /// and another way in the level as it is.
    /// </summary>
    /// <param name="boot">Launches a game whose save stands at the given level.</param>
    public bool MattersIn(LevelPlan plan, Func<LevelPlan, HeadlessHost> boot)
    {
        if (!IsIn(plan))
            return false;

        var bare = takenFrom(plan);

        // Careless cars mostly run into each other, mechanic or none, so each is also tried as the only one.
        return bare.Cars.Chunk(1).Append([.. bare.Cars]).Any(careless =>
            Thoughtless.Play(bare, careless, () => boot(bare)) != Thoughtless.Play(bare, careless, () => boot(plan)));
    }

    private static Mechanic OfTraffic(string name, bool isGrey) => new(
        name,
        plan => plan.Traffic.Any(car => car.IsGrey == isGrey),
        plan => plan with { Traffic = [.. plan.Traffic.Where(car => car.IsGrey != isGrey)] });

    private static Mechanic OfFixture(string name, FixtureKind kind) =>
        new(name, plan => plan.Fixtures.Any(fixture => fixture.Kind == kind), plan => Without(plan, kind));

    private const int FewestGateUses = 2;

    private static Mechanic OfGates(string name, Func<GatePlan, bool> does, Func<GatePlan, GatePlan> plainly) => new(
        name,
        plan => plan.Gates.Any(does),
        plan => plan with { Gates = [.. plan.Gates.Select(plainly)] },
        FewestGateUses);

    // Each becomes an ordinary car, and the crates go too, being there for it alone.
    private static LevelPlan WithoutBulldozers(LevelPlan plan) =>
        Without(plan, FixtureKind.Crate) with { Cars = [.. plan.Cars.Select(car => car with { IsBulldozer = false })] };

    private static LevelPlan Without(LevelPlan plan, FixtureKind kind) =>
        plan with { Fixtures = [.. plan.Fixtures.Where(fixture => fixture.Kind != kind)] };
}
