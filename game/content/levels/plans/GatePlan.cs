namespace Tazzle.Content;

/// <summary>A plate, and the rows of columns that it sinks.</summary>
/// <param name="OpenSeconds">How long they stay down once the plate has been left.</param>
/// <param name="Partner">The gate, by its place in the level, that shuts in its own time after this one.</param>
/// <param name="Crate">The crate that the columns toss up the map each time they rise.</param>
/// <param name="Sticks">Whether the columns stay down for good from the second visit to the plate on.</param>
public sealed record GatePlan(
    Fixture Plate,
    IReadOnlyList<Fixture> Columns,
    float OpenSeconds,
    int? Partner = null,
    Fixture? Crate = null,
    bool Sticks = false)
{
    /// <summary>Whether rising columns throw a crate: they do when it stands just up the map from them.</summary>
    public static bool Throws(Fixture columns, Fixture crate) =>
        columns.Cell == crate.Cell with { Row = crate.Cell.Row + 1 };
}
