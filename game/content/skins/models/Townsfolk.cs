/*
 * Builds the working vehicles of a town by adding shapes to the Coachwork passed in. Most methods
 * begin with Body and Cabin, which take named measurements, and then add the equipment that tells
 * the vehicles apart; Tractor uses neither, and Mixer uses only Cabin. Equipment with several
 * parts, such as a ladder or a drum, gets one placement held in a local and reused, so moving that
 * placement moves the parts drawn from it. Pickup, FireEngine and Mixer set no Symbol, while the
 * others do so last.
 */
using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>The vehicles that keep a town going.</summary>
internal static class Townsfolk
{
    public static void Taxi(Coachwork car)
    {
        car.Body(car.Paint, top: 58, corner: 28);
        car.Cabin(car.Paint, foot: (-80, 58), roof: (-66, 36), y: (54, 92));
        car[White].Profile(56, 3, Cut.Through(4, (12, 90), (38, 90), (32, 110), (18, 110)));
        // This lies on the sloping front of the roof sign, which goes from (38, 90) to (32, 110).
        // That leans 6 over 20, or about 73 degrees from flat, and its middle is at z 35, so 35.6
        // keeps the squares just clear of it.
        car[White].At(0, 100, 35.6f).TurnedX(73).Chequers(6, 2, 6.5f);
        car[White].At(0, 58.5f, 80).Chequers(8, 2, 11);
        car[White].Pair(62.5f, 39, 0).Outward.Chequers(2, 10, 8);
        car.Wheels(72, 26);
        car.Symbol = (-29, 54);
    }

    public static void Pickup(Coachwork car)
    {
        car.Body(car.Paint, top: 62, corner: 22);
        car.Cabin(car.Paint, foot: (-22, 72), roof: (-20, 52), y: (58, 106));
        car.Paint.At(0, 64, 0).Rim(Cut.Oblong(106, -108, -24, 10), 8);
        car[Wood].At(0, 63, -66).Patch(100, 80);
        // The fourth number scales a whole pumpkin, offsets included. The variable holds three
        // placements, so the ribs below are drawn six times for each, and every stalk moves with
        // its pumpkin's size.
        var pumpkins = car[Orange].Dotted((20, 58, -52, 1), (-22, 58, -80, 1.05f), (26, 58, -90, 0.7f));
        pumpkins.Around(6).At(0, 21, 9.5f).Blob(12.5f, 18, 12.5f);
        pumpkins.Painted(Mint).At(0, 34, 0).TurnedZ(12).Cylinder(3.5f, 12);
        car[Chrome].Block(40, (36, 54), (112, 121), 3);
        car.RoughAxle(70, 31, 26);
        car.RoughAxle(-70, 31, 26);
    }

    public static void IceCream(Coachwork car)
    {
        car.Body(car[Cream], top: 44, corner: 26);
        car.Paint.Block(116, (38, 90), (-114, -8), 10);
        car.Cabin(car.Paint, foot: (-20, 112), roof: (-20, 104), y: (40, 68), roofWidth: 104);
        car[Pane].Pair(57.5f, 50, -60).Windows(1, 84, 24);
        car[Pink].Pair(60, 76, -60).Row(4, 26).TurnedZ(-40).Box(20, 4, 13, 1.5f);
        // Pink strips sit at z offsets -39, -13, 13 and 39, white ones at -26, 0 and 26. As each
        // is 13 wide, they fill each other's gaps and make one striped awning.
        car[White].Pair(60, 76, -60).Row(3, 26).TurnedZ(-40).Box(20, 4, 13, 1.5f);

        // The cone's upward direction is tipped 82 degrees towards the front. The wafer is turned
        // by 180 to point backwards, while the scoops use rising y values and so line up forwards.
        var cone = car[Biscuit].At(0, 85, 62).TurnedX(82);
        cone.TurnedX(180).Cone(21, 72);
        cone.Painted(Pink).Ring(18, 7);
        cone.Painted(Pink).At(0, 10, 0).Ball(21);
        cone.Painted(White).At(0, 33, 0).Ball(18);
        cone.Painted(Ruby).At(0, 52, -3).Ball(7);
        car.Wheels(70, 23, hub: Pink);
        car.Symbol = (-62, 62);
    }

    public static void FireEngine(Coachwork car)
    {
        car.Body(car.Paint, top: 56, corner: 20);
        car.Cabin(car.Paint, foot: (28, 112), roof: (30, 104), y: (52, 96), roofWidth: 104);
        car.Paint.Block(118, (44, 78), (-114, 24));
        car[Chrome].Pair(59, 52, -70).Row(2, 36).Box(3, 20, 30, 1);
        car[Cream].Pair(60, 58, -6).Outward.Ring(12, 5);
        car[Gold].Pair(58, 58, -6).Ball(8);
        car[Iron].At(0, 76, -88).Cylinder(22, 9, 2);
        car[Ice].Pair(42, 95, 98).Dome(8, 13, 8);

        // The tilt raises the front end. Over 74 units it gains about 10 and the back loses as
        // much, so the rails stay just above the body's top of 78. The rungs run between x -19 and
        // 19, the positions of the rails.
        var ladder = car[White].At(0, 94, -48).TurnedX(-8);
        ladder.Pair(19).Block(7, (-5, 5), (-74, 74), 2);
        ladder.Row(7, 21).Rod(3.4f, (-19, 0, 0), (19, 0, 0));
        car.Axle(70, 23);
        // The rear axles are 48 apart and their wheels measure 46 across, which leaves 2 between
        // the tyres. A radius of 24 would make them touch.
        car.Axle(-34, 23);
        car.Axle(-82, 23);
    }

