/*
 * Models the four skins that come from ads, each as one method that adds shapes to a Coachwork.
 * Later parts rely on the numbers of earlier ones: decks, struts and panels are placed by the
 * height or end of what they touch. Wheels differ the most, from none on the dodgem to three rough
 * axles on the rover, so each method sets its own.
 */
using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>Rides from the fair, the sea, the sky and beyond.</summary>
internal static class Joyrides
{
    public static void Dodgem(Coachwork car)
    {
        // This bumper hides the car's foot, which is why no axle follows.
        car[Rubber].At(0, 16, 0).Rim(Cut.Oblong(112, -110, 110, 52), 14);
        car[Chrome].At(0, 31, 0).Rim(Cut.Oblong(112, -108, 108, 52), 4);
        car.Paint.Block(112, (8, 48), (-108, 108), 12, 52);
        car.Paint.At(0, 40, 48).Dome(52, 30, 60);
        car.Paint.At(0, 40, -72).Dome(48, 44, 34);
        car[Cream].At(0, 42, -50).TurnedX(-8).Box(70, 38, 18, 8);
        car[Pink].At(0, 84, -28).Person(19);
        car[Orange].At(0, 88, -30).Dome(20.5f, 18, 20.5f);
        car[Orange].Pair(23, 88, -34).Ball(9);
        car[Rubber].At(0, 66, -2).SteeringWheel();
        car[Chrome].Rod(3, (0, 60, -92), (0, 102, -98));
        car[Gold].At(0, 97, -101).TurnedX(-90).Slab(Cut.Star(13), 5);
        car[Chrome].Pair(28, 50, 96).Lamp(11);
        car.Symbol = (50, 56);
    }

    public static void Speedboat(Coachwork car)
    {
        // Hull and deck share one outline. The hull ends at 16 + 38 = 54 and the deck starts at
        // 52, so they overlap by 2.
        var deck = Cut.Boat(120, -100, 128);
        car[White].At(0, 16, 0).Slab(deck, 38, 5, foot: 0.7f);
        car.Paint.At(0, 52, 0).Slab(deck, 13, 6);
        // Lies 0.5 above the deck's top, 52 + 13 = 65, to be seen at all.
        car[Wood].At(0, 65.5f, 0).Patch(Cut.Oblong(84, -84, 0, 12));
        car[Cream].Pair(21, 62, -42).TurnedX(-10).Box(36, 26, 14, 6);
        car[Chrome].At(0, 64, 10).Windscreen(86, 28);
        car[Rubber].At(20, 74, -14).SteeringWheel();
        car[Iron].Block(38, (58, 90), (-125, -88), 11);
        car[White].Block(40, (68, 74), (-125, -87), 0, 14);
        car[Iron].Block(12, (18, 62), (-116, -100), 3);
        car[White].At(0, 70, -68).Ring(12, 5);
        // Four balls on the lifebelt's own circle of 12; at 5.8 against its 5 they show as bands.
        car[Orange].At(0, 70, -68).Around(4).At(0, 0, 12).Ball(5.8f);
        car.Axle(46, 18, 16, 52);
        car.Axle(-48, 22, 18, 62);
        car.Symbol = (54, 54);
    }

    public static void Biplane(Coachwork car)
    {
        car.Paint.At(0, 52, 0).Spindle((0, -120), (10, -116), (30, -10), (33, 70), (30, 92));
        car[White].At(0, 52, 0).Barrel(33, 84, 104, 8);
        car[Gold].At(0, 52, 104).Forward.Dome(11, 20, 11);
        // The turn about z comes before Pair and tilts the propeller as a whole; the pitch comes
        // after and applies to each blade. Blades 25 long set 25 out meet at the hub.
        car[Wood].At(0, 52, 111).TurnedZ(35).Pair(25).TurnedX(20).Blob(25, 9, 3);
        car.Paint.Block(140, (96, 105), (8, 80), 4, 24);
        car.Paint.Block(140, (32, 40), (12, 76), 3.5f, 24);
        car[White].Pair(50, 105.4f, 44).Patch(10, 60);
        // Struts start at 38, inside the lower wing, and end at 98, inside the upper one, which
        // begins at 96.
        car[White].Pair(54, 38, 44).Row(2, 34).Cylinder(3, 60);
        car[White].Block(92, (54, 60), (-124, -90), 2.5f, 15);
        car.Paint.Profile(7, 3, Cut.Through(10, (-76, 58), (-122, 54), (-125, 100), (-102, 100)));
        car[White].At(0, 88, -22).Person(15);
        car[Cocoa].At(0, 91, -24).Dome(16.5f, 15, 16.5f);
        car[Cocoa].At(0, 74, -22).Ring(18, 5);
        car.Axle(56, 18, 14, 46);
        car[Iron].Rod(3, (0, 46, -92), (0, 12, -100));
        car[Rubber].At(0, 10, -100).Blob(5, 10, 10);
        car.Symbol = (44, 54);
    }

    public static void MoonRover(Coachwork car)
    {
        car[White].Block(84, (28, 50), (-112, 108));
        car.Paint.Block(100, (46, 72), (-114, 112), 10, 18);
        car[Pane].Pair(56, 74, -24).TurnedZ(18).Box(26, 3, 84);
        // The cells repeat the panel's tilt and lie just above it. Four of 16, spaced by 20, take
        // up 76 of its 84.
        car[Ice].Pair(56, 77.5f, -24).TurnedZ(18).Row(4, 20).Patch(20, 16);
        car[White].At(0, 70, 78).Cylinder(7, 18);
        car[White].Block(52, (84, 110), (62, 94), 9);
        car[Iron].At(0, 97, 94).Forward.Porthole(10);
        car[White].At(0, 86, -92).TurnedY(50).TurnedX(35).Lathe((0, -4), (16, 0), (26, 11), (24, 11), (14, 3), (0, 1));
        // The dish's rod repeats its place and both turns, so change the two lines together.
        car[Orange].At(0, 86, -92).TurnedY(50).TurnedX(35).Tail(2, 4, (0, -14, 0), (0, 18, 0));
        car[Gold].Pair(26, 54, 111).Lamp(9);
        // Wheels of radius 25, set 80 apart, leave 80 - 50 = 30 between them.
        foreach (float z in (float[])[-80, 0, 80])
            car.RoughAxle(z, 25, 24, White);

        car.Symbol = (-6, 56);
    }
}
