/*
 * Builds three highly detailed skins, a locomotive, a crowned coach and a winged dragon, by adding
 * shapes to the given Coachwork. Each method works alone: it lays down the large masses, puts trim
 * and fittings on them, then adds the axles and sets Symbol. Many parts fit only because their
 * numbers agree, as nothing computes one part's position from another's. Where several parts hang
 * from one joint, the chain moves to the joint and turns first, so the remaining numbers are
 * relative to it.
 */
using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>The dearest skins of all.</summary>
internal static class Showpieces
{
    public static void SteamTrain(Coachwork car)
    {
        car[Rubber].Block(108, (22, 34), (-122, 100), 3);
        car.Paint.At(0, 58, 0).Barrel(32, -40, 88, 4);
        // The bands centre on z 24 and fall at -20, 24 and 68, all within the boiler's -40 to 88.
        // Their radius of 33.5 stands 1.5 proud of the boiler's 32; at or below 32 they would
        // vanish into it.
        car[Gold].At(0, 58, 24).Row(3, 44).Barrel(33.5f, -3, 3);
        car[Rubber].At(0, 58, 87).Forward.Dome(28, 12, 28);
        car[Gold].At(0, 58, 100).Lamp(11);
        car[Rubber].At(0, 84, 62).Lathe((10, 0), (10, 8), (19, 20), (16, 25), (12, 25), (0, 14));
        car[Gold].At(0, 106, 62).Ring(17, 3);
        car[Gold].At(0, 87, 4).Dome(13, 17, 13);
        car.Paint.Block(98, (30, 100), (-116, -30));
        car.Paint.Block(114, (96, 107), (-124, -22), 5, 12);
        car[Pane].Pair(48.5f, 68, -73).Windows(2, 34, 23);
        car[Gold].Pair(34, 86, -30).Forward.Porthole(7);
        car.Shade.Pair(42).Block(22, (32, 56), (-34, 36), 4);
        // Five bars spaced 17 apart run from x -34 to 34. Each slopes from y 30 down to 8, ending
        // within the plate that is added next at y 4 to 12.
        car.Paint.At(0, 30, 0).Across(5, 17).Pipe(4, (0, 0, 98), (0, -22, 120));
        car.Shade.Block(92, (4, 12), (108, 125), 3);
        car[Gold].Pair(50, 28, 0).Barrel(12, 52, 92, 3);
        car.SpokedAxle(-80, 32, Rubber, Gold, 58);
        car.SpokedAxle(-12, 32, Rubber, Gold, 58);
        car.Axle(68, 15, 14, 54, Gold);
        car[Chrome].Pair().Pipe(3, (66, 22, -80), (66, 22, -10), (58, 28, 54));
        car.Symbol = (-73, 62);
    }

    public static void RoyalCoach(Coachwork car)
    {
        var cabin = Cut.Oblong(104, -88, 44, 24);
        car.Paint.At(0, 24, 0).Slab(cabin, 66, 12, foot: 0.74f);
        car.Paint.Block(104, (82, 97), (-88, 44), 6, 24);
        car[Gold].At(0, 87, 0).Rim(cabin, 5);
        car[Gold].Pair(45, 92, -22).Row(2, 116).Lathe((7, 0), (3, 6), (6, 11), (0, 18));
        car[Gold].Pair(47, 64, -18).TurnedZ(-101).Scaled(1.1f, 1, 1.15f).Porthole(14);
        car[Gold].At(0, 66, 40).TurnedX(100).Scaled(1.9f, 1, 1).Porthole(12);
        car[Gold].Pair(30)
            .Pipe(4, (0, 64, -108), (0, 58, -126), (0, 22, -104), (0, 20, 50), (0, 30, 122), (0, 58, 119));
        car.Paint.Block(76, (36, 52), (46, 112), 7, 20);
        car[White].At(0, 56, 80).Ring(22, 6);
        car[Ruby].At(0, 58, 80).Dome(21, 24, 21);
        car[Gold].At(0, 58, 80).Lathe((22, 0), (24, 12), (21, 12));
        // Around comes before At, so the eight points share the crown's centre and stand 21 out
        // from it. Leaning 14 degrees at a height of 20, each tip reaches about 26 out and y 87,
        // which is where the pearls on the next line are placed.
        car[Gold].At(0, 68, 80).Around(8).At(0, 0, 21).TurnedX(14).Cone(7, 20);
        car[White].At(0, 88, 80).Around(8).At(0, 0, 26).Ball(3.6f);
        car[Gold].At(0, 86, 80).Ball(6);
        car[Gold].Pair(58, 72, 40).Lamp(8);
        car.SpokedAxle(-74, 40, Gold, White);
        car.SpokedAxle(72, 29, Gold, White, 56);
        car.Symbol = (-22, 62);
    }

