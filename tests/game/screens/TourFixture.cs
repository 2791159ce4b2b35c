using Tazzle.Tools;

namespace Tazzle.Tests.Game;

/// <summary>A walk through every screen, which makes no assumption about the save that it starts from.</summary>
public abstract class TourFixture : ScreenFixture
{
    /// <summary>A save whose next win brings the leaderboard, the box and the chests.</summary>
    protected HeadlessHost LaunchBeforeTheRewards() => Launch(Straight, new()
    {
        BeforeStart = () =>
        {
            DataLevel.SetLevel(11);
            new Profile().AddGold(12_345);
            new Profile().AddKey(3);
        },
    });

    /// <summary>From launch, by way of a win, back to the home screen.</summary>
    /// <returns>What each screen read, in order.</returns>
    protected List<(string Screen, string Text)> Tour()
    {
        List<(string Screen, string Text)> seen = [];
        Host.ReachHome();
        Visit("Ranks", "Leave leaderboard", "Settings", "Sound", "Close settings");
        Host.ReachPlay();
        Host.WaitForZoom();
        Look();
        Assert.Equal(LevelResult.Win, Solve());
        Host.PressOnUntil(() => Look() && Host.IsPlaying());
        Visit("Shop", "Roll Tab1", "Levels", "Back");
        Assert.Equal([nameof(UIHome)], Showing);
        return seen;

        void Visit(params string[] buttons)
        {
            foreach (string button in buttons)
            {
                Choose(button);
                Host.WatchAdIfAny();
                Look();
            }
        }

        bool Look()
        {
            Assert.True(Gold >= 0 && Keys >= 0, $"{Gold} coins and {Keys} keys on {string.Join(", ", Showing)}");
            seen.Add((Showing.LastOrDefault(""), string.Join('|', Host.Texts())));
            return true;
        }
    }
}
