using SkiaSharp;

namespace Tazzle.Content;

/// <summary>The win screen's dial, painted from the very zones that the needle is judged by.</summary>
internal static class LuckyDial
{
    private const float Radius = 380;
    private const float Band = 170;
    private const float Margin = 10;

    // Where the needle points, anticlockwise from the right, before it has turned. Its swing is then upright.
    private const float Rest = (180 - UIWin.SwingDegrees) / 2;

    private static readonly Sector[] Sectors = [.. Divide()];
    private static readonly Picture Face =
        Picture.FromDrawing("dial", new Vector2(2 * (Radius + Margin), Radius + Margin), Draw);

    /// <param name="hub">The point that the needle turns about.</param>
    /// <returns>The needle.</returns>
    public static UiImage AddTo(UiNode hub)
    {
        hub.AddChild("Face").Place(Anchor.Centre, 0, Face.Size.Y / 2, Face.Size.X, Face.Size.Y).AsIcon(Face);
        foreach (var (from, to, first, second) in Sectors)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rest + (from + to) / 2));
            var place = new Vector2(cos, sin) * (Radius - Band * 0.4f);
            string text = first == second ? $"×{first}" : $"×{second}-{first}";
            hub.AddChild("Multiplier").Place(Anchor.Centre, place.X, place.Y, 150, 70)
                .AsText(text, Lettering.Outlined(first == second && to - from > 20 ? 62 : 44));
        }

        var needle = hub.AddChild("Needle");
        var pointer = needle.AddChild("Pointer");
        pointer.Pivot = new Vector2(0.5f, 45 / 330f);
        pointer.Place(Anchor.Centre, 0, 0, 88, 322).AsIcon(Art.Named("needle"));
        pointer.LocalRotation = Turn.AboutZ(Rest - 90);
        return needle.Add(new UiImage { Colour = Colour.Clear });
    }

    private static IEnumerable<Sector> Divide()
    {
        var zones = LuckyZone.All;
        foreach (var (index, zone) in zones.Index())
        {
            var next = zones.ElementAtOrDefault(index + 1);
            float end = next is null ? UIWin.SwingDegrees : DegreesAt(zone.To);
            yield return new(DegreesAt(zone.From), end, zone.Multiplier, zone.Multiplier);
            if (next is not null && next.From > zone.To)
                yield return new(end, DegreesAt(next.From), zone.Multiplier, next.Multiplier);
        }
    }

    private static float DegreesAt(double z) => (float)double.RadiansToDegrees(2 * Math.Asin(z));

    private static SKColor ColourOf(float multiplier) => (multiplier switch
    {
        >= 5 => Palette.Coral.Main,
        >= 4 => Palette.Sun.Main,
        > 3 => Colour.Hex(0xB9DB3A),
        3 => Palette.Leaf.Main,
        _ => Palette.Sky.Main,
    }).ToSkia();

    private static void Draw(SKCanvas canvas)
    {
        const float Rim = 8;
        const float RimDegrees = 0.75f;
        canvas.Translate(Radius + Margin, Radius + Margin);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        Arc(-RimDegrees * 2, UIWin.SwingDegrees + RimDegrees * 2, Palette.Ink.ToSkia(), Band + 2 * Rim);
        foreach (var (from, to, first, second) in Sectors)
            Arc(from + RimDegrees / 2, to - RimDegrees / 2, ColourOf((first + second) / 2f), Band);

        void Arc(float from, float to, SKColor colour, float width)
        {
            const float Middle = Radius - Band / 2;
            (paint.Color, paint.StrokeWidth) = (colour, width);
            canvas.DrawArc(new SKRect(-Middle, -Middle, Middle, Middle), -(Rest + from), from - to, false, paint);
        }
    }

    /// <summary>
    /// In degrees of the needle's turn, with the multipliers that hold at its two ends. Where they differ, the one that
    /// the needle passed last holds.
    /// </summary>
    private sealed record Sector(float From, float To, int First, int Second);
}
