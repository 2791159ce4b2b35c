/*
 * Builds the models of skins shaped like things other than cars, one static method per skin. A
 * method adds shapes to the Coachwork it is given and returns nothing; the methods neither call
 * each other nor share state. A chain starts from a colour, goes through placing steps such as At,
 * Pair, Row and the turns, and ends in a shape call that uses that placement. Coordinates are x
 * across, y up and z along the length, front positive; Slab and Rim read an outline as (x, z),
 * Profile as (z, y). Each method finishes by setting Symbol, a position along the length and a
 * height.
 */
using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>Things that were never meant to have wheels.</summary>
internal static class Oddities
{
    public static void Bathtub(Coachwork car)
    {
        // The slab stands on y 18 and is 50 high, so its top is at 68, where the rim is laid.
        // Heights are plain numbers, so a taller tub means moving the rim, the patch and the
        // fittings by hand.
        var tub = Cut.Oblong(122, -114, 114, 52);
        car[White].At(0, 18, 0).Slab(tub, 50, 12, foot: 0.78f);
        car[White].At(0, 68, 0).Rim(Cut.Oblong(116, -112, 112, 50), 9);
        car.Paint.At(0, 70, 0).Patch(Cut.Oblong(112, -108, 108, 48));
        car[Gold].Pipe(5.5f, (0, 72, -112), (0, 104, -112), (0, 104, -82), (0, 94, -80));
        car[Gold].Pair(24, 80, -108).Ball(8);
        car[White].Dotted((40, 76, -70, 1.2f), (26, 76, -84, 0.9f), (48, 76, -50, 0.8f), (-40, 76, -76, 1)).Ball(13);
        car[White].Dotted((-46, 76, 40, 1), (-50, 76, 22, 0.7f)).Ball(12);
        car[Gold].At(6, 78, 70).Blob(16, 12, 21);
        car[Gold].At(6, 96, 80).Ball(12);
        car[Orange].At(6, 94, 93).Blob(7, 3, 7);
        car[Rubber].At(6, 99, 88).Pair(7).Ball(2.2f);
        // Row centres its copies, so two at a spacing of 128 land at z -64 and 64. That is the 64
        // passed to Wheels below; change both together or the arches leave the wheels.
        car.Paint.Pair(50, 26, 0).Row(2, 128).Dome(16, 24, 28);
        car.Wheels(64, 21, 18, 66, Gold);
        car.Symbol = (-10, 62);
    }

    public static void Sneaker(Coachwork car)
    {
        var sole = Cut.Mirrored(42, (48, -122), (60, 40), (52, 123));
        car[White].At(0, 20, 0).Slab(sole, 20, 5);
        car.Shade.At(0, 30, 0).Rim(sole, 2);
        car.Paint.At(0, 38, 34).Dome(54, 36, 86);
        car.Paint.Profile(88, 18, Cut.Through(20, (-118, 26), (40, 26), (40, 62), (-34, 104), (-118, 100)));
        car[White].At(0, 38, 92).Dome(42, 25, 30);
        car[White].At(0, 101, -76).Scaled(1.05f, 1, 1).Ring(29, 7);
        car[Rubber].At(0, 101, -76).Cylinder(28, 3);
        // The turn comes before Row so that the three laces step along the slope of the upper. The
        // profile above falls from (-34, 104) to (40, 62), 42 down over 74, which is close to 30
        // degrees.
        car[White].At(0, 91, -10).TurnedX(30).Row(3, 17).Pipe(4, (-26, -1, 0), (0, 5, 0), (26, -1, 0));
        car[White].Pair(12, 104, -34).TurnedZ(12).Scaled(1.3f, 1, 0.8f).Ring(9, 3);
        car[White].Pair(44, 56, -62).Row(4, 16).Blob(2, 4.5f, 4.5f);
        car[White].At(0, 96, -114).Outward.Scaled(1, 3, 1).Ring(8, 2.5f);
        car.Wheels(70, 18, 18, 66, Pink);
        car.Symbol = (46, 46);
    }

