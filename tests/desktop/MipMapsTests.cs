using Tazzle.Desktop;

namespace Tazzle.Tests.Desktop;

public class MipMapsTests
{
    // Channels go from the lowest byte up: red, green, blue, alpha.
    [Theory]
    [InlineData(new uint[] { 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF }, 0xFFFFFFFFu)]
    [InlineData(new uint[] { 0x000000FF, 0x000000FF, 0x000000FF, 0 }, 0x000000BFu)]
    [InlineData(new uint[] { 0x01020304, 0, 0, 0x01020304 }, 0x01010202u)]
    [InlineData(new uint[] { 0x80FF0000, 0x80000000, 0x8000FF00, 0x80000000 }, 0x80404000u)]
    public void Two_by_two_texels_become_their_rounded_average_channel_by_channel(uint[] texels, uint expected)
    {
        var size = MipMaps.HalveInPlace(texels, new PixelSize(2, 2));
        Assert.Equal((new PixelSize(1, 1), expected), (size, texels[0]));
    }

    [Fact]
    public void A_level_is_made_in_place_and_an_odd_side_is_sampled_at_the_centres_of_its_texels()
    {
        // Three by three halves to one: the middle.
        uint[] texels = [4, 8, 100, 12, 16, 100, 100, 100, 100];
        var size = MipMaps.HalveInPlace(texels, new PixelSize(3, 3));
        Assert.Equal((new PixelSize(1, 1), 16u), (size, texels[0]));

        // Five wide to two: three quarters of the way from the first to the second, a quarter from the fourth on.
        texels = [0, 100, 200, 40, 80];
        size = MipMaps.HalveInPlace(texels, new PixelSize(5, 1));
        Assert.Equal((new PixelSize(2, 1), 75u, 50u), (size, texels[0], texels[1]));

        // Four by two halves to two by one, each from its own square.
        texels = [0, 4, 40, 40, 8, 0, 40, 40];
        size = MipMaps.HalveInPlace(texels, new PixelSize(4, 2));
        Assert.Equal((new PixelSize(2, 1), 3u, 40u), (size, texels[0], texels[1]));

        // One wide goes on halving down the column.
        texels = [4, 8, 12, 16];
        size = MipMaps.HalveInPlace(texels, new PixelSize(1, 4));
        Assert.Equal((new PixelSize(1, 2), 6u, 14u), (size, texels[0], texels[1]));
    }
}
