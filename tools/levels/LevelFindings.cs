namespace Tazzle.Tools;

/// <summary>What careless plays of a level showed.</summary>
/// <param name="Thoughtless">How the thoughtless solution ends.</param>
/// <param name="Mattering">The mechanics that a player cannot overlook in it.</param>
public sealed record LevelFindings(int Number, LevelPlan Plan, Ending Thoughtless, IReadOnlyList<Mechanic> Mattering);
