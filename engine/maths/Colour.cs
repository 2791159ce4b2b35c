/*
 * Keeps a colour as four floats that blending may carry outside 0 to 1, since only the conversion
 * to Skia's bytes clamps them.
 */
using SkiaSharp;

namespace Tazzle.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    /// <summary>
    /// Default skips the constructor and its alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Colour Clear => default;

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <param name="rgb">As written on the web: <c>0xRRGGBB</c>.</param>
    public static Colour Hex(int rgb) => new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f);

    public static Colour Lerp(Colour from, Colour to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// The white target takes this colour's own alpha, so only the RGB channels move.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Clamping first stops the cast from overflowing; 0.5 gives 127.5, which rounds to the even
    /// 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
