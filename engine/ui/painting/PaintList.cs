/*
 * Flattens the node trees of the running layers into one list of steps in painting order. Collect
 * sets the matrix that the walk relies on, empties the list and sends each layer through AddTree,
 * which adds a node's graphics and then its children. Enclose puts a group's or clip's step before
 * the steps it acts on, so UiPainter can skip the whole run by its bounds.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>What the UI shows, from the bottom up. Keep one and refill it: that allocates nothing.</summary>
internal sealed class PaintList
{
    // How far a row's shadow and badges may reach beyond it and still be drawn as it scrolls out of sight.
    private const float Overhang = 80;

    // In pixels, for smoothed edges.
    private const float Fringe = 2;

    private readonly List<PaintStep> _steps = [];
    private SKMatrix _worldToDevice;

    /// <summary>
    /// A view of the list's own storage, so take it again after Collect or any insertion.
    /// </summary>
    public ReadOnlySpan<PaintStep> Steps => CollectionsMarshal.AsSpan(_steps);

    public static float DensityOf(SKMatrix toDevice) =>
        MathF.Max(float.Hypot(toDevice.ScaleX, toDevice.SkewY), float.Hypot(toDevice.SkewX, toDevice.ScaleY));

    public void Collect(SKMatrix screenToDevice)
    {
        var middle = ScreenMetrics.Current.Size / 2;
        // Scales and centres first, then goes to the device: on a 1920 by 1080 screen, world (1,
        // 0) is screen (1050, 540). SpaceOf has already turned y.
        _worldToDevice = screenToDevice.PreConcat(
            SKMatrix.CreateScaleTranslation(UiSpace.PixelsPerUnit, UiSpace.PixelsPerUnit, middle.X, middle.Y));
        _steps.Clear();
        foreach (var layer in UiLayer.Running)
            AddTree(layer.Node, window: null);
    }

    private static SKRect PixelsOf(SKRect rect, SKMatrix toDevice, SKRect? window)
    {
        var pixels = SKRect.Inflate(toDevice.MapRect(rect), Fringe, Fringe);
        return window is { } limit ? SKRect.Intersect(pixels, limit) : pixels;
    }

    /// <param name="window">The pixels that the clips above it leave.</param>
    private void AddTree(Node node, SKRect? window)
    {
        var group = node.IsLive ? node.Get<UiGroup>() : null;
        float opacity = group is { IsRunning: true } ? group.Opacity : 1;
        if (!node.IsLive || opacity <= 0)
            return;

        var toDevice = SpaceOf(node);
        var rect = node is UiNode uiNode ? Brush.RectOf(uiNode.Area) : SKRect.Empty;
        // A node with an empty rectangle is kept, since its children may still show. Skipping a
        // node drops everything beneath it.
        bool isOutOfSight = window is not null && !rect.IsEmpty
            && PixelsOf(SKRect.Inflate(rect, Overhang, Overhang), toDevice, window).IsEmpty;
        // Written as a negation so that a NaN density is left out too.
        if (isOutOfSight || !(DensityOf(toDevice) > 1e-3f))
            return;

        int first = _steps.Count;
        AddGraphics(node, toDevice, rect, window);
        AddChildren(node, toDevice, rect, window);
        if (opacity < 1)
            Enclose(first, new PaintStep(group!, toDevice, rect, default) { Colour = Colour.White.WithAlpha(opacity) });
    }

    private void AddGraphics(Node node, SKMatrix toDevice, SKRect rect, SKRect? window)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true, Colour.A: > 0 } graphic)
                continue;

            var bounds = PixelsOf(graphic.Reach(rect), toDevice, window);
            _steps.Add(new PaintStep(graphic, toDevice, rect, bounds)
            {
                Colour = graphic.Colour,
                Content = graphic.Content,
            });
        }
    }

    private void AddChildren(Node node, SKMatrix toDevice, SKRect rect, SKRect? window)
    {
        int first = _steps.Count;
        var clip = node.Get<UiClip>() is { IsRunning: true } running ? running : null;
        for (int i = 0; i < node.Children.Count; i++)
            AddTree(node.Children[i], clip is null ? window : PixelsOf(rect, toDevice, window));

        // The run began after the node's own graphics, so only the children are clipped.
        if (clip is not null)
            Enclose(first, new PaintStep(clip, toDevice, rect, PixelsOf(rect, toDevice, window)));
    }

    /// <summary>Puts a step before those from <paramref name="first"/> on, widened to hold them.</summary>
    private void Enclose(int first, PaintStep step)
    {
        var bounds = step.Bounds;
        foreach (ref readonly var inner in Steps[first..])
        {
            // Uniting with an empty rectangle would stretch the bounds to the device's origin.
            if (!inner.Bounds.IsEmpty)
                bounds = bounds.IsEmpty ? inner.Bounds : SKRect.Union(bounds, inner.Bounds);
        }

        // The count is taken before the insertion: with 8 steps and first at 3, Inner is 5. Runs
        // already enclosed move as a block, so their counts stay right.
        _steps.Insert(first, step with { Bounds = bounds, Inner = _steps.Count - first });
    }

    /// <summary>From the node's space with y pointing down, as Skia likes it.</summary>
    private SKMatrix SpaceOf(Node node)
    {
        var world = node.WorldMatrix;
        // Turning y on both the way in and the way out negates M21, M12 and M42, while M22 is
        // negated twice and keeps its sign.
        return _worldToDevice.PreConcat(
            new SKMatrix(world.M11, -world.M21, world.M41, -world.M12, world.M22, -world.M42, 0, 0, 1));
    }
}
