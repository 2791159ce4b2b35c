/*
 * Builds food-shaped skins by adding shapes to the Coachwork passed in. Each method stacks its
 * layers from fixed heights, scatters toppings with Row, Around, Dotted or a loop, then adds
 * wheels and sets Symbol. The methods share nothing; the scattered details are computed from
 * counters, not random numbers, so a model comes out the same each time.
 */
using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>Meals on wheels.</summary>
internal static class Snacks
{
    public static void HotDog(Coachwork car)
    {
        car[Biscuit].Pair(45, 46, 0).Scaled(0.72f, 1, 1)
            .Spindle((0, -98), (30, -96), (33, -50), (33, 50), (30, 96), (0, 98));
        car[Biscuit].Block(90, (18, 44), (-90, 90), 12, 24);
        car.Paint.Scaled(1.25f, 1, 1).Pipe(31, (0, 72, -93), (0, 62, -50), (0, 62, 50), (0, 72, 93));
        // Only the front squiggle is written out. Around(2) adds a copy turned by half a circle,
        // so a point at (-8, 38) also appears at (8, -38).
        car[Cream].Around(2).Pipe(4, (-8, 94, 38), (18, 94, 56), (-18, 97, 76), (8, 102, 98));
        car.Wheels(60, 20, 18, hub: Cream);
        car.Symbol = (0, 52);
    }

    public static void Doughnut(Coachwork car)
    {
        const float Stretch = 1.25f;
        car[Biscuit].At(0, 46, 36).Scaled(1, 1, Stretch).Ring(43, 26);
        car.Paint.At(0, 55, 36).Scaled(1, 1, Stretch).Ring(43, 24);
        for (int sprinkle = 0; sprinkle < 20; sprinkle++)
        {
            // Steps of 18 degrees take 20 sprinkles once round. Each moves 43 out to the middle of
            // the ring's tube, tilts, then rises 23, close to the icing's 24. The tilt stays
            // between -15 and 54 degrees: sprinkle 3 gives 111 % 70 - 15 = 26. Sharing the ring's
            // stretch keeps them on its surface.
            car[((int[])[White, Pink, Cream])[sprinkle % 3]].At(0, 55, 36).Scaled(1, 1, Stretch).TurnedY(sprinkle * 18)
                .At(0, 0, 43).TurnedX(sprinkle * 37 % 70 - 15).At(0, 23, 0).TurnedY(sprinkle * 67).Box(5, 4, 13, 1.5f);
        }

        car[White].At(0, 24, -80).Lathe((0, 0), (32, 0), (41, 62), (0, 62));
        // The sleeve follows the cup's taper. At its foot, 18 above the cup's base, the cup's
        // radius is about 34.6, just inside the sleeve's 36.5.
        car[Wood].At(0, 42, -80).Lathe((35, 0), (36.5f, 0), (40.5f, 26), (38, 26));
        car.Paint.At(0, 84, -80).Cylinder(44, 12, 4);
        car[Iron].Block(70, (16, 26), (-104, 70), 3);
        car.Axle(52, 18, 16, 62, Pink);
        car.Axle(-78, 18, 16, 56, Pink);
        car.Symbol = (-80, 54);
    }

    public static void Cheese(Coachwork car)
    {
        const int Fur = 0xD9D3DE;
        car.Paint.At(0, 18, 0).Slab(Cut.Mirrored(12, (66, -118), (8, 124)), 54, 6);
        var holes = car.Paint.Painted(0xB89488);
        // The wedge narrows by 58 over a length of 242, an angle of about 13.5 degrees. Its side
        // passes through x 37 at z 3, halfway along, so this frame lies on the slanted face.
        holes.Pair(37, 0, 3).TurnedY(-13.5f)
            .Dotted((0, 52, 70, 1), (0, 38, 26, 0.8f), (0, 52, -6, 1.2f), (0, 56, -96, 0.8f), (0, 36, -34, 0.7f))
            .Outward.Cylinder(10, 0.8f);
        holes.Dotted((2, 72, 84, 0.7f), (-6, 72, 48, 1.1f)).Cylinder(10, 0.8f);
        car[Fur].At(0, 82, -82).Blob(22, 19, 24);
        car[Fur].Pair(22, 95, -90).Blob(15, 15, 5);
        car[Pink].Pair(22, 95, -87).Blob(10, 10, 4);
        car[Pink].At(0, 81, -57).Ball(5.5f);
        car[Rubber].Pair(9, 90, -65).Bead(4);
        car[Pink].Pair(22, 74, -62).Blob(6, 4, 8);
        car.Axle(66, 18, 14, 40, Cream);
        car.Axle(-70, 22, 18, hub: Cream);
        car.Symbol = (-14, 50);
    }

    public static void Cake(Coachwork car)
    {
        var cake = Cut.Oblong(112, -104, 104, 40);
        car[White].Block(134, (22, 29), (-122, 122), 3, 52);
        car[Biscuit].At(0, 28, 0).Slab(cake, 38);
        car[Cream].At(0, 44, 0).Rim(cake.Grown(-0.02f), 5);
        car.Paint.Block(118, (60, 76), (-107, 107), 7, 43);
        car.Paint.Pair(55, 62, 0).Row(5, 30).Blob(5, 12, 9);
        car.Paint.At(0, 62, 0).Row(2, 204).Across(3, 24).Blob(9, 12, 5);
        car[White].Pair(44, 76, 0).Row(4, 40).Lathe((11, 0), (11, 5), (5, 10), (0, 17));
        car[White].At(0, 76, 78).Ring(11, 6);
        car[Ruby].At(0, 89, 78).Ball(12);
        // The candles start at 74, sunk 2 into icing that ends at 76. Being 20 high, they finish
        // at 94, where the flames begin.
        car[Pink].At(0, 74, -78).Across(3, 22).Cylinder(4.5f, 20);
        car[Gold].At(0, 94, -78).Across(3, 22).Flame(5, 16);
        car.Wheels(66, 15, 16, 64, Pink);
        car.Symbol = (0, 54);
    }
}