    public static void PatrolCar(Coachwork car)
    {
        car.Body(car.Paint, top: 58, length: 226, corner: 32);
        car.Cabin(car[White], foot: (-88, 24), roof: (-66, -8), y: (54, 92));
        car[White].Block(126, (30, 56), (-40, 22), 9);
        car[Gold].Pair(63, 43, -8).Outward.TurnedY(-90).Slab(Cut.Star(11), 2);
        car[Iron].Block(76, (91, 96), (-50, -24), 2);
        car[Ruby].At(20, 95, -37).Box(32, 14, 22, 6);
        // The two lamps are 32 wide and centred 20 from the middle, so they leave a gap of 8
        // between them.
        car[0x4D8DFF].At(-20, 95, -37).Box(32, 14, 22, 6);
        car[Rubber].Pair(20).Pipe(4, (0, 20, 119), (0, 58, 122), (0, 60, 106));
        car[Rubber].At(0, 44, 120).Rod(3.5f, (-20, 0, 0), (20, 0, 0));
        car[Chrome].Pair(60, 64, 20).Lamp(7);
        car.Wheels(68, 27);
        car.Symbol = (62, 54);
    }

    public static void Tractor(Coachwork car)
    {
        car[Iron].Block(50, (22, 46), (-90, 112));
        car.Paint.Block(80, (38, 78), (-8, 116), 12);
        car.Paint.Block(76, (34, 56), (-112, 0));
        // Profile reads these points as (z, y): the first four trace the outer edge of the
        // mudguard and the last four come back along the inner edge, above the rear wheel.
        car.Paint.Pair(50).Profile(38, 3, Cut.Through(
            9, (-122, 66), (-104, 97), (-44, 97), (-20, 62), (-29, 58), (-48, 88), (-99, 88), (-113, 62)));
        car[Cream].Block(46, (44, 70), (110, 119), 3);
        car[Rubber].At(0, 48, 119).Across(4, 9).Box(4, 18, 1);
        car[Cream].Pair(44, 66, 104).Lamp(10);
        car[Chrome].Pipe(5, (-44, 56, 14), (-46, 100, 14), (-46, 104, 2));
        car[Pane].At(0, 86, -62).Person(16);
        car[Biscuit].At(0, 94, -63).Lathe((0, 0), (28, 0), (27, 3), (15, 5), (13, 15), (0, 16));
        car[Rubber].At(0, 74, -26).SteeringWheel();
        car.RoughAxle(-72, 43, 32, Cream);
        car.RoughAxle(80, 26, 22, Cream);
        car.Symbol = (58, 50);
    }

    public static void Ambulance(Coachwork car)
    {
        car.Body(car[White], top: 54, corner: 26);
        car.Cabin(car.Paint, foot: (10, 88), roof: (10, 62), y: (50, 88), roofWidth: 98);
        car.Paint.Block(124, (44, 104), (-116, 24), 9);
        car.Paint.Block(50, (48, 56), (80, 112), 3);
        car[White].Pair(61, 74, -30).Box(4, 12, 40, 1);
        // Box builds upwards from its base, so the bars have different y values to share a centre:
        // 74 + 6 and 60 + 20 are both 80. The extra 0.2 in x keeps the outer faces from coinciding
        // where they cross.
        car[White].Pair(61.2f, 60, -30).Box(4, 40, 12, 1);
        car[Ice].Pair(46, 102, -46).Row(2, 108).Dome(9, 8, 9);
        car[Ice].At(0, 87, 46).Across(2, 44).Box(26, 12, 18, 5);
        car[Chrome].At(0, 87, 46).Box(20, 9, 14, 3);
        car.Wheels(72, 25);
        car.Symbol = (-46, 64);
    }

    public static void Mixer(Coachwork car)
    {
        car[Iron].Block(100, (18, 36), (-120, 60), 4);
        car.Paint.Block(120, (20, 60), (36, 118), 10);
        car.Cabin(car.Paint, foot: (40, 114), roof: (40, 108), y: (56, 98), roofWidth: 100);
        car[Chrome].Block(116, (14, 28), (108, 125), 5);
        car[Chrome].Pair(40, 42, 117).Lamp(10);

        // Turning by -80 degrees points the drum's own y axis backwards and slightly up. The
        // narrow end at 70 therefore becomes the raised mouth at the rear, and the end at -68
        // stops near z 29, short of the cab body at 36.
        var drum = car.Paint.At(0, 67, -38).TurnedX(-80);
        drum.Lathe((0, -68), (26, -66), (42, -38), (42, 10), (20, 70));
        var bands = car[White].At(0, 67, -38).TurnedX(-80);
        bands.Lathe((42, -24), (43, -23), (43, -7), (42, -6));
        // This band follows the tapering part of the drum, whose radius is about 35 at 29 and 29.5
        // at 44. If the drum's outline changes, the band needs new radii or it will sink in or
        // float.
        bands.Lathe((35, 29), (36, 30), (31, 44), (30, 44));
        bands.Painted(Iron).At(0, 68, 0).Cylinder(22, 9, 3);
        car[Iron].Block(40, (30, 62), (-112, -96), 3);
        car.Axle(74, 24);
        // The rear axles stand 52 apart with wheels 48 across, leaving 4 between the tyres.
        car.Axle(-32, 24);
        car.Axle(-84, 24);
    }
}
