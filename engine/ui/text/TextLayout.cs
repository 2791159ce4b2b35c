using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>A label's letters, broken into lines, shrunk to fit and placed. Its space has y pointing down.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.25f;
    private const float CapitalHeight = 0.727f;
    private const float SmallestScale = 0.2f;

    private readonly List<Letter> _letters;
    private readonly TextStyle _style;

    // Widths and edges are measured at size 1.
    private readonly float[] _widths;
    private readonly SKPoint[] _origins;
    private List<(SKTextBlob, Colour?)>? _runs;

    public TextLayout(List<Letter> letters, TextStyle style, SKRect rect, Vector2 alignment, bool wraps)
    {
        (_letters, _style) = (letters, style);
        _widths = MeasureLetters();
        _origins = new SKPoint[letters.Count + 1];

        float rim = style.Weight + 2 * style.Outline.Width;
        List<Range> lines;
        for (Size = style.Size; ; Size *= 0.96f)
        {
            float room = rect.Width / Size - rim;
            lines = BreakLines(wraps ? room : float.PositiveInfinity);
            bool fits = Widest(lines) <= room && (1 + (lines.Count - 1) * LineHeight) * Size <= rect.Height;
            if (fits || Size <= style.Size * SmallestScale)
                break;
        }

        Width = (Widest(lines) + rim) * Size;
        Place(lines, SKRect.Inflate(rect, -rim * Size / 2, 0), alignment);
    }

    /// <summary>The size that the text came to.</summary>
    public float Size { get; }

    /// <summary>Of the longest line, with its outline.</summary>
    public float Width { get; }

    /// <summary>The letters ready to draw, in stretches of one weight and colour.</summary>
    public List<(SKTextBlob Blob, Colour? Colour)> Runs => _runs ??= BuildRuns();

    /// <summary>Where a letter begins; the number of letters gives the end of the text.</summary>
    public float EdgeBefore(int letter) => _origins[letter].X;

    public void Dispose() => _runs?.ForEach(run => run.Item1.Dispose());

    private SKTypeface FaceOf(Letter letter) => letter.IsBold || _style.IsBold ? Typefaces.Bold : Typefaces.Regular;

    private SKFont FontOf(Letter letter, float size) =>
        new(FaceOf(letter), size)
        {
            Subpixel = true,
            LinearMetrics = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
        };

    private float[] MeasureLetters()
    {
        const float measuredAt = 64;
        using var font = FontOf(default, measuredAt);
        float[] widths = new float[_letters.Count];
        Span<char> text = stackalloc char[2];
        for (int i = 0; i < widths.Length; i++)
        {
            var rune = _letters[i].Rune;
            font.Typeface = FaceOf(_letters[i]);

            // An outline eats into the gap between words from both sides, so a space gets that back.
            widths[i] = font.MeasureText(text[..rune.EncodeToUtf16(text)]) / measuredAt
                + _style.Tracking + (rune.Value == ' ' ? _style.Outline.Width : 0);
        }

        return widths;
    }

    private float Widest(List<Range> lines)
    {
        float widest = float.MinValue;
        foreach (var line in lines)
            widest = MathF.Max(widest, WidthOf(line));

        return widest;
    }

    private float WidthOf(Range line)
    {
        float width = 0;
        foreach (float letter in _widths.AsSpan(line))
            width += letter;

        return width == 0 ? 0 : width - _style.Tracking;
    }

    private List<Range> BreakLines(float room)
    {
        List<Range> lines = new(1);
        int start = 0, lastSpace = -1;
        for (int i = 0; i < _letters.Count; i++)
        {
            int character = _letters[i].Rune.Value;
            if (character is ' ' or '\n')
                lastSpace = i;

            if (character == '\n' || (lastSpace > start && WidthOf(start..(i + 1)) > room))
            {
                lines.Add(start..lastSpace);
                start = lastSpace + 1;
            }
        }

        lines.Add(start.._letters.Count);
        return lines;
    }

    private void Place(List<Range> lines, SKRect rect, Vector2 alignment)
    {
        // Capitals are what the eye centres, so the first line counts as one size tall with them in its middle.
        float height = (1 + (lines.Count - 1) * LineHeight) * Size;
        float baseline = float.Lerp(rect.Bottom - height, rect.Top, alignment.Y) + (1 + CapitalHeight) / 2 * Size;
        foreach (var line in lines)
        {
            float x = float.Lerp(rect.Left, rect.Right - WidthOf(line) * Size, alignment.X);
            for (int i = line.Start.Value; i < line.End.Value; i++)
            {
                _origins[i] = new SKPoint(x, baseline);
                x += _widths[i] * Size;
            }

            _origins[line.End.Value] = new SKPoint(x, baseline);
            baseline += LineHeight * Size;
        }
    }

    private List<(SKTextBlob, Colour?)> BuildRuns()
    {
        List<(SKTextBlob, Colour?)> runs = new(1);
        for (int i = 0; i < _letters.Count; i++)
        {
            if (LookOf(i) is { } look && NextWith(look, 0) == i)
                runs.Add((BuildRun(look), look.Colour));
        }

        return runs;
    }

    private SKTextBlob BuildRun(Letter look)
    {
        int count = 0;
        for (int i = NextWith(look, 0); i < _letters.Count; i = NextWith(look, i + 1))
            count++;

        using var font = FontOf(look, Size);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocateRawPositionedRun(font, count);
        for (int placed = 0, i = NextWith(look, 0); placed < count; placed++, i = NextWith(look, i + 1))
            (run.Glyphs[placed], run.Positions[placed]) = (font.GetGlyph(_letters[i].Rune.Value), _origins[i]);

        return builder.Build()!;
    }

    /// <returns>A letter's weight and colour, or null where there is nothing to draw.</returns>
    private Letter? LookOf(int letter) =>
        _letters[letter].Rune.Value is ' ' or '\n' ? null : _letters[letter] with { Rune = default };

    private int NextWith(Letter look, int from)
    {
        while (from < _letters.Count && LookOf(from) != look)
            from++;

        return from;
    }
}
