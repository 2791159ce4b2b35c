/*
 * Models the starter car and the cars for coins. Some start from the Coachwork's ready-made Body,
 * Cabin and Wheels, and others from plain blocks with axles of their own. Trim is laid over the
 * main shapes and made slightly larger or set further out, or it would vanish inside them. A model
 * that sets no Symbol leaves the car's own value in place.
 */
using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>The first car, and the old favourites that coins buy.</summary>
internal static class Classics
{
    public static void Runabout(Coachwork car)
    {
        car.Body(car.Paint, top: 68);
        car.Cabin(car.Paint, foot: (-92, 62), roof: (-62, 20), y: (64, 108));
        car.Paint.Pair(60, 72, 42).Blob(9.6f, 7, 6.4f);
        car.Wheels();
    }

    public static void WindUp(Coachwork car)
    {
        // One outline serves both the body and the white rim, so the trim follows any change of
        // shape.
        var egg = Cut.Mirrored(44, (42, -98), (62, 20), (56, 106));
        car.Paint.At(0, 14, 0).Slab(egg, 50, 20);
        car.Cabin(car.Paint, foot: (-62, 78), roof: (-30, 42), y: (56, 104), footWidth: 100, roofWidth: 76);
        car[White].At(0, 38, 0).Rim(egg, 3);
        car[Chrome].Pair(36, 58, 98).Lamp(15);
        car[Chrome].Pipe(5, (-44, 22, 98), (-26, 22, 114), (26, 22, 114), (44, 22, 98));
        car[Gold].Rod(5, (0, 56, -80), (0, 78, -98));
        // The key's two loops sit just beyond the end of the rod at (0, 78, -98); move both
        // together.
        car[Gold].At(0, 88, -106).TurnedX(-40).Forward.Pair(17).Ring(14, 5.5f);
        car.Axle(52, 22, 20, 66, Cream);
        car.Axle(-52, 22, 20, 60, Cream);
    }

    public static void Roadster(Coachwork car)
    {
        car.Body(car.Paint, top: 58, corner: 32);
        // The curve's points are z, then y: the fin runs low along the side and climbs from 44 to
        // 88 at the very back.
        car.Paint.Pair(52).Profile(13, 4, Cut.Through(5, (-20, 50), (-112, 44), (-125, 88)));
        car[Ruby].Pair(52, 68, -114).Backward.Cone(6, 11);
        car[Cream].Block(90, (50, 60), (-72, 10), 3, 16);
        car[Cream].Pair(23, 56, -60).TurnedX(-12).Box(40, 30, 15, 7);
        car[White].At(-22, 86, -36).Person(16);
        // The cap is 17.5 wide over a head of 16, and set a little back, so the face stays free.
        car[Cocoa].At(-22, 89, -39).Dome(17.5f, 16, 17.5f);
        car[Rubber].At(-22, 68, -8).SteeringWheel();
        car[Chrome].At(0, 58, 18).Windscreen(92, 30);
        car[Chrome].Pair(62, 44, 0).Box(3, 5, 76, 1);
        car[Chrome].At(0, 36, 117).Across(4, 9).Box(5, 14, 4, 1);
        car.Wheels(70, 26, hub: White);
        car.Symbol = (62, 56);
    }

    public static void Camper(Coachwork car)
    {
        car.Body(car.Paint, top: 62, corner: 30);
        // The band covers y 54 to 64 and so hides the seam where the cabin, from 60, sinks into
        // the body, which ends at 62.
        car[White].Block(122, (54, 64), (-116, 112), 3, 28);
        car.Cabin(car.Paint, foot: (-112, 108), roof: (-106, 92), y: (60, 94), roofWidth: 106);
        // Three posts a side, at z -54, -6 and 42, leaning 7 degrees with the cabin's walls.
        car.Paint.Pair(55.5f, 60, -6).Row(3, 48).TurnedZ(7).Box(7, 28, 9);
        car.Paint.Block(104, (90, 101), (-100, 84), 5, 22);
        car[Cream].At(0, 104, -66).Across(2, 44).Blob(17, 5, 54);
        // The stripe tops out at 106 + 4 = 110 and the board at 104 + 5 = 109, so it shows by 1.
        car[Orange].At(0, 106, -66).Across(2, 44).Blob(5, 4, 50);
        car[Rubber].At(0, 40, 116).Across(3, 10).Box(5, 12, 5, 2);
        car.Wheels(70, 25, hub: White);
        car.Symbol = (36, 58);
    }

    public static void TownBus(Coachwork car)
    {
        car.Paint.Block(112, (12, 107), (-120, 120), 11, 20);
        // Each band is wider than the body to stand proud of it: (117 - 112) / 2 = 2.5 a side
        // here, 1.5 for the cream one.
        car[Rubber].Block(117, (10, 20), (-123, 123), 0, 22);
        car[Cream].Block(115, (59, 67), (-121.5f, 121.5f), 0, 21);
        car[Pane].Pair(55.5f, 72, 0).Windows(6, 34, 22);
        car[Pane].Pair(55.5f, 38, -17).Windows(5, 34, 18);
        car[Pane].Pair(55.5f, 22, 88).Windows(1, 28, 34);
        // A row of two, 239 apart, puts one set at each end, at z -119.5 and 119.5. The turn by 90
        // makes them face along the bus.
        car[Pane].At(0, 72, 0).Row(2, 239).TurnedY(90).Windows(2, 40, 22);
        car[Pane].At(0, 36, 0).Row(2, 239).TurnedY(90).Windows(1, 80, 20);
        car[Chrome].Pair(32, 27, 119).Lamp(7);
        car[White].At(0, 106, 0).Row(2, 150).Box(48, 4, 34, 1.5f, 8);
        car.Axle(48, 19, 20, 62, Cream);
        car.Axle(-68, 19, 20, 62, Cream);
        car.Symbol = (0, 66);
    }

    public static void Limousine(Coachwork car)
    {
        car.Paint.Block(92, (18, 56), (-116, 110), 10, 16);
        car.Cabin(car.Paint, foot: (-98, 50), roof: (-90, 38), y: (52, 88), footWidth: 88, roofWidth: 78);
        car.Paint.Pair(43, 52, -25).Row(2, 46).TurnedZ(8).Box(7, 30, 8);
        car[Rubber].Pair(54, 16, 0).Box(24, 6, 110, 2);
        // The wings stand at z -80 and 80, right over the wheels that the last call sets 80 from
        // the middle.
        car[Rubber].Pair(52, 22, 0).Row(2, 160).Dome(17, 32, 40);
        // The grille reaches z 116, past the body's 110, and its bars sit on that face.
        car[Gold].Block(42, (22, 60), (104, 116), 4);
        car[Rubber].At(0, 27, 116).Across(4, 8).Box(3, 27, 1);
        car[Ice].At(0, 66, 106).Gem(9);
        car[Gold].Pair(36, 54, 108).Lamp(11);
        car[Gold].Pair(46, 46, -4).Box(2, 3, 196);
        car[Chrome].At(0, 14, 0).Row(2, 236).Box(118, 10, 12, 4);
        car.Wheels(80, 22, 18, 68, White);
    }
}
