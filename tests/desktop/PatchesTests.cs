/*
 * Checks Patches by counting, for each pixel of an 80 by 90 area, how many of the resulting
 * patches cover it. Covered tells whether a rectangle has no pixel left at zero, and Union counts
 * the added pixels one by one as an independent measure of the area.
 */
using System.Drawing;
using Tazzle.Desktop;

namespace Tazzle.Tests.Desktop;

public class PatchesTests
{
    // Overlapping crosswise, side by side, within another, and far apart.
    private static readonly Rectangle[] Added =
    [
        new(10, 10, 30, 8), new(20, 2, 6, 30), new(40, 10, 5, 8), new(12, 12, 4, 4), new(70, 60, 9, 9), new(68, 58, 4, 30),
    ];

    [Theory]
    [InlineData(nameof(Overlap.Allowed))]
    [InlineData(nameof(Overlap.Joined))]
    [InlineData(nameof(Overlap.CutAway))]
    public void Patches_cover_every_pixel_added_and_overlap_only_where_allowed(string rule)
    {
        var overlap = Enum.Parse<Overlap>(rule);
        var patches = new Patches(overlap);
        patches.Reset(new PixelSize(80, 90));
        foreach (var patch in Added)
            patches.Add(patch);

        int[,] times = new int[80, 90];
        foreach (var patch in patches.All)
        {
            for (int x = patch.Left; x < patch.Right; x++)
                for (int y = patch.Top; y < patch.Bottom; y++)
                    times[x, y]++;
        }

        Assert.All(Added, patch => Assert.True(Covered(patch, times)));
        // Where overlap is allowed the count must reach 2, since the sample rectangles do cross;
        // under the other rules no pixel may be covered twice.
        Assert.Equal(overlap == Overlap.Allowed ? 2 : 1, times.Cast<int>().Max());
        // Only cutting away must keep the exact area, here 595 pixels out of rectangles that sum
        // to 677. Joining may also cover pixels that were not added.
        if (overlap == Overlap.CutAway)
            Assert.Equal(Union(Added), times.Cast<int>().Count(count => count > 0));
    }

    private static bool Covered(Rectangle patch, int[,] times)
    {
        for (int x = patch.Left; x < Math.Min(patch.Right, 80); x++)
            for (int y = patch.Top; y < Math.Min(patch.Bottom, 90); y++)
            {
                if (times[x, y] == 0)
                    return false;
            }

        return true;
    }

    private static int Union(Rectangle[] patches)
    {
        var bounds = new Rectangle(0, 0, 80, 90);
        int area = 0;
        for (int x = 0; x < 80; x++)
            for (int y = 0; y < 90; y++)
                area += patches.Any(patch => Rectangle.Intersect(patch, bounds).Contains(x, y)) ? 1 : 0;

        return area;
    }
}