    public static void Pencil(Coachwork car)
    {
        // This placement is reused by several chains below, so it relies on At, Painted and the
        // turns leaving the axis itself unchanged.
        var axis = car[Peach].At(0, 58, 0);
        // Outline numbers here are hundredths of the car's units: 0.52 is a radius of 52. A
        // hexagon that size measures 52 * cos 30, about 45, from centre to flat side, which is the
        // radius the sharpened cone starts with.
        car.Paint.At(0, 58, -74).Forward.TurnedY(30).Slab(Outlines.Circle(0.52f, 6).Rounded(0.06f, 2), 126);
        // The parts meet end to end along z: the body runs from -74 for 126 to 52, this cone adds
        // 48 to reach 100, and the tip starts there.
        axis.At(0, 0, 52).Forward.Lathe((45, 0), (15, 48));
        car.Shade.At(0, 58, 100).Forward.Lathe((15, 0), (2, 24), (0, 25));
        axis.Painted(Chrome).Barrel(48, -96, -72, 3);
        // Row must come before Forward, because it spaces copies along the current z and Forward
        // turns the frame. The rings land at z -89 and -79, inside the chrome band.
        axis.Painted(Steel).At(0, 0, -84).Row(2, 10).Forward.Ring(47.5f, 2.5f);
        axis.Painted(Pink).Barrel(44, -125, -90, 13);
        car.Axle(30, 24, 20);
        car.Axle(-46, 24, 20);
        car.Symbol = (-10, 48);
    }

    public static void Sofa(Coachwork car)
    {
        car[Cocoa].Block(112, (18, 28), (-108, 108), 3);
        car.Shade.Block(120, (24, 48), (-112, 112), 7);
        car.Paint.Block(122, (44, 66), (-84, 84), 10);
        car.Paint.At(-50, 40, 0).Row(3, 60).TurnedZ(5).Box(26, 68, 64, 12);
        car[Cream].At(-39, 86, 0).Row(3, 60).Ball(4);
        // The arms are centred at z -98 and 98 and are 30 deep, so their inner faces at 83 just
        // overlap the ends of the seat at 84 and leave no gap.
        car.Paint.Row(2, 196).Block(120, (36, 72), (-15, 15));
        car.Paint.At(0, 72, 0).Row(2, 198).TurnedY(90).Barrel(21, -64, 64, 7);
        car[Cream].Pair(63, 72, 0).Row(2, 198).Outward.Cylinder(9, 3, 1);
        car[Cream].At(-12, 80, -62).TurnedY(35).TurnedZ(-62).Box(38, 14, 38, 6, 9);
        car.Wheels(76, 17, 16, 66, Gold);
        car.Symbol = (6, 54);
    }

    public static void Submarine(Coachwork car)
    {
        // Scaling after At squashes the hull about its own centre line, not about the ground. The
        // largest radius, 56, becomes about 35 in height, so the hull spans roughly y 7 to 77.
        car.Paint.At(0, 42, 0).Scaled(1, 0.62f, 1)
            .Spindle((0, -106), (16, -100), (54, -40), (56, 84), (30, 124), (0, 124));
        car.Paint.Block(42, (60, 94), (18, 76), 7, 20);
        car[White].At(0, 84, 0).Rim(Cut.Oblong(42, 18, 76, 20), 2.5f);
        car[Steel].At(0, 92, 44).Cylinder(4.5f, 12);
        car[Steel].At(0, 102, 54).Lamp(7.5f);
        car[White].Pair(52, 50, 24).Row(3, 36).TurnedZ(-68).Porthole(11);
        car[White].At(0, 56, 113).TurnedX(48).Porthole(13);
        var fin = Cut.Through(5, (-56, 16), (-100, 4), (-104, 40), (-84, 40));
        // Around spins copies about the frame's own y axis, so Forward first lays that axis along
        // the hull. Backward then undoes the turn, letting the fin keep ordinary (z, y) points,
        // with y as distance from the hull's centre line.
        car.Shade.At(0, 42, 0).Forward.Around(4).Backward.Profile(7, 2, fin);
        car[Gold].At(0, 42, -114).Forward.Around(3).At(0, 0, 15).TurnedZ(30).Blob(10, 3, 16);
        car[Gold].At(0, 42, -112).Ball(8);
        car.Axle(66, 16, 16, 56);
        car.Axle(-36, 16, 16, 56);
        car.Symbol = (-20, 50);
    }

