using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>Shows a text, with <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> tags unless it is literal.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    // Beyond this a stamp would look blurred.
    private const float LargestStampScale = 1.25f;

    private (string Text, TextStyle Style, SKRect Rect, TextLayout Layout)? _laidOut;
    private Stamp? _stamp;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    /// <summary>Where the text sits in the rectangle; one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>Whether long lines break at spaces before the text is shrunk.</summary>
    public bool Wraps { get; init; }

    /// <summary>Shows tags as they are written; for anything that a person typed.</summary>
    public bool IsLiteral { get; set; }

    /// <summary>A text that would have to shrink below this size is cut short with an ellipsis instead.</summary>
    public float SmallestSize { get; init; }

    /// <summary>The text as the player reads it.</summary>
    public string ShownText => string.Concat(Letters().Select(letter => letter.Rune));

    /// <summary>The size at which it is drawn, which is less than its style's when it would not fit.</summary>
    public float ShownSize => Layout.Size;

    public float ShownWidth => Layout.Width;

    internal override (object?, long) Content => (Layout, 0);

    private TextLayout Layout
    {
        get
        {
            var rect = Brush.RectOf(Rect.Area);
            if (_laidOut is { } known && known.Text == Text && ReferenceEquals(known.Style, Style)
                && known.Rect == rect)
                return known.Layout;

            Forget();
            _laidOut = (Text, Style, rect, LayOut(rect));
            return _laidOut.Value.Layout;
        }
    }

    /// <summary>For a literal text: the x, in the node's space, of the gap before the character at an index.</summary>
    internal float EdgeBefore(int index) => Layout.EdgeBefore(Text[..index].EnumerateRunes().Count());

    internal override SKRect Reach(SKRect rect)
    {
        var layout = Layout;
        var bounds = SKRect.Empty;
        for (int i = 0; i < layout.Runs.Count; i++)
            bounds = i == 0 ? layout.Runs[i].Blob.Bounds : SKRect.Union(bounds, layout.Runs[i].Blob.Bounds);

        float rim = (Style.Weight + Style.Outline.Width + Style.Drop) * layout.Size;
        return SKRect.Inflate(bounds, rim, rim);
    }

    internal override void Paint(Brush brush, SKRect rect)
    {
        if (Layout.Runs.Count == 0 || !brush.IsScaled || brush.Density > brush.RestDensity * LargestStampScale)
        {
            Write(brush.Canvas, brush, Colour);
            return;
        }

        if (_stamp?.Density != brush.RestDensity)
            MakeStamp(brush, rect);

        brush.DrawImage(_stamp!.Image, _stamp.Place, Colour);
    }

    protected override void OnDestroyed() => Forget();

    private void Forget()
    {
        _laidOut?.Layout.Dispose();
        _stamp?.Dispose();
        (_laidOut, _stamp) = (null, null);
    }

    private TextLayout LayOut(SKRect rect)
    {
        var letters = Letters();
        var layout = new TextLayout(letters, Style, rect, Alignment, Wraps);
        for (int kept = letters.Count - 1; layout.Size < SmallestSize && kept > 0; kept--)
            layout = new([.. letters[..kept], letters[kept] with { Rune = new('…') }], Style, rect, Alignment, Wraps);
        return layout;
    }

    private void MakeStamp(Brush brush, SKRect rect)
    {
        _stamp?.Dispose();
        _stamp = new Stamp(Reach(rect), brush.RestDensity, canvas => Write(canvas, brush, Colour.White));
    }

    private void Write(SKCanvas canvas, Brush brush, Colour tint)
    {
        var layout = Layout;
        float weight = Style.Weight * layout.Size;
        if (Style.Outline is { Width: > 0 } outline)
        {
            var paint = brush.Stroke(outline.Colour * tint, weight + 2 * outline.Width * layout.Size);
            foreach (var (blob, _) in layout.Runs)
            {
                canvas.DrawText(blob, 0, 0, paint);
                if (Style.Drop > 0)
                    canvas.DrawText(blob, 0, Style.Drop * layout.Size, paint);
            }
        }

        // Stroked and filled apart: doing both in one call leaves hairlines.
        foreach (var (blob, tagged) in layout.Runs)
        {
            var colour = (tagged ?? Style.Colour) * tint;
            if (weight > 0)
                canvas.DrawText(blob, 0, 0, brush.Stroke(colour, weight));

            canvas.DrawText(blob, 0, 0, brush.Fill(colour));
        }
    }

    private List<Letter> Letters() => IsLiteral ? RichText.Literal(Text) : RichText.Parse(Text);
}
