using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Draws the running app's UI with Skia, on the graphics card or on the processor alike.</summary>
/// <param name="imageOf">Gives what a render target shows, for 3D views inside the UI.</param>
public sealed class UiPainter(Func<RenderTarget, SKImage?>? imageOf = null) : IDisposable
{
    // How far a row's shadow and badges may reach beyond it and still be drawn as it scrolls out of sight.
    private const float Overhang = 80;

    private readonly Brush _brush = new(imageOf);
    private SKMatrix _worldToDevice;

    /// <summary>Paints every live layer. The canvas must map screen pixels, counted from the top left.</summary>
    public void Paint(SKCanvas canvas)
    {
        var middle = ScreenMetrics.Current.Size / 2;
        _worldToDevice = canvas.TotalMatrix.PreConcat(
            SKMatrix.CreateScaleTranslation(UiSpace.PixelsPerUnit, UiSpace.PixelsPerUnit, middle.X, middle.Y));
        (_brush.Canvas, _brush.RestDensity) = (canvas, DensityOf(canvas.TotalMatrix));

        int saved = canvas.Save();
        foreach (var layer in UiLayer.Running)
            PaintTree(layer.Node, isClipped: false);

        canvas.RestoreToCount(saved);
    }

    public void Dispose() => _brush.Dispose();

    private static float DensityOf(SKMatrix toDevice) =>
        MathF.Max(float.Hypot(toDevice.ScaleX, toDevice.SkewY), float.Hypot(toDevice.SkewX, toDevice.ScaleY));

    private void PaintTree(Node node, bool isClipped)
    {
        float opacity = node.Get<UiGroup>() is { IsRunning: true } group ? group.Opacity : 1;
        if (!node.IsLive || opacity <= 0 || !EnterSpaceOf(node))
            return;

        var canvas = _brush.Canvas;
        var rect = node is UiNode uiNode ? Brush.RectOf(uiNode.Area) : SKRect.Empty;
        if (isClipped && !rect.IsEmpty && canvas.QuickReject(SKRect.Inflate(rect, Overhang, Overhang)))
            return;

        int saved = opacity < 1 ? canvas.SaveLayer(_brush.Fill(Colour.White.WithAlpha(opacity))) : canvas.Save();
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { IsRunning: true, Colour.A: > 0 } graphic)
                graphic.Paint(_brush, rect);
        }

        if (node.Get<UiClip>() is { IsRunning: true } clip)
        {
            _brush.Clip(rect, clip.CornerRadius);
            isClipped = true;
        }

        for (int i = 0; i < node.Children.Count; i++)
            PaintTree(node.Children[i], isClipped);

        canvas.RestoreToCount(saved);
    }

    /// <summary>Sets the canvas to the node's space with y pointing down, as Skia likes it.</summary>
    /// <returns>False if the node is scaled too small to see.</returns>
    private bool EnterSpaceOf(Node node)
    {
        var world = node.WorldMatrix;
        var toDevice = _worldToDevice.PreConcat(
            new SKMatrix(world.M11, -world.M21, world.M41, -world.M12, world.M22, -world.M42, 0, 0, 1));
        _brush.Canvas.SetMatrix(toDevice);
        _brush.Density = DensityOf(toDevice);
        return _brush.Density > 1e-3f;
    }
}
