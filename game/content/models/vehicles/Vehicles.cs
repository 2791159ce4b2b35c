namespace Tazzle.Content;

/// <summary>The vehicles that look the same whichever skin is equipped.</summary>
public static class Vehicles
{
    private const int Warning = 0xFFC71F;

    /// <summary>Build it with no style.</summary>
    public static VehicleModel Enemy { get; } = new("Enemy", DrawEnemy);

    /// <summary>Build it with <see cref="RouteStyle.Grey"/>.</summary>
    public static VehicleModel Grey { get; } = new("Grey car", DrawGrey);

    public static VehicleModel Bulldozer { get; } = new("Bulldozer", DrawBulldozer);

    private static void DrawEnemy(Coachwork car)
    {
        var paint = car.Paint.Painted(0xA347FF);
        var black = car.Trim.Painted(0x1C1830);
        car.Body(paint, top: 0.6f, length: 2.16f, corner: 0.25f);
        car.Cabin(black, foot: new(-0.85f, 0.55f), roof: new(-0.66f, 0.2f), bottom: 0.56f, top: 0.92f);
        car.Axle(0.66f);
        car.Axle(-0.62f, 0.35f);
        paint.At(0, 0.74f, -1.1f).Box(1.38f, 0.08f, 0.28f, 0.03f);
        foreach (var side in car.Trim.BothSides())
        {
            side.At(0.4f, 0.5f, -1.04f).Painted(Coachwork.Rubber).Box(0.08f, 0.25f, 0.12f);
            side.At(0.4f, 0.86f, 0.06f).TurnedY(-35).TurnedZ(-58).Painted(0xFFF3DC).Cone(0.14f, 0.4f);
        }

        for (int tooth = -1; tooth <= 1; tooth++)
            car.Trim.At(tooth * 0.36f, 0.42f, 0.98f).TurnedX(90).Painted(Coachwork.Chrome).Cone(0.16f, 0.27f, 8);

        DrawSkull(car.Trim.At(car.Roof + new Vector3(0, 0.015f, 0.05f)));
    }

    private static void DrawSkull(MeshBuilder pen)
    {
        pen.Fan(Outlines.Circle(0.29f));
        foreach (var side in pen.BothSides())
        {
            side.At(0.095f, 0, -0.3f).Fan(Outlines.Rectangle(0.14f, 0.2f).Rounded(0.04f, 2));
            side.At(0.125f, 0.015f, -0.04f).Painted(0x1C1830).Fan(Outlines.Circle(0.09f, 10));
        }
    }

    private static void DrawGrey(Coachwork car)
    {
        car.Body(car.Paint, top: 0.66f, corner: 0.26f);
        car.Cabin(car.Paint, foot: new(-1.08f, 0.78f), roof: new(-0.96f, 0.46f), bottom: 0.62f, top: 1.02f);
        car.Axle(0.72f);
        car.Axle(-0.72f);
        foreach (var side in car.Trim.Painted(Coachwork.Rubber).BothSides())
            side.At(0.38f, 1.02f, -0.25f).Box(0.08f, 0.07f, 1.2f, 0.02f);
    }

    private static void DrawBulldozer(Coachwork car)
    {
        var dark = car.Trim.Painted(Coachwork.Rubber);
        car.Paint.At(0, 0.25f, -0.25f).Box(0.86f, 0.42f, 1.8f, 0.11f);
        car.Cabin(car.Paint, foot: new(-0.98f, 0.08f), roof: new(-0.86f, -0.08f), bottom: 0.62f, top: 1.08f);
        dark.At(0.25f, 0.6f, 0.36f).Cylinder(0.08f, 0.45f, sides: 8);
        for (int slat = 0; slat < 3; slat++)
            dark.At(-0.1f, 0.66f, 0.22f + slat * 0.13f).Box(0.36f, 0.025f, 0.06f);

        foreach (var side in dark.BothSides())
        {
            side.At(0.36f, 0.26f, -0.3f).TurnedZ(-90).Box(0.52f, 0.32f, 1.86f, 0.04f, 0.25f);
            for (int tread = 0; tread < 7; tread++)
                side.At(0.53f, 0.51f, tread * 0.23f - 0.99f).Painted(0x7A829C).Box(0.3f, 0.04f, 0.1f);

            for (int wheel = 0; wheel < 3; wheel++)
                side.At(0.66f, 0.26f, wheel * 0.62f - 0.92f).TurnedZ(-90).Painted(Warning).Cylinder(0.16f, 0.04f);

            side.Painted(Coachwork.Chrome).Rod(new(0.3f, 0.5f, 0.5f), new(0.36f, 0.4f, 0.92f), 0.07f);
        }

        // The blade's section, drawn with x pointing down.
        Vector2[] blade =
        [
            new(-0.72f, 0.76f), new(-0.3f, 0.78f), new(0, 0.9f), new(0, 1.25f),
            new(-0.16f, 1.08f), new(-0.4f, 1), new(-0.72f, 1.02f),
        ];
        for (int stripe = 0; stripe < 7; stripe++)
        {
            car.Trim.At(stripe * 0.2f - 0.7f, 0, 0).TurnedZ(-90).Painted(stripe % 2 == 0 ? Warning : Coachwork.Rubber)
                .Extrude(blade, 0.2f);
        }
    }
}
