using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Shows a text, with <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> tags unless it is literal.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    private (string Text, TextStyle Style, SKRect Rect, TextLayout Layout)? _laidOut;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Where the text sits in the rectangle; one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>Whether long lines break at spaces before the text is shrunk.</summary>
    public bool Wraps { get; init; }

    /// <summary>Shows tags as they are written; for anything that a person typed.</summary>
    public bool IsLiteral { get; set; }

    /// <summary>The text as the player reads it.</summary>
    public string ShownText => string.Concat(Letters().Select(letter => letter.Rune));

    /// <summary>The size at which it is drawn, which is less than its style's when it would not fit.</summary>
    public float ShownSize => Layout.Size;

    public float ShownWidth => Layout.Width;

    private TextLayout Layout
    {
        get
        {
            var rect = Brush.RectOf(Rect.Area);
            if (_laidOut is { } known && known.Text == Text && ReferenceEquals(known.Style, Style)
                && known.Rect == rect)
                return known.Layout;

            _laidOut?.Layout.Dispose();
            _laidOut = (Text, Style, rect, new TextLayout(Letters(), Style, rect, Alignment, Wraps));
            return _laidOut.Value.Layout;
        }
    }

    /// <summary>For a literal text: the x, in the node's space, of the gap before the character at an index.</summary>
    internal float EdgeBefore(int index) => Layout.EdgeBefore(Text[..index].EnumerateRunes().Count());

    internal override void Paint(Brush brush, SKRect rect)
    {
        var layout = Layout;
        float weight = Style.Weight * layout.Size;
        if (Style.Outline is { Width: > 0 } outline)
        {
            var paint = brush.Stroke(outline.Colour * Colour, weight + 2 * outline.Width * layout.Size);
            foreach (var (blob, _) in layout.Runs)
            {
                brush.Canvas.DrawText(blob, 0, 0, paint);
                if (Style.Drop > 0)
                    brush.Canvas.DrawText(blob, 0, Style.Drop * layout.Size, paint);
            }
        }

        // Stroked and filled apart: doing both in one call leaves hairlines.
        foreach (var (blob, tagged) in layout.Runs)
        {
            var colour = (tagged ?? Style.Colour) * Colour;
            if (weight > 0)
                brush.Canvas.DrawText(blob, 0, 0, brush.Stroke(colour, weight));

            brush.Canvas.DrawText(blob, 0, 0, brush.Fill(colour));
        }
    }

    protected override void OnDestroyed()
    {
        _laidOut?.Layout.Dispose();
        _laidOut = null;
    }

    private List<Letter> Letters() => IsLiteral ? RichText.Literal(Text) : RichText.Parse(Text);
}
