/*
 * Renders a vehicle's mesh to a picture without a graphics card. Paint builds and finishes the
 * mesh, and Frame works out one matrix that fits it to the picture. PaintShadow and Photograph
 * both use that matrix, so the car stands on its shadow. Photograph finds the visible surface with
 * a DepthView and colours it with a StudioLight. The layers go down from back to front: shadow,
 * ink rim, car.
 */
using SkiaSharp;

namespace Tazzle.Content;

/// <summary>Paints a vehicle from three quarters on the processor, so that its picture needs no renderer.</summary>
internal static class Portrait
{
    private const int Oversampling = 2;
    private const float InkWidth = 3;
    private const int InkStamps = 8;
    private const float ShadowBlur = 5;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Vector2 Size = new(400, 300);
    /// <summary>
    /// Leaves (400 - 372) / 2 = 14 free at each side. With the middle at 144, 6 stay free above and
    /// 18 below, where the blurred shadow spreads.
    /// </summary>
    private static readonly Vector2 Room = new(372, 276);
    private static readonly Vector2 Middle = new(200, 144);

    // From the model to a view whose y points down the picture.
    private static readonly Matrix4x4 View = Matrix4x4.CreateFromQuaternion(Turn.AboutX(-25) * Turn.AboutY(128))
        * Matrix4x4.CreateScale(1, -1, 1);

    // The mesh is made for the occasion: kept, those of a whole shop would outweigh the pictures.
    public static Picture Of(string name, Action<Coachwork> draw, RouteStyle style) =>
        Picture.FromSlowDrawing(name, Size, canvas => Paint(canvas, Coachwork.Build(draw), style));

    private static void Paint(SKCanvas canvas, Bodyshell shell, RouteStyle style)
    {
        var mesh = shell.Finished(style);
        var framing = Frame(mesh);
        PaintShadow(canvas, mesh, framing);

        float density = canvas.TotalMatrix.ScaleX;
        var pixels = Vector2.Round(Size * density);
        // Framing is in picture units, so it is scaled to samples here. At a density of 1.5 the
        // picture has 600 by 450 pixels and 1200 by 900 samples.
        var toSamples = framing * Matrix4x4.CreateScale(density * Oversampling);
        using var image = Photograph(mesh, toSamples, (int)pixels.X, (int)pixels.Y).ToImage();

        // The kit's ink rim, which keeps white trim from melting into a white card.
        using var silhouette = SKColorFilter.CreateBlendMode(Palette.Ink.ToSkia(), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = silhouette };
        // Eight inked copies, each shifted by 3, merge into a rim. The coloured image has to come
        // last to cover their middles.
        foreach (var shift in Outlines.Circle(InkWidth, InkStamps))
            canvas.DrawImage(image, SKRect.Create(shift.X, shift.Y, Size.X, Size.Y), Smooth, ink);

        canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), Smooth);
    }

    private static Matrix4x4 Frame(Mesh mesh)
    {
        // Starts from a real vertex so that no made-up point widens the frame; the mesh needs at
        // least one.
        var seen = Extent.Around(Vector3.Transform(mesh.Vertices[0].Position, View), Vector3.Zero);
        foreach (var vertex in mesh.Vertices)
        {
            // Each vertex also counts where it drops to the ground, or the shadow could run out of
            // the picture.
            var shadow = vertex.Position with { Y = 0 };
            seen = seen.Including(Vector3.Transform(vertex.Position, View)).Including(Vector3.Transform(shadow, View));
        }

        // The tighter side decides: a view 3.1 by 2 gives 372 / 3.1 = 120 and 276 / 2 = 138, so
        // 120 is taken.
        float scale = MathF.Min(Room.X / seen.Size.X, Room.Y / seen.Size.Y);
        return View * Matrix4x4.CreateTranslation(-seen.Centre) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateTranslation(Middle.X, Middle.Y, 0);
    }

    private static void PaintShadow(SKCanvas canvas, Mesh mesh, Matrix4x4 framing)
    {
        const int Cells = 48;
        const float Side = 3;
        using var above = DepthView.FromAbove(mesh, middleZ: 0, Side, Cells);
        var plan = new Bitmap(Cells, Cells);
        // Marks the cells that have some of the mesh above them. Cells run row by row: cell 100 is
        // column 4, row 2.
        for (int cell = 0; cell < Cells * Cells; cell++)
            plan.Rgba[cell * 4 + 3] = (byte)(float.IsFinite(above.DepthAt(new(cell % Cells, cell / Cells))) ? 255 : 0);

        using var image = plan.ToImage();
        using var blur = SKImageFilter.CreateBlur(ShadowBlur, ShadowBlur);
        using var tint = SKColorFilter.CreateBlendMode(Palette.Ink.WithAlpha(0.36f).ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ImageFilter = blur, ColorFilter = tint };
        // Takes the plan's x and z at height 0 to the picture, so the framing's second row, for y,
        // is left out.
        var ground =
            new SKMatrix(framing.M11, framing.M31, framing.M41, framing.M12, framing.M32, framing.M42, 0, 0, 1);
        // The layer is opened before the ground matrix is applied, so the blur is measured in
        // picture units and not in the model's, where 5 would exceed the whole plan.
        canvas.SaveLayer(paint);
        canvas.Concat(ground);
        canvas.DrawImage(image, SKRect.Create(-Side / 2, -Side / 2, Side, Side), Smooth);
        canvas.Restore();
    }

    private static Bitmap Photograph(Mesh mesh, Matrix4x4 toSamples, int width, int height)
    {
        using var view = new DepthView(mesh, toSamples, width * Oversampling, height * Oversampling);
        using var light = new StudioLight(mesh, toEye: -new Vector3(View.M13, View.M23, View.M33), width * 3 / 2);
        var bitmap = new Bitmap(width, height);
        for (int pixel = 0; pixel < width * height; pixel++)
        {
            // W counts the samples that hit the car. At 0 the pixel stays clear, and the division
            // below is avoided.
            var sum = SumOfSamples(view, light, pixel % width * Oversampling, pixel / width * Oversampling);
            if (sum.W == 0)
                continue;

            // Colour is averaged over the hits alone and alpha over all four samples, so edges
            // don't darken. Three hits of 0.5 give 255 * 1.5 / 3 = 127 and an alpha of 255 * 3 / 4
            // = 191, both cut to whole numbers.
            var straight = 255 * sum / new Vector4(sum.W, sum.W, sum.W, Oversampling * Oversampling);
            for (int channel = 0; channel < 4; channel++)
                bitmap.Rgba[pixel * 4 + channel] = (byte)straight[channel];
        }

        return bitmap;
    }

    // Lighting is the dear part, so samples in a row that fall on one triangle share it.
    private static Vector4 SumOfSamples(DepthView view, StudioLight light, int left, int top)
    {
        var (sum, colour, last) = (Vector4.Zero, Vector4.Zero, -1);
        for (int sample = 0; sample < Oversampling * Oversampling; sample++)
        {
            var (x, y) = (left + sample % Oversampling, top + sample / Oversampling);
            int corner = view.CornerAt(x, y);
            // Samples that share a triangle take the light of the first one; a negative corner is
            // background and adds nothing.
            if (corner != last)
                (last, colour) = (corner, corner < 0 ? Vector4.Zero : new Vector4(light.On(view.SurfaceAt(x, y)), 1));

            sum += colour;
        }

        return sum;
    }
}
