namespace Tazzle.Content;

/// <summary>A car that the player draws for.</summary>
/// <param name="Solution">From the car to its bay, in a play that earns three stars; also its hint.</param>
public sealed record CarPlan(RouteStyle Style, bool IsBulldozer, Course Solution, Quaternion Facing);
