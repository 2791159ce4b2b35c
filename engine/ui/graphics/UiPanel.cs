using SkiaSharp;
using Shadow = (SkiaSharp.SKRect Rect, float Radius, float Blur, Tazzle.Engine.Stamp Stamp);

namespace Tazzle.Engine;

/// <summary>A rounded rectangle, drawn as a shape so that it is sharp at any size.</summary>
public sealed class UiPanel : Graphic
{
    private const float ScaledShadowDensity = 0.25f;

    private (PanelStyle Style, float Top, float Bottom, SKShader Shader)? _gradient;
    private Shadow? _shadow;
    private Shadow? _scaledShadow;

    public UiPanel(PanelStyle style)
    {
        Style = style;
        BlocksTouches = true;
    }

    public PanelStyle Style { get; set; }

    internal override (object?, long) Content => (Style, 0);

    internal override SKRect Reach(SKRect rect) =>
        SKRect.Inflate(rect, 2 * Style.Shadow.Blur, 2 * Style.Shadow.Blur + MathF.Abs(Style.Shadow.Drop));

    // The face, short of its round corners.
    internal override SKRect Hides(SKRect rect)
    {
        bool isOpaque = Colour.A >= 1 && Style.Face.A >= 1 && Style.FaceTop is not { A: < 1 };
        if (!isOpaque)
            return SKRect.Empty;

        float radius = MathF.Min(Style.Radius, MathF.Min(rect.Width, rect.Height) / 2);
        float inset = Style.Outline.Width + (1 - MathF.Sqrt(0.5f)) * radius;
        var face = SKRect.Inflate(rect with { Bottom = rect.Bottom - Style.Lip.Depth }, -inset, -inset);
        return face.Width > 0 && face.Height > 0 ? face : SKRect.Empty;
    }

    internal override void Paint(Brush brush, SKRect rect)
    {
        var canvas = brush.Canvas;
        float radius = MathF.Min(Style.Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Style.Shadow is { Colour.A: > 0, Drop: var drop })
            PaintShadow(brush, rect with { Top = rect.Top + drop, Bottom = rect.Bottom + drop }, radius);

        // The inside reaches halfway under the rim, which is painted last, so that no seam shows between them.
        float halfRim = Style.Outline.Width / 2;
        rect.Inflate(-halfRim, -halfRim);
        radius -= halfRim;
        var face = rect with { Bottom = rect.Bottom - (Style.Lip.Depth > 0 ? Style.Lip.Depth + halfRim : 0) };
        if (Style.Lip is { Depth: > 0 } lip)
            canvas.DrawRoundRect(
                rect with { Top = rect.Top + lip.Depth }, radius, radius, brush.Fill(lip.Colour * Colour));

        // In a disc the face is an ellipse: round corners of its own would stick out of the rim.
        canvas.DrawRoundRect(face, radius, MathF.Min(radius, face.Height / 2), FacePaint(brush, face));
        if (halfRim > 0)
            canvas.DrawRoundRect(
                rect, radius, radius, brush.Stroke(Style.Outline.Colour * Colour, Style.Outline.Width));
    }

    protected override void OnDestroyed()
    {
        _gradient?.Shader.Dispose();
        _shadow?.Stamp.Dispose();
        _scaledShadow?.Stamp.Dispose();
    }

    // Skia blurs a shape afresh each time it is drawn, in passes of its own on the card: on a software rasteriser that
    // cost milliseconds in every frame in which something moved past a button under a popup. So a shadow is kept as
    // pixels, at the node's own density while it rests, and coarser while it is scaled, for a blur needs few pixels.
    // A button that springs as it is pressed goes from one to the other and back, so both are kept.
    private void PaintShadow(Brush brush, SKRect rect, float radius)
    {
        var (colour, blur, _) = Style.Shadow;
        float density = brush.IsScaled ? ScaledShadowDensity : brush.RestDensity;
        ref var kept = ref brush.IsScaled ? ref _scaledShadow : ref _shadow;
        if (kept is not { } known || (known.Rect, known.Radius, known.Blur) != (rect, radius, blur)
            || known.Stamp.Density != density)
            known = Restamp(ref kept, brush, (rect, radius, blur), density);

        brush.DrawImage(known.Stamp.Image, known.Stamp.Place, colour.Faded(Colour.A));
    }

    // Apart, for the drawing's closure would otherwise be made at every paint.
    private static Shadow Restamp(ref Shadow? kept, Brush brush, (SKRect, float, float) shape, float density)
    {
        var (rect, radius, blur) = shape;
        kept?.Stamp.Dispose();
        kept = (rect, radius, blur, new Stamp(SKRect.Inflate(rect, 2 * blur, 2 * blur), density,
            canvas => canvas.DrawRoundRect(rect, radius, radius, brush.Blurred(Colour.White, blur))));
        return kept.Value;
    }

    private SKPaint FacePaint(Brush brush, SKRect rect)
    {
        if (Style.FaceTop is not { } top)
            return brush.Fill(Style.Face * Colour);

        if (_gradient is not { } known || !ReferenceEquals(known.Style, Style)
            || (known.Top, known.Bottom) != (rect.Top, rect.Bottom))
        {
            _gradient?.Shader.Dispose();
            _gradient = (Style, rect.Top, rect.Bottom, SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
                [top.ToSkia(), Style.Face.ToSkia()], SKShaderTileMode.Clamp));
        }

        var paint = brush.Tinting(Colour);
        paint.Shader = _gradient.Value.Shader;
        return paint;
    }
}
