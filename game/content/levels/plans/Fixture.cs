namespace Tazzle.Content;

/// <summary>Something that stands in the middle of a road cell.</summary>
/// <param name="IsTurned">For walls and columns: they run up the map in place of across it.</param>
public readonly record struct Fixture(FixtureKind Kind, Cell Cell, bool IsTurned = false);
