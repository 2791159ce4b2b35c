/*
 * Models animals as toys on wheels, each method adding its shapes to the Coachwork it is given.
 * The methods share no state and are passed to Skin as delegates, to be run when a mesh is wanted.
 * Points are x across, y up and z towards the front. Parts in car.Paint follow the livery, while
 * named tints stay as they are.
 */
using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>Pull-along pets.</summary>
internal static class Animals
{
    public static void Duck(Coachwork car)
    {
        car.Paint.At(0, 44, -14).Blob(58, 34, 88);
        car.Paint.Tail(26, 6, (0, 46, -72), (0, 58, -104), (0, 84, -116));
        car.Paint.At(0, 75, 56).Blob(37, 35, 37);
        // The bill is sunk into the head to leave no gap: it starts at 96 - 27 = 69, and the head
        // reaches 56 + 37 = 93.
        car[Orange].At(0, 70, 96).Blob(23, 8, 27);
        car[Orange].At(0, 61, 92).Blob(18, 6, 22);
        car[White].Pair(19, 87, 81).TurnedY(28).Eye(10);
        car[Pink].Pair(31, 70, 74).Blob(5, 6, 7);
        car.Shade.Pair(53, 54, -22).TurnedX(12).Blob(13, 19, 44);
        car.Axle(32, 20, 18, 62, Orange);
        car.Axle(-58, 20, 18, 62, Orange);
        car.Symbol = (-28, 58);
    }

    public static void Turtle(Coachwork car)
    {
        // A tint of its own for head, legs and tail, so that only the shell takes the livery.
        const int Hide = 0xE6E9A8;
        var shell = car.Paint.At(0, 38, -22);
        shell.Dome(60, 56, 78);
        // Stretched to follow the oval shell: 59 * 1.28 is about 75.5, just inside the dome's 78.
        car[Cream].At(0, 38, -22).Scaled(1, 1, 1.28f).Ring(59, 8);
        // Lays plates on a ball of 60 and lets the scale squash it to the dome: 60 * 0.93 is about
        // 56 and 60 * 1.3 is 78. Each starts at 54 and is 7 thick, so it stands out by 1.
        car.Shade.At(0, 38, -22).Scaled(1, 0.93f, 1.3f).Around(8).TurnedX(62).At(0, 54, 0)
            .Slab(Outlines.Circle(0.17f, 6), 7, 2);
        car[Hide].Tail(17, 17, (0, 38, 44), (0, 42, 74), (0, 60, 84));
        car[Hide].At(0, 68, 92).Blob(28, 25, 31);
        car[White].Pair(15, 83, 106).TurnedY(24).Eye(11);
        car[Cocoa].Pipe(1.8f, (-17, 64, 116), (0, 54, 124), (17, 64, 116));
        car[Hide].At(0, 34, -96).TurnedX(-78).Cone(11, 29);
        car.Axle(24, 19, 20, 64, Hide);
        car.Axle(-66, 19, 20, 64, Hide);
        car.Symbol = (-22, 56);
    }

    public static void Ladybird(Coachwork car)
    {
        car[Rubber].At(0, 28, -22).Blob(62, 12, 94);
        car.Paint.At(0, 30, -22).Dome(66, 66, 98);
        // The same trick for the spots, from a ball of 66 to a length of 98. The f matters: 98 /
        // 66 in whole numbers would be 1.
        var spots = car[Rubber].At(0, 30, -22).Scaled(1, 1, 98 / 66f);
        // Each entry makes a spot on both sides, ten in all. A larger tilt lies further down the
        // wing.
        foreach (var (bearing, tilt) in ((float, float)[])[(32, 46), (88, 56), (142, 50), (58, 76), (122, 78)])
            spots.Pair().TurnedY(bearing).TurnedX(tilt).At(0, 63.5f, 0).Dome(13, 4.5f, 10);

        car[Rubber].At(0, 48, 80).Blob(40, 32, 36);
        car[White].Pair(17, 60, 104).TurnedY(20).Eye(13);
        car[Pink].Pipe(2.2f, (-12, 42, 114), (0, 34, 117), (12, 42, 114));
        // The feelers end where the balls of the next line sit, so move both together.
        car[Rubber].Pair().Pipe(2.6f, (12, 76, 82), (16, 100, 86), (30, 100, 102));
        car.Paint.Pair(30, 100, 102).Ball(8);
        car.Axle(30, 18, 16, 64);
        car.Axle(-70, 18, 16, 64);
        car.Symbol = (-22, 56);
    }

    public static void Whale(Coachwork car)
    {
        // The outline starts and ends at radius 0, which closes the body. Flattening makes 62
        // about 41 high, so it spans y 9 to 91.
        car.Paint.At(0, 50, 0).Scaled(1, 0.66f, 1)
            .Spindle((0, -72), (30, -66), (62, 10), (62, 96), (36, 122), (0, 122));
        car[White].At(0, 34, 52).Scaled(1, 0.42f, 1).Spindle((0, -90), (56, -60), (63, 44), (38, 71), (0, 71));
        car.Paint.Tail(22, 8, (0, 48, -40), (0, 46, -84), (0, 78, -98));
        // The flukes hang on the tail's last point, (0, 78, -98).
        car.Paint.Pair(0, 78, -98).TurnedX(38).TurnedY(-58).At(0, 0, -24).Blob(17, 6, 30);
        car.Shade.Pair(54, 42, 8).TurnedY(-22).TurnedZ(-25).Blob(13, 5, 26);
        car[White].Pair(46, 68, 88).TurnedY(45).Eye(14);
        car[Pink].Pair(59, 54, 68).Blob(4, 6, 9);
        car[Ice].At(0, 86, 78).Around(5).Tail(3, 6, (0, 0, 0), (0, 20, 4), (0, 17, 20));
        car.Axle(62, 18, 16, 60);
        car.Axle(-26, 18, 16, 54);
        car.Symbol = (16, 58);
    }

    public static void Crocodile(Coachwork car)
    {
        car.Paint.Block(98, (20, 66), (-72, 44), 21, 34);
        car.Paint.Tail(22, 5, (0, 42, -58), (-6, 40, -104), (26, 50, -118), (48, 60, -104));
        car[Cream].Block(70, (18, 34), (10, 120), 7, 24);
        car[Pink].At(0, 34.5f, 78).Patch(Cut.Oblong(50, -30, 32, 18));
        car.Paint.At(0, 40, 30).TurnedX(-17).Block(72, (0, 28), (-6, 96), 12, 24);
        // Teeth and nostrils share the upper jaw's turn of -17 and nearly its hinge, so change the
        // angle in both places to open the mouth.
        var jaw = car[White].At(0, 42, 30).TurnedX(-17);
        // Turned over, the cones point down.
        jaw.Pair(27, 0, 52).Row(4, 17).TurnedX(180).Cone(6, 15);
        jaw.Pair(11, 0, 86).TurnedX(180).Cone(6, 15);
        jaw.Painted(Rubber).Pair(13, 27, 80).Blob(5, 3, 5);
        car.Paint.Pair(20, 78, 30).Ball(18);
        car[White].Pair(21, 81, 38).TurnedY(14).Eye(13);
        car.Shade.Pair(37, 58, -28).Row(3, 24).TurnedZ(-28).Cone(10, 20);
        car.Shade.At(0, 54, -82).TurnedX(-20).Cone(9, 20);
        car.Axle(14, 21, 20, 66, Cream);
        car.Axle(-52, 21, 20, 66, Cream);
        car.Symbol = (-26, 50);
    }
}
