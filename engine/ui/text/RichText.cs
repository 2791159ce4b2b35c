/*
 * Splits a label's text into letters that each carry their own weight and colour. Parse walks the
 * tags from left to right with a bold depth and a stack of colours, and leaves text without a '<'
 * to Literal. A tag left open holds to the end.
 */
using System.Text.RegularExpressions;

namespace Tazzle.Engine;

/// <summary>
/// Reads <c>&lt;b&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> tags. Anything else in brackets is plain text.
/// </summary>
internal static partial class RichText
{
    public static List<Letter> Literal(string text)
    {
        List<Letter> letters = new(text.Length);
        foreach (var rune in text.EnumerateRunes())
            letters.Add(new Letter(rune, false, null));

        return letters;
    }

    public static List<Letter> Parse(string text)
    {
        if (!text.Contains('<'))
            return Literal(text);

        List<Letter> letters = [];
        Stack<Colour?> colours = [];
        // A closing tag without an opener changes nothing: "</b><b>x" goes from depth 0 to 0 to 1,
        // so x is bold.
        int boldDepth = 0, read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            // Comes before the state changes, since this stretch still has the old look.
            AddUpTo(tag.Index);
            read += tag.Length;
            if (tag.Groups["rgb"].Success)
                colours.Push(Colour.Hex(Convert.ToInt32(tag.Groups["rgb"].Value, 16)));
            else if (tag.Value == "</color>")
                colours.TryPop(out _);
            else
                boldDepth = Math.Max(0, boldDepth + (tag.Value == "<b>" ? 1 : -1));
        }

        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            foreach (var rune in text.AsSpan(read..end).EnumerateRunes())
                letters.Add(new Letter(rune, boldDepth > 0, colours.TryPeek(out var colour) ? colour : null));

            read = end;
        }
    }

    [GeneratedRegex("</?b>|<color=#(?<rgb>[0-9a-fA-F]{6})>|</color>")]
    private static partial Regex Tag();
}