    public static void Piano(Coachwork car)
    {
        var shape = Cut.Through(30, (-64, 100), (-64, -122), (6, -122), (22, -36), (64, -14), (64, 100));
        car.Paint.At(0, 46, -2).Slab(shape, 30, 4);
        car[Gold].At(0, 76, -2).Rim(shape.Grown(-0.02f), 2);
        car.Paint.At(0, 76, -2).Slab(shape.Grown(-0.03f), 7, 2);
        car.Paint.Block(132, (42, 56), (60, 125), 4);
        car.Paint.Pair(61).Block(10, (50, 72), (60, 124), 4);
        car[White].At(0, 55, 110).Across(9, 12.4f).Box(11.4f, 8, 28, 1.5f);
        // White keys sit at multiples of 12.4, so adding half a step, 6.2, puts a black key over
        // the joint to the next white one. Leaving out -2 and 2 makes the gaps between groups. The
        // cast is needed because a collection expression has no type of its own.
        foreach (int key in (int[])[-4, -3, -1, 0, 1, 3])
            car[Rubber].At(key * 12.4f + 6.2f, 62, 105).Box(7, 5, 16, 1);

        // The turns come before the sideways At, so both pages hinge at the middle like an open
        // book. Each is 29 wide and centred 15 out, leaving a gap of 1 between them.
        car[Cream].Pair(0, 82, 78).TurnedX(-24).TurnedY(-10).At(15, 0, 0).Box(29, 27, 2);
        car[Gold].Pair(50, 24, 76).Lathe((5, 0), (10, 14), (8, 24));
        car[Gold].At(-24, 24, -84).Lathe((5, 0), (10, 14), (8, 24));
        car.Axle(76, 17, 16, 60, Gold);
        // A single wheel under the one rear leg, built by hand because Axle serves the front pair.
        // Its centre height equals its radius, 15, so it touches y 0, and its 16 of width from x
        // -32 centres on the leg at -24.
        car[Rubber].At(-32, 15, -84).Outward.Cylinder(15, 16, 5);
        car.Symbol = (22, 58);
    }

    public static void PirateShip(Coachwork car)
    {
        var deck = Cut.Boat(116, -112, 116);
        car.Paint.At(0, 10, 0).Slab(deck, 30, 6, foot: 0.72f);
        car[Biscuit].At(0, 40.5f, 0).Patch(deck.Grown(-0.06f));
        car.Paint.At(0, 41, 0).Rim(deck.Grown(-0.04f), 8);
        car.Paint.Block(104, (34, 66), (-120, -40), 5, 12);
        car[Gold].At(0, 58, 0).Rim(Cut.Oblong(104, -120, -40, 12), 2.5f);
        car[Rubber].Pair(50, 28, 2).Row(3, 24).Outward.Cylinder(6, 16, 2);
        car[Cocoa].At(0, 40, 10).Cylinder(4.5f, 70, 2);
        car[Cocoa].Pipe(4, (0, 40, 90), (0, 58, 120));
        car[Cocoa].At(0, 103, 16).Pipe(3, (-52, 0, 0), (52, 0, 0));
        var sail = Cut.Through(9, (17, 104), (33, 90), (36, 68), (26, 50), (23, 51), (32, 68), (29, 88), (15, 101));
        // White stripes are centred at x -38, 0 and 38, painted ones at -19 and 19. With each 19
        // wide, the five touch and form one sail; width and spacing must change together.
        car[White].Across(3, 38).Profile(19, 0, sail);
        car.Paint.Across(2, 38).Profile(19, 0, sail);
        car[Rubber].Profile(2, 0, Cut.Through(1, (8, 110), (-30, 108), (-20, 98), (-30, 86), (8, 88)));
        car[White].At(0, 99, -7).Blob(2, 6, 6);
        car[Gold].Pair(44, 72, -112).Ball(7);
        car.SpokedAxle(58, 16, Cocoa, Gold, 50);
        car.SpokedAxle(-66, 18, Cocoa, Gold, 56);
        car.Symbol = (-80, 52);
    }

