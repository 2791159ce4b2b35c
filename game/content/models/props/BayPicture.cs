/*
 * Paints the marking of a parking bay as nested rounded panels with the route's symbol on top. It
 * reads the style's name, colour and symbol, so a style must set those before it asks for its
 * picture.
 */
using SkiaSharp;

namespace Tazzle.Content;

internal static class BayPicture
{
    private const float PixelsPerUnit = 100;

    public static Picture For(RouteStyle style) =>
        Picture.FromDrawing($"bay-{style.Name}", Dimensions.Bay * PixelsPerUnit, canvas => Draw(canvas, style));

    private static void Draw(SKCanvas canvas, RouteStyle style)
    {
        var half = Dimensions.Bay / 2;
        // From here on one unit is 100 pixels, y points up and the origin is the bay's middle, as
        // the symbol outlines expect.
        canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
        canvas.Translate(half.X, -half.Y);
        using var paint = new SKPaint { IsAntialias = true };
        // The corner radius shrinks with the inset, 0.53 at 0.02 and 0.38 at 0.17, which keeps the
        // bands even round the corners.
        void Panel(float inset, Colour colour)
        {
            paint.Color = colour.ToSkia();
            var size = Dimensions.Bay - new Vector2(2 * inset);
            canvas.DrawRoundRect(inset - half.X, inset - half.Y, size.X, size.Y, 0.55f - inset, 0.55f - inset, paint);
        }

        Panel(0.02f, Colour.White);
        Panel(0.17f, style.Colour);
        Panel(0.38f, Colour.Lerp(style.Colour, style.Colour * style.Colour, 0.45f).Darker(0.1f));

        using var symbol = new SKPathBuilder();
        symbol.AddPoly([.. style.Symbol.Select(point => new SKPoint(point.X, point.Y * 1.12f))]);
        using var path = symbol.Detach();
        paint.Color = SKColors.White;
        canvas.DrawPath(path, paint);
    }
}
