/*
 * Lists the player's skins; each model keeps its drawing method and runs it again for every mesh
 * it makes, so drawings must be repeatable.
 */
namespace Tazzle.Content;

public static class VehicleSkins
{
    /// <summary>The player's vehicles, by skin id.</summary>
    public static IReadOnlyList<VehicleModel> All { get; } = [new("Runabout", Runabout)];

    internal static void Runabout(Coachwork car)
    {
        car.Body(car.Paint, top: 0.68f);
        car.Cabin(car.Paint, foot: new(-0.92f, 0.62f), roof: new(-0.62f, 0.2f), bottom: 0.64f, top: 1.08f);
        car.Mirrors(car.Paint, 0.72f, 0.42f);
        car.Axle(0.7f);
        car.Axle(-0.7f);
    }
}
