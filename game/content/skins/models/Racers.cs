/*
 * Builds the racing and open-road skins, each from a static method that adds shapes to the
 * Coachwork passed in. The methods are independent and keep no state, so one can be edited without
 * touching the rest. Most start with the body, go on to driver, engine or wings, and add wheels
 * near the end through Wheels, Axle, RoughAxle or SpokedAxle. Positions are x across, y up and z
 * lengthwise with the nose at positive z. RallyCar, HotRod and BigWheels set no Symbol of their
 * own, while the others assign one last.
 */
using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>Built for speed.</summary>
internal static class Racers
{
    public static void GoKart(Coachwork car)
    {
        car[Iron].Block(84, (10, 18), (-104, 100), 3);
        car.Paint.Profile(80, 8, Cut.Through(10, (22, 14), (112, 14), (108, 34), (26, 54)));
        car.Paint.Block(134, (10, 30), (98, 124), 8, 12);
        car.Paint.Pair(52).Block(32, (12, 36), (-44, 42), 9);
        car.Paint.At(0, 16, -58).TurnedX(-12).Box(62, 52, 14, 6);
        car[White].At(0, 80, -26).Racer(28);
        car.Paint.At(0, 82, -27).Blob(11, 28, 29);
        // Pair without arguments mirrors about the centre line, so the points are true car
        // positions for one side, and the other side gets the same points with x negated.
        car[White].Pair().Pipe(8, (28, 50, -24), (32, 42, 0), (14, 52, 12));
        car[Rubber].At(0, 54, 16).SteeringWheel();
        car[Steel].Block(44, (16, 46), (-104, -72), 5);
        car[Chrome].Pair(14).Pipe(5, (0, 44, -90), (0, 60, -96), (0, 64, -116));
        car.Paint.Block(126, (12, 26), (-124, -108), 6);
        car.Axle(70, 22, 24, hub: Gold);
        car.Axle(-76, 27, 32, hub: Gold);
        car.Symbol = (66, 52);
    }

    public static void RallyCar(Coachwork car)
    {
        car.Body(car.Paint, top: 60, length: 222, corner: 26);
        car.Cabin(car.Paint, foot: (-98, 52), roof: (-66, 16), y: (56, 98));
        // The two arches on each side land at z -66 and 66, half of 132 either way, which must
        // stay equal to the first value given to Wheels.
        car.Paint.Pair(52, 34, 0).Row(2, 132).Dome(17, 32, 42);
        car[White].Block(130, (100, 107), (-124, -92), 3);
        car.Paint.Pair(62).Profile(7, 2, Cut.Through(4, (-125, 88), (-125, 110), (-88, 110), (-96, 92)));
        car[Rubber].Pair(34).Rod(4, (0, 56, -100), (0, 102, -108));
        // The stripes lie at 60.5, half a unit above the body's top of 60. At exactly 60 the two
        // surfaces would coincide and could flicker.
        car[White].Pair(13, 60.5f, 72).Patch(15, 44);
        car[Rubber].At(0, 58, 112).Across(4, 23).Lamp(12);
        car[White].Pair(61, 42, 0).Outward.Cylinder(13, 3);
        car[Rubber].Pair(64, 34, 0).Box(1, 16, 5);
        car.Wheels(66, 28, hub: Gold);
    }

    public static void HotRod(Coachwork car)
    {
        car.Paint.Block(90, (22, 70), (-116, 10), 14);
        car.Cabin(car.Paint, foot: (-84, 4), roof: (-80, -2), y: (66, 98), footWidth: 84, roofWidth: 80);
        car.Paint.Block(62, (20, 52), (0, 108), 8);
        car[Chrome].Block(50, (18, 68), (102, 116), 6);
        car[Rubber].At(0, 26, 116).Across(4, 9).Box(4, 34, 1);
        car[Steel].Block(42, (50, 72), (22, 86), 5);
        car[Chrome].Block(36, (72, 90), (34, 76), 7);
        car[Ruby].At(0, 81, 76).Across(3, 10).Forward.Cylinder(4.2f, 1.5f);
        car[Chrome].Pair(0, 0, 46).Row(3, 19).Pipe(5.5f, (20, 62, 4), (44, 58, 0), (52, 72, -12));
        // The flames use the same Row as the exhaust pipes so that each pipe gets one. The pipes
        // are centred on z 46 and end 12 further back, at 34, with mouths at (52, 72); the flames
        // start 2 behind and 2 above that. Move either set and the other must follow.
        car[Gold].Pair(52, 74, 32).Row(3, 19).TurnedX(-40).Flame(6, 26);
        car[Chrome].Pair(38, 56, 106).Lamp(10);
        car.Axle(88, 23, 18, 64, White);
        car.Axle(-70, 41, 28, hub: White);
    }

