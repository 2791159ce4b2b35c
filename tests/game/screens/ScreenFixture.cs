using Game_Tazzle;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

/// <summary>The real screens, around a campaign as long as the real one in which every level is the same.</summary>
public abstract class ScreenFixture : GameFixture
{
    protected override int CampaignLength => 204;

    protected static int Gold => new Profile().GetGold();

    protected static int Keys => new Profile().GetKey();

    /// <summary>The screens that show, the topmost last.</summary>
    protected static string[] Showing => [.. Scene.FindAll<UIGameCtrl>().Select(screen => screen.GetType().Name)];

    /// <summary>Launches as far as the home screen.</summary>
    /// <param name="prepare">Adds to the save before the app starts.</param>
    protected void Open(int level = 1, Action? prepare = null, string map = Straight) => Launch(map, new()
    {
        BeforeStart = () =>
        {
            DataLevel.SetLevel(level);
            prepare?.Invoke();
        },
    }).ReachHome();

    protected void Choose(string button) => Host.Choose(button);

    protected void WaitFor<T>()
        where T : UIGameCtrl<T>
    {
        Host.StepUntil(() => UIGameCtrl<T>.Instance is { IsRunning: true });
        Host.StepSeconds(0.6);
    }

    protected static void AssertPlaying(int level)
    {
        Assert.Equal(nameof(UIGamePlay), Assert.Single(Showing));
        Assert.Equal(level, GameManager.Instance.levelPlaying);
        Assert.True(GameManager.Instance.IsInPlay);
    }
}
