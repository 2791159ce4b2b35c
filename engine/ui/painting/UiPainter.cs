using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Draws the running app's UI with Skia, on the graphics card or on the processor alike.</summary>
/// <param name="imageOf">Gives what a render target shows, for 3D views inside the UI.</param>
public sealed class UiPainter(Func<RenderTarget, SKImage?>? imageOf = null) : IDisposable
{
    private readonly Brush _brush = new(imageOf);
    private readonly List<SKRect> _changes = [];
    private PaintList _before = new();
    private PaintList _now = new();

    /// <summary>Paints every live layer. The canvas must map screen pixels, counted from the top left.</summary>
    public void Paint(SKCanvas canvas)
    {
        Survey(canvas.TotalMatrix);
        Repaint(canvas, canvas.DeviceClipBounds);
    }

    /// <summary>Notes how the UI stands, for <see cref="Repaint"/>.</summary>
    /// <returns>The device pixels that may look different since the last survey.</returns>
    public ReadOnlySpan<SKRect> Survey(SKMatrix screenToDevice)
    {
        (_before, _now) = (_now, _before);
        _now.Collect(screenToDevice);
        _brush.RestDensity = UiSpace.DevicePixelsPerPixel = PaintList.DensityOf(screenToDevice);
        _changes.Clear();
        NoteChanges(_before.Steps, _now.Steps);
        NoteChanges(_now.Steps, _before.Steps);
        return CollectionsMarshal.AsSpan(_changes);
    }

    /// <summary>Device pixels where, as the last survey found, the UI hides everything beneath it.</summary>
    public ReadOnlySpan<SKRect> Hidden => _now.Hidden;

    /// <summary>Paints what the last survey found within some device pixels, and touches no others.</summary>
    public void Repaint(SKCanvas canvas, SKRect patch)
    {
        _brush.Canvas = canvas;
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(patch);
        Paint(_now.Steps, patch);
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => _brush.Dispose();

    private void NoteChanges(ReadOnlySpan<PaintStep> steps, ReadOnlySpan<PaintStep> others)
    {
        for (int i = 0; i < steps.Length; i++)
        {
            if (i >= others.Length || steps[i] != others[i])
                _changes.Add(steps[i].Bounds);
        }
    }

    private void Paint(ReadOnlySpan<PaintStep> steps, SKRect patch)
    {
        for (int i = 0; i < steps.Length; i += 1 + steps[i].Inner)
        {
            if (steps[i].Bounds.IntersectsWith(patch))
                Paint(steps[i], steps.Slice(i + 1, steps[i].Inner), patch);
        }
    }

    private void Paint(in PaintStep step, ReadOnlySpan<PaintStep> inner, SKRect patch)
    {
        var canvas = _brush.Canvas;
        canvas.ResetMatrix();
        int saved = step.Source is UiGroup ? canvas.SaveLayer(step.Bounds, _brush.Fill(step.Colour)) : canvas.Save();
        canvas.SetMatrix(step.ToDevice);
        _brush.Density = PaintList.DensityOf(step.ToDevice);
        if (step.Source is Graphic graphic)
            graphic.Paint(_brush, step.Rect);
        else if (step.Source is UiClip clip)
            _brush.Clip(step.Rect, clip.CornerRadius);

        Paint(inner, patch);
        canvas.RestoreToCount(saved);
    }
}
