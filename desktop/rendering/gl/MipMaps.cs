namespace Tazzle.Desktop;

/// <summary>
/// The levels of a mip-map, each made from the one above on the processor. A software rasteriser makes them by
/// drawing each level, which took 5 to 9 ms a texture in the frame that first showed it.
/// </summary>
internal static class MipMaps
{
    /// <summary>Where a texel's weight lies between two, in 256ths.</summary>
    private const int Whole = 256;

    /// <summary>
    /// Puts the next level down at the start of the texels, its sizes halved and rounded down. Each texel is sampled
    /// smoothly from the one above at its centre, as a driver would: in the mean of two by two where a side halves
    /// evenly.
    /// </summary>
    /// <returns>The size of the level made.</returns>
    public static PixelSize HalveInPlace(Span<uint> texels, PixelSize size)
    {
        var half = new PixelSize(Math.Max(size.Width / 2, 1), Math.Max(size.Height / 2, 1));
        Span<Tap> across = stackalloc Tap[half.Width];
        Span<Tap> down = stackalloc Tap[half.Height];
        Place(across, size.Width);
        Place(down, size.Height);

        // A texel sampled lies at or after the place of the one made from it, and so is not yet overwritten.
        for (int y = 0; y < half.Height; y++)
        {
            var (upper, lower, below) = (down[y].Before * size.Width, down[y].After * size.Width, down[y].Weight);
            for (int x = 0; x < half.Width; x++)
            {
                var (left, right, beside) = (across[x].Before, across[x].After, across[x].Weight);
                texels[(y * half.Width) + x] = Blend(
                    texels[upper + left], texels[upper + right], texels[lower + left], texels[lower + right],
                    beside, below);
            }
        }

        return half;
    }

    private static void Place(Span<Tap> taps, int from)
    {
        for (int i = 0; i < taps.Length; i++)
        {
            float centre = ((i + 0.5f) * from / taps.Length) - 0.5f;
            int before = Math.Clamp((int)MathF.Floor(centre), 0, from - 1);
            int weight = Math.Clamp((int)MathF.Round((centre - before) * Whole), 0, Whole);
            taps[i] = new Tap(before, Math.Min(before + 1, from - 1), weight);
        }
    }

    /// <summary>Each channel, with the weights of the right and of the lower texels, rounded.</summary>
    private static uint Blend(uint upperLeft, uint upperRight, uint lowerLeft, uint lowerRight, int right, int lower)
    {
        uint blend = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            int Channel(uint texel) => (int)((texel >> shift) & 0xFF);
            int upper = (Channel(upperLeft) * (Whole - right)) + (Channel(upperRight) * right);
            int bottom = (Channel(lowerLeft) * (Whole - right)) + (Channel(lowerRight) * right);
            int sum = (upper * (Whole - lower)) + (bottom * lower);
            blend |= (uint)((sum + (Whole * Whole / 2)) / (Whole * Whole)) << shift;
        }

        return blend;
    }

    /// <param name="Weight">Of <paramref name="After"/>, in 256ths.</param>
    private readonly record struct Tap(int Before, int After, int Weight);
}
