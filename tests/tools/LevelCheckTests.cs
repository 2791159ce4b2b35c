/*
 * Checks the faults that LevelCheck reports for levels written as text, from sound ones to ones
 * that crash, strand a car or overflow the screen. The tests go through the Faults helper, which
 * parses the level and supplies a fresh host for each play.
 */
using Tazzle.Tests.Game;
using Tazzle.Tools;

namespace Tazzle.Tests.Tools;

public class LevelCheckTests : GameFixture
{
    [Theory]
    [InlineData(Straight, null)]
    [InlineData(Crossroads, "lost by a crash (Car Other) when drawn exactly")]
    [InlineData("map a b\n1 r .\n2 # $\n3 R .\ncar red", "2 of 3 stars")]
    [InlineData("map a\n1 r\n2 #\n3 =\n4 R\ncar red", "not every car parks")]
    [InlineData("map a b c d e f g h i\n1 R # # # # # # # r\ncar red", "the map is too large")]
    public void The_check_names_what_is_wrong_with_a_level(string level, string? fault)
    {
        string? first = Faults(level).FirstOrDefault();

        // The expected text need only be the beginning of the first fault. When null is expected,
        // a fault is kept whole, so the failure shows all of it.
        Assert.Equal(fault, first?[..(fault?.Length ?? first.Length)]);
    }

    [Fact]
    public void A_level_that_only_a_quick_hand_wins_fails()
    {
        // Red's bay is behind blue, who is out of the way only once its own line has been drawn.
        var faults = Faults("map a b\n1 r .\n2 B b\n3 # .\n4 # .\n5 R .\ncar red\ncar blue");

        Assert.EndsWith("watching each stroke", faults.First());
    }

    [Fact]
    public void The_largest_map_that_authors_are_promised_fits_the_screen()
    {
        // Rows 2 to 10; with rows 1 and 11 written out below, the map is 8 by 11.
        var rows = Enumerable.Range(2, 9).Select(row => $"{row} # # # # # # # #\n");

        Assert.Empty(Faults(
            $"map a b c d e f g h\n1 # # # # # # # r\n{string.Concat(rows)}11 R # # # # # # #\ncar red"));
    }

    private IEnumerable<string> Faults(string level)
    {
        var plan = Parse(level);
        return LevelCheck.Faults(plan, () => new HeadlessHost(GameOf(plan)));
    }
}