    public static void Saucer(Coachwork car)
    {
        var oval = car[Chrome].Scaled(1, 1, 1.72f);
        car.Paint.Scaled(1, 1, 1.72f)
            .Lathe((0, 20), (36, 22), (64, 38), (66, 44), (58, 54), (40, 63), (20, 67), (0, 68));
        oval.At(0, 42, 0).Ring(65, 4.5f);
        for (int light = 0; light < 12; light++)
        {
            // Twelve steps of 30 degrees close the circle, and the 15 keeps lamps off the centre
            // line. The oval is worked out here, not with Scaled, which would stretch the balls
            // too. At this height the hull's radius is about 59, or 101 along z after the 1.72
            // stretch, close to the 57 and 102 used.
            var way = Outlines.Direction(30 * light + 15);
            car[Glow].At(way.X * 57, 53, way.Y * 102).Ball(7);
        }

        car[Chrome].At(0, 64, 42).Ring(28, 6);
        car[Ice].At(0, 62, 42).Cylinder(27, 5);
        car[0xB8F27C].At(0, 80, 42).Blob(22, 17, 19);
        car[White].At(0, 85, 57).Eye(10);
        car[0xB8F27C].Pair(0, 0, 42).Rod(2, (8, 92, 0), (18, 104, 0));
        car[Pink].Pair(18, 104, 42).Ball(5.5f);
        oval.Painted(Ice).Lathe((0, 4), (30, 4), (20, 22));
        car.Symbol = (-34, 56);
    }

    public static void Treasure(Coachwork car)
    {
        car.Paint.Block(112, (20, 66), (-112, 100), 5);
        car[Gold].At(0, 64, 0).Rim(Cut.Oblong(110, -111, 99, 6), 3.5f);
        car[Gold].Pair(52, 18, -6).Row(2, 202).Box(14, 46, 16, 3);
        car.Paint.At(0, 68, 0).Scaled(1, 0.68f, 1).Barrel(55, -112, 4, 4);
        car[Gold].At(0, 68, -54).Row(2, 108).Scaled(1, 0.69f, 1).Barrel(58, -5, 5, 2);
        car.Paint.At(0, 68, 0).Scaled(1, 0.68f, 1).Barrel(50, 0, 6.5f);
        car[Amber].At(0, 64, 48).Dome(46, 22, 46);
        for (int coin = 0; coin < 14; coin++)
        {
            // Coins are spread over a dome around a pivot at y 20: turn, tilt, then move out 65 or
            // 67. The tilt grows with the square root, from 0 for the first coin to about 32
            // degrees for the last, so the pile fills evenly instead of crowding the top.
            car[Gold].At(0, 20, 52).TurnedY(coin * 137).TurnedX(9 * MathF.Sqrt(coin)).At(0, 65 + coin % 2 * 2, 0)
                .TurnedZ(coin % 3 * 12 - 12).Cylinder(11, 4);
        }

        car[Ruby].At(22, 90, 66).TurnedZ(-25).Gem(13);
        car[Ice].At(-20, 92, 50).TurnedX(25).Gem(14);
        car[Gold].Block(28, (36, 66), (98, 108), 4);
        car[Rubber].At(0, 50, 107).Blob(4, 7, 2);
        car.Axle(54, 22, 16, hub: Gold);
        car.Axle(-64, 22, 16, hub: Gold);
        car.Symbol = (-54, 56);
    }
}
