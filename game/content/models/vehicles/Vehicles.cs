/*
 * Draws the vehicles through a Coachwork, which keeps paint, coloured by the route's style, apart
 * from trim in fixed colours. Each model runs its drawing method once for every mesh it makes, so
 * a drawing must be repeatable.
 */
using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>The vehicles that look the same whichever skin is equipped.</summary>
public static class Vehicles
{
    private const int Warning = 0xFFC71F;
    private const int Night = 0x1C1830;

    /// <summary>Build it with no style.</summary>
    public static VehicleModel Enemy { get; } = new("Enemy", DrawEnemy);

    /// <summary>Build it with <see cref="RouteStyle.Grey"/>.</summary>
    public static VehicleModel Grey { get; } = new("Grey car", DrawGrey);

    public static VehicleModel Bulldozer { get; } = new("Bulldozer", DrawBulldozer);

    private static void DrawEnemy(Coachwork car)
    {
        var paint = car.Paint.Painted(0xA347FF);
        car.Body(paint, top: 60, length: 216, corner: 25);
        car.Cabin(car[Night], foot: (-85, 55), roof: (-66, 20), y: (56, 92));
        car.Axle(66);
        car.Axle(-62, 35);
        paint.At(0, 74, -110).Box(138, 8, 28, 3);
        car[Rubber].Pair(40, 50, -104).Box(8, 25, 12);
        car[0xFFF3DC].Pair(40, 86, 6).TurnedY(-35).TurnedZ(-58).Cone(14, 40);
        car[Chrome].At(0, 42, 98).Across(3, 36).Forward.Cone(16, 27);

        // The roof ends at 92, so 93.5 lifts the flat patches clear; the eyes go 1.5 higher to
        // show over the white.
        var skull = car[White].At(0, 93.5f, -18);
        skull.Patch(Outlines.Circle(0.29f));
        skull.Pair(9.5f, 0, 0).Patch(Cut.Oblong(14, -40, -20, 4));
        skull.Pair(12.5f, 1.5f, -4).Painted(Night).Patch(Outlines.Circle(0.09f, 10));
    }

    private static void DrawGrey(Coachwork car)
    {
        car.Body(car.Paint, top: 66, corner: 26);
        car.Cabin(car.Paint, foot: (-108, 78), roof: (-96, 46), y: (62, 102));
        car.Wheels(72);
        car[Rubber].Pair(38, 102, -25).Box(8, 7, 120, 2);
    }

    private static void DrawBulldozer(Coachwork car)
    {
        car.Paint.At(0, 25, -25).Box(86, 42, 180, 11);
        car.Cabin(car.Paint, foot: (-98, 8), roof: (-86, -8), y: (62, 108));
        car[Rubber].At(25, 60, 36).Cylinder(8, 45);
        car[Rubber].At(-10, 66, 35).Row(3, 13).Box(36, 2.5f, 6);
        // Turned outward, the 52 stands upright, so the tracks reach from the ground to 52, and
        // sideways from 36 to 68.
        car[Rubber].Pair(36, 26, -30).Outward.Box(52, 32, 186, 4, 25);
        car[0x7A829C].Pair(53, 51, -30).Row(7, 23).Box(30, 4, 10);
        car[Warning].Pair(66, 26, -30).Row(3, 62).Outward.Cylinder(16, 4);
        car[Chrome].Pair().Rod(7, (30, 50, 50), (36, 40, 92));

        // Seen from the side as (z, y), in whole units: Profile scales only its width and bevel.
        Vector2[] blade =
        [
            new(0.76f, 0.72f), new(0.78f, 0.3f), new(0.9f, 0), new(1.25f, 0),
            new(1.08f, 0.16f), new(1, 0.4f), new(1.02f, 0.72f),
        ];
        // These strips, 20 wide, centre on -60, -20, 20 and 60; the dark ones fill the gaps at
        // -40, 0 and 40.
        car[Warning].Across(4, 40).Profile(20, 0, blade);
        car[Rubber].Across(3, 40).Profile(20, 0, blade);
    }
}