    public static void DuneBuggy(Coachwork car)
    {
        car.Paint.Profile(88, 9, Cut.Through(
            12, (-104, 26), (104, 26), (122, 56), (26, 68), (8, 50), (-50, 50), (-108, 72)));
        car.Paint.Pair(52, 58, 76).TurnedX(6).Box(34, 8, 64, 4, 12);
        car.Paint.Pair(52, 72, -70).TurnedX(8).Box(34, 8, 72, 4, 12);
        car[White].Pair().Pipe(4.5f, (40, 62, 26), (34, 105, 8), (34, 105, -56), (38, 68, -92));
        // Row centres on z -24, so the two crossbars sit at -46 and -2, between the upper bends of
        // the side tubes at -56 and 8.
        car[White].At(0, 101, -24).Row(2, 44).Rod(4, (-34, 0, 0), (34, 0, 0));
        car[Rubber].At(0, 101, 6).Across(3, 20).Lamp(8.5f);
        car[Orange].At(0, 80, -22).Racer(18);
        car[Rubber].At(0, 72, -104).TurnedX(-60).Ring(16, 8);
        car[Chrome].Pair(28, 48, 116).Lamp(10);
        car.RoughAxle(76, 29, 24, White);
        car.RoughAxle(-72, 36, 30, White);
        car.Symbol = (70, 52);
    }

    public static void OldTimer(Coachwork car)
    {
        car.Paint.At(0, 48, 0).Scaled(1, 0.76f, 1)
            .Spindle((0, -125), (22, -112), (48, -56), (44, 70), (36, 104), (30, 112));
        // Scaled comes before Forward so that it squashes the car's height; after the turn, y
        // would point along the car. The 0.76 matches the body, and 28 * 0.76 is about 21, the
        // height of the dark blob filling the ring.
        car[Chrome].At(0, 48, 112).Scaled(1, 0.76f, 1).Forward.Ring(28, 6);
        car[Rubber].At(0, 48, 110).Blob(28, 21, 5);
        car[Cocoa].At(0, 78, -36).Ring(25, 6);
        car[White].At(0, 91, -36).Person(17);
        car[Cocoa].At(0, 94, -38).Dome(18.5f, 16, 18.5f);
        car[Gold].Pair(7, 99, -22).TurnedX(65).Porthole(5.5f);
        // With no At before it, Scaled doubles the path's x values as well as the thickness. The
        // scarf therefore becomes a flat ribbon that swings to 8 on either side, not 4.
        car[White].Scaled(2, 1, 1).Tail(4, 3, (0, 80, -50), (4, 92, -66), (-4, 78, -82), (2, 88, -100));
        car[Chrome].At(0, 80, 2).Windscreen(34, 15);
        car[Chrome].Pair().Pipe(5, (36, 56, 52), (52, 48, 34), (50, 46, -30));
        car.SpokedAxle(78, 33, Rubber, Cream);
        car.SpokedAxle(-72, 35, Rubber, Cream);
        car.Symbol = (50, 50);
    }

    public static void Dragster(Coachwork car)
    {
        car.Paint.At(0, 14, 0).Slab(Cut.Mirrored(10, (36, -104), (40, -10), (14, 120)), 28, 9);
        car.Paint.Block(112, (10, 18), (102, 125), 3);
        // The base slab runs from y 14 up to 42, so 42.5 lifts the chequers just clear of its
        // surface.
        car[White].At(0, 42.5f, 72).Chequers(2, 6, 10);
        car[White].At(0, 60, 18).Racer(18);
        car[Steel].Block(46, (40, 64), (-66, -12), 6);
        car[Ruby].Block(28, (62, 78), (-50, -16), 5);
        car[Steel].Pair(0, 0, -20).Row(2, 14).Pipe(5, (20, 50, 6), (44, 48, 4), (54, 56, -2));
        car[Rubber].Pair(22).Rod(4, (0, 40, -84), (0, 98, -90));
        car.Paint.Block(130, (95, 103), (-124, -52), 3);
        // The wing above is 130 wide and ends at x 65. Plates 6 thick centred on 66 cover 63 to
        // 69, so they overlap the wing's ends and hide them.
        car[White].Pair(66).Profile(6, 2, Cut.Through(5, (-125, 86), (-125, 110), (-50, 106), (-50, 92)));
        car.SpokedAxle(82, 19, Rubber, Chrome, 42);
        car.Axle(-76, 41, 36, hub: Gold);
        car.Symbol = (-88, 52);
    }

