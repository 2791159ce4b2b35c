namespace Tazzle.Content;

/// <summary>A plate, and the rows of columns that it sinks.</summary>
/// <param name="OpenSeconds">How long they stay down once the plate has been left.</param>
public sealed record GatePlan(Fixture Plate, IReadOnlyList<Fixture> Columns, float OpenSeconds);
