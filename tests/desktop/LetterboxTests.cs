/*
 * Checks that Letterbox turns a point given as fractions of the window into phone screen units,
 * with the screen centred and scaled to fit.
 */
using Tazzle.Desktop;

namespace Tazzle.Tests.Desktop;

public class LetterboxTests
{
    /// <summary>
    /// In the 1600 by 960 window the screen is 540 wide between bars of 530, so x = 430 gives (430
    /// - 530) * 2 = -200: a point on a bar is not clamped.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 270, 750, 540, 1500)]
    [InlineData(1600, 960, 530, 0, 0, 0)]
    [InlineData(1600, 960, 1070, 960, 1080, 1920)]
    [InlineData(1600, 960, 430, 480, -200, 960)]
    [InlineData(270, 1000, 135, 260, 540, 0)]
    public void A_window_point_maps_onto_the_screen_between_the_bars(
        int width, int height, float x, float y, float screenX, float screenY)
    {
        var letterbox = new Letterbox(new PixelSize(width, height), ScreenMetrics.Phone.Size);

        var point = letterbox.ToScreen(new Vector2(x / width, y / height));

        Assert.Equal(screenX, point.X, tolerance: 0.01);
        Assert.Equal(screenY, point.Y, tolerance: 0.01);
    }
}
