using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>One thing to paint, with all that can change about it: equal between frames only if it looks so.</summary>
/// <param name="Source">A graphic; or a group or a clip, which acts on the next <see cref="Inner"/> steps.</param>
/// <param name="Rect">The node's, with y pointing down.</param>
/// <param name="Bounds">The device pixels that it may touch.</param>
internal readonly record struct PaintStep(Component Source, SKMatrix ToDevice, SKRect Rect, SKRect Bounds)
{
    public Colour Colour { get; init; }

    public (object? What, long Version) Content { get; init; }

    public int Inner { get; init; }
}
