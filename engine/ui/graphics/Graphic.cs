using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Something painted over its node's rectangle, beneath the node's children.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Its colour, or the tint of its picture. Fully transparent, it also lets touches through.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether a press on it stops here and never reaches what lies beneath.</summary>
    public bool BlocksTouches { get; set; }

    /// <summary>
    /// Whatever decides its look besides its place and its colour. It is repainted when this changes.
    /// </summary>
    internal abstract (object? What, long Version) Content { get; }

    /// <summary>All that <see cref="Paint"/> may touch.</summary>
    internal virtual SKRect Reach(SKRect rect) => rect;

    /// <summary>What it paints over in full, so that nothing beneath shows there; empty unless it is sure.</summary>
    internal virtual SKRect Hides(SKRect rect) => SKRect.Empty;

    /// <param name="rect">The node's rectangle, with y pointing down.</param>
    internal abstract void Paint(Brush brush, SKRect rect);
}