    public static void BigWheels(Coachwork car)
    {
        car[Iron].Block(48, (34, 60), (-92, 92));
        car.Paint.Block(96, (54, 84), (-112, 112), 9, 16);
        car.Cabin(car.Paint, foot: (-46, 50), roof: (-42, 32), y: (80, 108), footWidth: 90, roofWidth: 80);
        car[Rubber].At(0, 84.5f, -78).Patch(70, 46);
        car[Chrome].Pair(36, 82, -56).Cylinder(6, 27, 2);
        car[Chrome].Block(30, (82, 94), (62, 90), 4);
        car[Chrome].Block(100, (48, 60), (106, 122), 5);
        // Turning by 180 degrees makes the cones hang point down, from y 50 to 37. The five are
        // centred across the bumper at x -34, -17, 0, 17 and 34.
        car[White].At(0, 50, 118).Across(5, 17).TurnedX(180).Cone(6.5f, 13);
        car[Chrome].Pair(30, 71, 111).Lamp(9);
        // The body's side is at x 48. A bolt 4 thick centred on 47 reaches 49, so it stands out by
        // 1 and has the rest sunk in the body.
        car[Orange].Pair(47, 62, 0)
            .Profile(4, 0, Cut.Through(1, (34, 0), (34, 14), (-20, 16), (4, 9), (-34, 5), (0, 0)));
        car.RoughAxle(72, 42, 36, Orange);
        car.RoughAxle(-72, 42, 36, Orange);
    }

    public static void GrandPrix(Coachwork car)
    {
        car.Paint.At(0, 32, 0).Scaled(1, 0.8f, 1)
            .Spindle((0, -108), (28, -104), (34, 20), (17, 90), (11, 122), (0, 123));
        car.Paint.At(0, 12, 0).Slab(Cut.Mirrored(16, (26, -100), (40, -50), (60, -36), (60, 22)), 34, 12);
        car.Paint.Block(76, (30, 62), (-84, -4), 12, 20);
        car[Rubber].Pair(42, 22, 20).Box(20, 14, 4, 1.5f);
        car[White].At(0, 66, 18).Racer(18);
        car[White].Block(134, (10, 17), (96, 122), 3);
        car.Paint.Pair(66).Block(6, (8, 28), (94, 124), 2);
        // The rear wing is 112 wide, so its ends fall at x 56, the middle of the end plates added
        // next. Changing the width means changing their Pair value to half of it.
        car[White].At(0, 80, -107).TurnedX(10).Box(112, 6, 32, 2.5f);
        car.Paint.Pair(56).Profile(6, 2, Cut.Through(5, (-125, 56), (-125, 94), (-88, 90), (-94, 66)));
        car[Rubber].Pair(12).Rod(4, (0, 40, -98), (0, 82, -106));
        car.Axle(64, 26, 26, hub: Gold);
        car.Axle(-76, 30, 30, hub: Gold);
        car.Symbol = (-44, 50);
    }

    public static void Rocket(Coachwork car)
    {
        // The shared centre line for the white parts and, through Painted, the iron nozzle. The
        // painted hull repeats the same height of 56, so raising the rocket means changing both.
        var axis = car[White].At(0, 56, 0);
        car.Paint.At(0, 56, 0).Spindle((26, -84), (46, -40), (48, 30), (32, 78));
        // The nose starts at z 77 with radius 33, one unit behind and one wider than the hull's
        // open end at 78 with radius 32. The overlap closes the joint, and the ring that follows
        // covers it.
        axis.Spindle((33, 77), (24, 100), (4, 125), (0, 125));
        axis.At(0, 0, 77).Forward.Ring(32, 3.5f);
        axis.Painted(Iron).At(0, 0, -78).Backward.Lathe((27, 0), (20, 10), (27, 20), (0, 18));
        // The nozzle runs 20 back from z -78 to -98. Starting the flame at -94 keeps its root
        // inside the opening.
        axis.At(0, 0, -94).Backward.Flame(19, 31);
        axis.Pair(44, 10, 22).TurnedZ(-76).Porthole(14);
        var fin = Cut.Through(5, (-28, 36), (-80, 20), (-112, 54), (-70, 54));
        axis.Profile(8, 3, fin);
        // The same outline serves all three fins. Turning by -90 degrees about z makes its upward
        // direction point sideways, and Pair mirrors the result to the other flank.
        axis.Pair(14).TurnedZ(-90).Profile(8, 3, fin);
        car.Axle(56, 20, 16, 52, Orange);
        car.Axle(-42, 22, 18, 60, Orange);
        car.Symbol = (8, 54);
    }
}
