using Tazzle.Tests.Game;
using Tazzle.Tools;

namespace Tazzle.Tests.Tools;

public class LedgerTests : ScreenFixture
{
    // Once every level is open, a win no longer moves the game on, and pays for the level won rather than the next.
    [Theory]
    [InlineData(100, 50, 70)]
    [InlineData(204, 50, 69)]
    [InlineData(204, 204, 223)]
    public void A_replayed_win_whose_screen_is_left_by_closing_the_game_is_accounted_to_the_coin(
        int open, int won, int reward)
    {
        Open(open);
        int gold = Gold;
        var ledger = new Ledger(Host);
        ledger.Watch();
        Choose("Levels");
        Host.Run(() => UISelectedLevel.Instance!._container.Children[won - 1].Get<UILevelElement>()!.OpenGamePlay());
        Host.WaitForZoom();
        Solve();
        Host.PressOnUntil(() => UIWin.Instance is { IsRunning: true });

        Host.Relaunch();
        ledger.Watch();
        Host.ReachPlay();

        ledger.Audit();
        Assert.Equal(gold + 1 + reward, Gold);
    }
}
