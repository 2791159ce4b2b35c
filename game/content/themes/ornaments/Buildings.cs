/*
 * Describes a lighthouse, an igloo and a house as drawing callbacks handed to Ornament. Each
 * callback places, turns and paints a MeshBuilder pen before adding shapes with it. Pens such as
 * front and porch are kept for several parts, so those parts move together. Fronts face negative
 * Z, the player's side.
 */
namespace Tazzle.Content;

internal static class Buildings
{
    public static Ornament Lighthouse { get; } = new(pen =>
    {
        // Each stripe starts at the radius where the one below ends, 0.85 to 0.76 and then 0.76 to
        // 0.67, so the taper runs on without a step.
        for (int stripe = 0; stripe < 4; stripe++)
        {
            pen.At(0, stripe * 0.65f, 0).Painted(stripe % 2 == 0 ? 0xFFFFFF : 0xFF6B5E)
                .Lathe([new(0.85f - stripe * 0.09f, 0), new(0.76f - stripe * 0.09f, 0.65f)]);
        }

        pen.At(0, 2.6f, 0).Painted(0xFFFFFF).Cylinder(0.68f, 0.12f);
        pen.At(0, 2.7f, 0).Painted(0xFFE66B).Cylinder(0.38f, 0.7f);
        pen.At(0, 3.4f, 0).Painted(0xFF6B5E).Cone(0.48f, 0.5f, 16);
        pen.At(0, 0, -0.78f).Painted(0x39507E).Box(0.36f, 0.55f, 0.16f);
    });

    public static Ornament Igloo { get; } = new(pen =>
    {
        for (int course = 0; course < 4; course++)
        {
            // A course fills 20.5 of its 22.5 degrees, and the factor of 1.06 below narrows each
            // block as well, from 36 to about 34 degrees in the bottom course. The smaller blue
            // dome shows through the gaps as joints.
            var (low, high) =
                (Outlines.Direction(course * 22.5f) * 1.25f, Outlines.Direction(course * 22.5f + 20.5f) * 1.25f);
            int blocks = 10 - course * 2;
            foreach (var block in pen.TurnedY(course * 17).Painted(0xFFFFFF).Around(blocks))
                block.Wedge([low, high], blocks * 1.06f);
        }

        pen.Painted(0x8FC6EE).Dome(1.18f, 16);
        var porch = pen.At(0, 0.15f, -0.8f).TurnedX(-90);
        porch.Painted(0xE4F3FF).Cylinder(0.58f, 0.75f, 0.08f);
        porch.At(0, 0.77f, 0).Painted(0x35568F).Fan(Outlines.Circle(0.4f));
    })
    { Swivel = 35 };

    public static Ornament House(int walls, int roof) => new(pen =>
    {
        // The gable is drawn upright and extruded towards the player.
        var front = pen.At(0, 0, 0.85f).TurnedX(-90);
        front.Painted(walls)
            .Extrude([new(-0.95f, 0), new(0.95f, 0), new(0.95f, 1.3f), new(0, 2.1f), new(-0.95f, 1.3f)], 1.85f);
        // The walls are 1.85 deep, so 1.87 holds the door and windows 0.02 in front of the gable.
        var face = front.At(0, 1.87f, 0);
        face.At(-0.36f, 0, 0.45f).Painted(0x8A5630).Fan(Outlines.Rectangle(0.5f, 0.95f).Rounded(0.12f, 2));
        face.At(0.42f, 0, 0.7f).Painted(0xFFFFFF).Fan(Outlines.Rectangle(0.62f, 0.62f));
        face.At(0.42f, 0.02f, 0.7f).Painted(0x6CCBFF).Fan(Outlines.Rectangle(0.44f, 0.44f));
        face.At(0, 0, 1.48f).Painted(0xFFFFFF).Fan(Outlines.Circle(0.18f, 10));
        foreach (var slope in pen.BothSides())
        {
            for (int row = 0; row < 3; row++)
            {
                // Rows are 0.6 wide but only 0.5 apart, and turning each back by 8 degrees lifts
                // its lower edge over the next row.
                slope.At(0, 2.12f, 0).TurnedZ(-40).At(0.22f + row * 0.5f, 0, 0).TurnedZ(8)
                    .Painted(Colour.Hex(roof).Darker(0.035f * row)).Box(0.6f, 0.14f, 2.2f, 0.04f);
            }
        }

        pen.At(0.5f, 1.6f, 0.4f).Painted(0xD9825F).Box(0.36f, 0.8f, 0.36f);
        pen.At(0.5f, 2.42f, 0.4f).Painted(0x5B3D3A).Fan(Outlines.Rectangle(0.22f, 0.22f));
    })
    { Swivel = 32 };
}
