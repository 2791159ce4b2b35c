using Tazzle.Content;
using Tazzle.Tests.Game;
using Tazzle.Tools;

namespace Tazzle.Tests.Tools;

public class CampaignSurveyTests : GameFixture
{
    [Theory]
    [InlineData("map a b c\n1 # r #\n2 # x $\n3 # R #\ncar red via c3 c1", Outcome.ThreeStars)]
    [InlineData("map a b c\n1 # r #\n2 $ x #\n3 # R #\ncar red via a3 a1", Outcome.ThreeStars)]
    [InlineData("map a b c\n1 r # #\n2 # . $\n3 R # #\ncar red via c3 c1", Outcome.FewerStars)]
    [InlineData("map a b c\n1 r # #\n2 @ . #\n3 # . #\n4 R # #\ncar red via c4 c1", Outcome.Crash)]
    public void The_thoughtless_player_takes_the_shortest_free_road(string level, Outcome outcome)
    {
        var plan = Parse(level);

        Assert.Equal(outcome, Thoughtless.Play(plan, () => new HeadlessHost(GameOf(plan))));
    }

    [Fact]
    public void A_layout_repeats_when_turned_mirrored_or_redressed_but_not_with_another_obstacle()
    {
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
        var plan = Parse("map a b\n1 r x\n2 R .\ncar red");
        var survey = new Survey(
            [.. Enumerable.Range(1, 10).Select(n => (n, plan, n <= gifts ? Outcome.ThreeStars : Outcome.Crash))]);

        Assert.Equal(isTooEasy, survey.Faults().Contains("2 of 5 puzzles need no thought, and at most one in 5 may"));
        Assert.Contains("walls are in 0 levels, and must be in 1", survey.Faults());
        Assert.DoesNotContain(survey.Faults(), fault => fault.Contains("traps"));
    }
}
