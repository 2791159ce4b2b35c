/*
 * Runs the same tour of the game in the invariant culture and in a local one, then compares the
 * texts on screen and the lines of the data files. TourIn sets the culture, launches, tours and
 * returns both; only the decimal comma in a length may differ.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tazzle.Tests.Game;

public sealed class LocaleTests : TourFixture
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_locale_changes_nothing_that_is_shown_stored_or_sent_but_the_comma_in_a_length(string locale)
    {
        var (screens, files) = TourIn(CultureInfo.InvariantCulture);
        var local = TourIn(new CultureInfo(locale));

        // Pins the route first, so that the comparisons below cannot pass on a tour that skipped a
        // screen.
        Assert.Equal(
            [nameof(PopupLeaderBoard), nameof(UIHome), nameof(PopupSettings), nameof(UIGamePlay),
                nameof(PopupSupriseBox), nameof(UIWin), nameof(PopupTreasureChest), nameof(UIShop),
                nameof(UISelectedLevel)],
            screens.Select(seen => seen.Screen).Distinct());
        // The point after "Length: 12" becomes a comma in the expected text, and any other
        // difference fails.
        Assert.Equal(
            screens.Select(seen => Regex.Replace(seen.Text, @"(Length: \d+)\.", "$1,")),
            local.Screens.Select(seen => seen.Text));
        Assert.Equal(files, local.Files);
    }

    private (List<(string Screen, string Text)> Screens, string[] Files) TourIn(CultureInfo culture)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        using var host = LaunchBeforeTheRewards();
        var screens = Tour();
        host.App.Dispose();
        // The app is disposed of before its files are read. The pattern takes in .jsonl logs as
        // well as .json files, and sorting matters because GetFiles promises no order.
        return (screens, [.. Directory.GetFiles(host.DataFolder, "*.json*").Order().SelectMany(File.ReadLines)]);
    }
}
