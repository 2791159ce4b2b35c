/*
 * Plays levels to their end and checks the result screens, from the stars and Continue after a win
 * to another try after a crash. Solve drives the cars with a ready answer, while Stroke draws a
 * route by hand.
 */
namespace Tazzle.Tests.Game;

public class ResultScreenTests : GameFixture
{
    [Fact]
    public void Every_win_shows_its_stars_and_leads_on_up_to_the_last_level()
    {
        Play(Straight);
        // Level 5 comes twice because Continue on the last level leads to that level again.
        foreach (int level in (int[])[1, 2, 3, 4, 5, 5])
        {
            Assert.Equal([$"Level {level}"], Host.Texts());
            Solve();
            Host.StepSeconds(1.5);

            // The title appears both in play and on the win screen.
            Assert.Equal(2, Host.Texts().Count(text => text == $"Level {level}"));
            Assert.Equal(3, Scene.FindAll<UiImage>().Count(image => image.Picture == Content.Icons.Star));
            Host.Tap("Continue");
            Host.Step();
        }
    }

    [Fact]
    public void After_a_crash_the_level_can_be_tried_again_and_won()
    {
        Play(Crossroads);
        Assert.Equal(LevelResult.Lose, Solve());
        Host.StepSeconds(2);

        Host.Tap("Try again");
        Host.Step();
        Stroke("a3 e3");
        // Going back to c5 before heading for c1 lengthens this route, so the cars no longer meet
        // at the crossing.
        Stroke("c5 c4 c5 c1");
        Host.StepSeconds(4);

        Assert.Contains("level_start level=1 from=UI_Lose is_restart=True", Host.Analytics());
        Assert.Equal(["lost", "won"], Verdicts);
    }
}