    public static void Dragon(Coachwork car)
    {
        car.Paint.At(0, 42, -26).Blob(46, 30, 62);
        car[Cream].At(0, 34, -6).Blob(38, 24, 52);
        car.Paint.Tail(18, 5, (0, 40, -66), (0, 38, -104), (0, 66, -120), (0, 86, -110));
        car[Gold].At(0, 84, -110).Profile(6, 0, Cut.Through(3, (0, -4), (-15, 4), (4, 26), (15, 2)));
        car.Paint.At(0, 52, 24).Ball(27);
        car.Paint.At(0, 72, 44).Blob(35, 29, 32);
        car.Paint.Block(48, (58, 82), (50, 98), 10, 18);
        // The frame moves to the hinge at the back of the jaw and tilts before the block is drawn.
        // The block then runs 46 forward from the hinge, and the tilt drops its front end by about
        // 16, holding the mouth open.
        car[Cream].At(0, 52, 46).TurnedX(20).Block(40, (-6, 5), (0, 46), 5, 16);
        car[White].Pair(16, 60, 82).Row(2, 13).TurnedX(180).Cone(4, 9);
        car[Rubber].Pair(11, 81, 88).Ball(3.5f);
        car[White].Pair(19, 89, 60).TurnedY(25).Eye(12);
        car[Gold].Pair().Tail(8, 2, (18, 90, 36), (25, 104, 28), (28, 107, 10));
        car[Gold].At(0, 96, 42).Lathe((9, 0), (12, 8), (0, 6));
        car[Gold].At(0, 102, 42).Around(5).At(0, 0, 9).Cone(3.5f, 8);
        car[Gold].At(0, 50, 78).Forward.Flame(13, 47);
        car[Gold].Pair(4, 50, 82).TurnedY(32).Forward.Flame(9, 38);

        var wing = Cut.Through(2, (0, 22), (44, 30), (52, -4), (38, -10), (48, -38), (30, -36), (32, -64), (0, -34));
        // The shoulder repeats the placement of the golden wing below, so that the wing's bones
        // can be given in the wing's own coordinates. A change to the position or the 48 degree
        // turn must be made in both.
        var shoulder = car.Paint.Pair(32, 58, -26).TurnedZ(48);
        car[Gold].Pair(32, 58, -26).TurnedZ(48).Slab(wing, 3);
        // Each tip lies about one unit inside a point of the wing outline, such as (43, 29) for
        // (44, 30). The height of 1.5 is the middle of the 3 thick membrane, so the bones show on
        // both faces.
        foreach (var tip in ((float, float, float)[])[(43, 1.5f, 29), (51, 1.5f, -4), (47, 1.5f, -38), (31, 1.5f, -63)])
            shoulder.Tail(5, 2.5f, (0, 1.5f, 16), tip);

        car[Gold].At(0, 58, -74).TurnedX(-30).Cone(8, 20);
        car.Axle(22, 20, 18, 62, Gold);
        car.Axle(-62, 20, 18, 62, Gold);
        car.Symbol = (-26, 50);
    }
}
