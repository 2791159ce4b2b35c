using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>A rounded rectangle, drawn as a shape so that it is sharp at any size.</summary>
public sealed class UiPanel : Graphic
{
    private (PanelStyle Style, float Top, float Bottom, SKShader Shader)? _gradient;

    public UiPanel(PanelStyle style)
    {
        Style = style;
        BlocksTouches = true;
    }

    public PanelStyle Style { get; set; }

    internal override void Paint(Brush brush, SKRect rect)
    {
        var canvas = brush.Canvas;
        float radius = MathF.Min(Style.Radius, MathF.Min(rect.Width, rect.Height) / 2);
        if (Style.Shadow is { Colour.A: > 0 } shadow)
        {
            var fallen = rect with { Top = rect.Top + shadow.Drop, Bottom = rect.Bottom + shadow.Drop };
            canvas.DrawRoundRect(fallen, radius, radius, brush.Blurred(shadow.Colour.Faded(Colour.A), shadow.Blur));
        }

        if (Style.Outline is { Width: > 0 } outline)
        {
            // Half a pixel too wide, so that nothing shows through the seam between the rim and the face.
            float width = outline.Width + 0.5f / brush.Density;
            var middle = SKRect.Inflate(rect, -width / 2, -width / 2);
            canvas.DrawRoundRect(middle, radius - width / 2, radius - width / 2, brush.Stroke(outline.Colour * Colour, width));
            rect.Inflate(-outline.Width, -outline.Width);
            radius -= outline.Width;
        }

        if (Style.Lip is { Depth: > 0 } lip)
        {
            canvas.DrawRoundRect(rect with { Top = rect.Top + lip.Depth }, radius, radius, brush.Fill(lip.Colour * Colour));
            rect.Bottom -= lip.Depth;
        }

        canvas.DrawRoundRect(rect, radius, radius, FacePaint(brush, rect));
    }

    protected override void OnDestroyed() => _gradient?.Shader.Dispose();

    private SKPaint FacePaint(Brush brush, SKRect rect)
    {
        if (Style.FaceTop is not { } top)
            return brush.Fill(Style.Face * Colour);

        if (_gradient is not { } known || !ReferenceEquals(known.Style, Style) || (known.Top, known.Bottom) != (rect.Top, rect.Bottom))
        {
            _gradient?.Shader.Dispose();
            _gradient = (Style, rect.Top, rect.Bottom, SKShader.CreateLinearGradient(
                new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [top.ToSkia(), Style.Face.ToSkia()], SKShaderTileMode.Clamp));
        }

        var paint = brush.Tinting(Colour);
        paint.Shader = _gradient.Value.Shader;
        return paint;
    }
}
