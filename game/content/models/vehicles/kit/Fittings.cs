using static Tazzle.Content.Tints;

namespace Tazzle.Content;

/// <summary>The small things that many vehicles share. Each faces +z; draw them with trim.</summary>
internal static class Fittings
{
    public static void Eye(this Jig jig, float radius)
    {
        // Drawn large and shrunk, for the extra sides: a face is looked at closely.
        const float Large = 20;
        var eye = jig.Scaled(radius / Large, radius / Large, radius / Large);
        eye.Painted(White).Ball(Large);
        eye.TurnedX(-14).At(0, 0, 16.5f).Scaled(0.7f, 0.75f, 0.36f).Bead(16);
    }

    /// <summary>A black eye with a glint.</summary>
    public static void Bead(this Jig jig, float radius)
    {
        jig.Painted(Rubber).Ball(radius);
        jig.Painted(White).At(radius * 0.2f, radius * 0.45f, radius * 0.65f).Ball(radius * 0.32f);
    }

    /// <summary>A round lamp in a housing of the jig's colour.</summary>
    public static void Lamp(this Jig jig, float radius)
    {
        jig.Backward.Dome(radius, radius * 1.2f, radius);
        jig.Forward.Cylinder(radius, 2);
        jig.Painted(Glow).At(0, 0, 2).Forward.Dome(radius * 0.8f, radius * 0.4f, radius * 0.8f);
    }

    /// <summary>A round window, facing up, in a frame of the jig's colour.</summary>
    public static void Porthole(this Jig jig, float radius)
    {
        jig.Ring(radius, radius * 0.28f);
        jig.Painted(Ice).Dome(radius, radius * 0.35f, radius);
    }

    /// <summary>Head and shoulders in a helmet of the jig's colour, about the middle of the head.</summary>
    public static void Racer(this Jig jig, float radius)
    {
        jig.Ball(radius);
        jig.Painted(Rubber).At(0, 0, radius * 0.36f).Blob(radius * 0.86f, radius * 0.5f, radius * 0.76f);
        jig.At(0, -radius * 1.4f, 0).Blob(radius * 1.15f, radius * 0.8f, radius * 0.8f);
    }

    /// <summary>A bare head on shoulders of the jig's colour, about the middle of the head.</summary>
    public static void Person(this Jig jig, float radius, int skin = Peach)
    {
        jig.Painted(skin).Ball(radius);
        jig.Pair(radius * 0.38f, 0, radius * 0.82f).Bead(radius * 0.17f);
        jig.At(0, -radius * 1.5f, 0).Blob(radius * 1.15f, radius * 0.9f, radius * 0.85f);
    }

    public static void SteeringWheel(this Jig jig) => jig.Painted(Rubber).TurnedX(-55).Ring(12, 3);

    /// <summary>A row of side windows; put the jig on the flanks, at their sills.</summary>
    public static void Windows(this Jig jig, int count, float step, float height) =>
        jig.Row(count, step).Painted(Pane).Profile(3, 0, Cut.Through(
            5, (3 - step / 2, 0), (step / 2 - 3, 0), (step / 2 - 3, height), (3 - step / 2, height)));

    /// <summary>A pane that leans back, in a frame of the jig's colour.</summary>
    public static void Windscreen(this Jig jig, float width, float height)
    {
        var upright = jig.TurnedX(-115);
        var pane = Cut.Oblong(width, 0, height, 9);
        upright.Rim(pane, 3);
        upright.Painted(Ice).Slab(pane, 1);
    }

    /// <summary>Black and white squares that face up.</summary>
    public static void Chequers(this Jig jig, int across, int along, float size)
    {
        for (int i = 0; i < across * along; i++)
        {
            var (x, z) = (i % across, i / across);
            jig.Painted((x + z) % 2 == 0 ? Rubber : White)
                .At((x - (across - 1) / 2f) * size, 0, (z - (along - 1) / 2f) * size).Patch(size, size);
        }
    }

    /// <summary>Points up.</summary>
    public static void Flame(this Jig jig, float radius, float length)
    {
        var along = jig.Backward;
        along.Painted(Orange).Spindle((radius * 0.6f, 0), (radius * 1.3f, length * 0.35f), (0, length));
        along.Painted(Gold).Spindle((radius * 0.8f, 0), (radius * 1.2f, length * 0.2f), (0, length * 0.6f));
    }

    public static void Gem(this Jig jig, float radius) => jig.Draw(pen => pen.Scaled(radius * Jig.Unit)
        .Sweep(Outlines.Circle(1, 6), [new(-0.6f, -0.6f), new(0, 0.1f), new(-0.3f, 0.6f), new(-0.86f, 0.6f)]));
}
