/*
 * Pins down how the campaign is judged, on small levels written as text. Parse turns the text into
 * a plan, and GameOf makes the game that a HeadlessHost plays. The first two tests play levels
 * that way, one for the ending the thoughtless player meets and one for the mechanics that change
 * an ending. The last two play nothing: they compare layouts, and draw up a survey from invented
 * findings.
 */
using Tazzle.Content;
using Tazzle.Tests.Game;
using Tazzle.Tools;

namespace Tazzle.Tests.Tools;

public class CampaignSurveyTests : GameFixture
{
    /// <summary>
    /// In the first two levels both ways round x are equally long, and $ lies on the right in one
    /// and on the left in the other. Both expect three stars, so a tie may not be settled by side.
    /// In the third the straight way down column a misses $, and in the fourth it runs into @.
    /// </summary>
    [Theory]
    [InlineData("map a b c\n1 # r #\n2 # x $\n3 # R #\ncar red via c3 c1", Ending.ThreeStars)]
    [InlineData("map a b c\n1 # r #\n2 $ x #\n3 # R #\ncar red via a3 a1", Ending.ThreeStars)]
    [InlineData("map a b c\n1 r # #\n2 # . $\n3 R # #\ncar red via c3 c1", Ending.FewerStars)]
    [InlineData("map a b c\n1 r # #\n2 @ . #\n3 # . #\n4 R # #\ncar red via c4 c1", Ending.Crash)]
    public void The_thoughtless_player_takes_the_shortest_free_road(string level, Ending ending)
    {
        var plan = Parse(level);

        Assert.Equal(ending, Thoughtless.Play(plan, () => new HeadlessHost(GameOf(plan))));
    }

    /// <summary>
    /// Presence alone is not enough. The second level has an x at c4, off the direct way, and names
    /// walls but not traps; the seventh has an enemy and a grey car that stay clear of red, and
    /// names nothing.
    /// </summary>
    [Theory]
    [InlineData("map a b\n1 r #\n2 x #\n3 # #\n4 R #\ncar red via b4 b1", "traps")]
    [InlineData("map a b c\n1 r # #\n2 = # #\n3 # # #\n4 R # x\ncar red", "walls")]
    [InlineData("map a b\n1 r #\n2 m #\n3 # #\n4 # _\n5 R #\ncar red\ngate b4 opens a2", "columns")]
    [InlineData("map a b c d e f g h\n1 . . . . . . . .\n2 B # # # # # @ b\n3 . . . . . . m .\n4 . . . . r # _ .\n"
        + "5 . . . . . . R .\ncar red via g4\ncar blue\ngate g4 opens g3 for 0.2 throws g2", "columns, thrown crates")]
    [InlineData("map a b c\n1 # r #\n2 # # #\n3 # R #\ncar red\nenemy a2 c2 c1", "enemy cars")]
    [InlineData("map a b c\n1 # r #\n2 # # #\n3 # R #\ncar red\ngrey a2 c2 c1", "grey cars")]
    [InlineData("map a b c\n1 # r #\n2 # # #\n3 # R #\ncar red\nenemy a3 a1\ngrey c3 c1", "")]
    [InlineData("map a b c\n1 r . y\n2 @ . #\n3 # . #\n4 R . Y\nbulldozer yellow\ncar red", "bulldozers")]
    [InlineData("map a b c\n1 r . y\n2 # . #\n3 # . #\n4 R . Y\nbulldozer yellow\ncar red", "")]
    public void A_mechanic_matters_only_where_overlooking_it_changes_the_ending(string level, string names)
    {
        var plan = Parse(level);

        // The factory builds its game from the version it is handed, not from the plan, because a
        // mechanic is judged by playing altered levels too.
        var mattering = Mechanic.All.Where(mechanic => mechanic.MattersIn(plan, version => new(GameOf(version))));

        // The names come in the order of Mechanic.All, so reordering that list breaks the case
        // with two names.
        Assert.Equal(names, string.Join(", ", mattering.Select(mechanic => mechanic.Name)));
    }

    [Fact]
    public void A_layout_repeats_when_turned_mirrored_or_redressed_but_not_with_another_obstacle()
    {
        // Level 3 is level 1 with rows and columns swapped, blue for red, $ for one # and an empty
        // column a in front. Level 2 differs from level 1 only by the x at b1, and level 4 has its
        // side square elsewhere.
        var plans = new Dictionary<int, LevelPlan>
        {
            [1] = Parse("map a b\n1 r #\n2 # .\n3 R .\ncar red"),
            [2] = Parse("map a b\n1 r x\n2 # .\n3 R .\ncar red"),
            [3] = Parse("map a b c d\n1 . b $ B\n2 . # . .\ncar blue"),
            [4] = Parse("map a b\n1 r .\n2 # #\n3 R .\ncar red"),
        };

        Assert.Equal([[1, 3]], Layouts.Repeats(plans));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void A_campaign_must_take_thought_after_its_first_levels_and_use_every_mechanic(int gifts, bool isTooEasy)
    {
        // The level contains a = but the findings credit traps alone, so walls must be reported as
        // mattering nowhere: the survey counts findings, not symbols.
        var plan = Parse("map a b\n1 r x\n2 R =\ncar red");
        Mechanic[] traps = [Mechanic.All.Single(mechanic => mechanic.Name == "traps")];
        var survey = new Survey([.. Enumerable.Range(1, 10)
            .Select(n => new LevelFindings(n, plan, n <= gifts ? Ending.ThreeStars : Ending.Crash, traps))]);

        // The first five levels are exempt, leaving 6 to 10 as the puzzles. Six gifts put one easy
        // level among them, which is allowed; seven put two, which is a fault.
        Assert.Equal(isTooEasy, survey.Faults().Contains("2 of 5 puzzles need no thought, and at most one in 5 may"));
        Assert.Contains("walls matter in 0 levels, and must in 1", survey.Faults());
        Assert.DoesNotContain(survey.Faults(), fault => fault.Contains("traps"));
    }
}
