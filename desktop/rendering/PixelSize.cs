using System.Globalization;

namespace Tazzle.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public const int SmallestSide = 64;
    public const int LargestSide = 8192;

    public Vector2 AsVector() => new(Width, Height);

    /// <summary>The nearest size that has any pixels at all.</summary>
    public static PixelSize Round(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    /// <returns>Null unless the text is like <c>540x960</c>, with sides that a window can have.</returns>
    public static PixelSize? TryParse(string text) =>
        text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height
            ? new PixelSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side)
        && side is >= SmallestSide and <= LargestSide ? side : null;
}
