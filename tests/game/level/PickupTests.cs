/*
 * Checks when a key or coin is shown, taken, brought back and paid. A pickup that is taken counts
 * only once the level is won, and the preference "ShowKeyOne 1" decides whether level 1 offers its
 * key or a coin instead.
 */
namespace Tazzle.Tests.Game;

public class PickupTests : GameFixture
{
    private static readonly string KeyLanes = TwoLanes.Replace('$', 'k');

    private static IEnumerable<TypeItem> OnShow =>
        Scene.FindAll<AnimCoinKey>().Where(item => !item.isCollision).Select(item => item.typeItem);

    [Theory]
    [InlineData(false, 0.3)]
    [InlineData(false, 2)]
    [InlineData(true, 0.3)]
    [InlineData(true, 2)]
    public void A_key_or_the_coin_in_its_place_comes_back_at_a_rewind_however_lately_taken(
        bool isEarned, double seconds)
    {
        // The preference must be set before start-up, as the level chooses between key and coin
        // when it is built.
        Play(KeyLanes, new() { BeforeStart = () => Prefs.SetInt("ShowKeyOne 1", isEarned ? 1 : 0) });
        Stroke("a6 a1");
        Host.StepSeconds(seconds);
        Assert.Empty(OnShow);

        // Only red has driven, so no verdict has fallen. Pressing on blue's start rewinds the
        // drive and puts the pickup back.
        Press(At("c6"));
        Host.Step();
        Assert.Equal([isEarned ? TypeItem.Coin : TypeItem.Key], OnShow);

        MoveThrough(At("c6"), At("c1"));
        Host.StepSeconds(3);
        Assert.Equal(isEarned ? (1, 0) : (0, 1), (Root.Profile.GetGold(), Root.Profile.GetKey()));
        Assert.Equal(3, Prefs.GetInt("count_star_level1"));
    }

    [Fact]
    public void A_key_is_earned_once_and_only_by_winning()
    {
        Play("map a\n1 x\n2 #\n3 r\n4 #\n5 k\n6 R\n7 #\n8 x\ncar red");
        // Red takes the key at a5, then turns back into the trap at a8, so the key is lost with
        // the level.
        Stroke("a6 a5 a8");
        Host.StepSeconds(3);
        Assert.Equal("Trap", Host.AnalyticsEvents("level_failed").Single()["method"]);

        Reload();
        Assert.Equal([TypeItem.Key], OnShow);
        Solve();
        Reload();
        Assert.Equal([TypeItem.Coin], OnShow);
        Solve();

        // The coin, and the plain reward of the win screen that the last reload closed.
        Assert.Equal((1, 1 + 21), (Root.Profile.GetKey(), Root.Profile.GetGold()));
        Assert.Equal(1, Prefs.GetInt("ShowKeyOne 1"));
    }

    [Fact]
    public void A_key_that_traffic_takes_just_before_the_verdict_is_paid_once_like_any_other()
    {
        Play("map a b c\n1 r . #\n2 R . k\n3 . . #\n4 . . #\n5 . . #\n6 . . #\ncar red\nenemy c6 c1");

        Solve();

        Assert.Equal((1, 1), (Root.Profile.GetKey(), Prefs.GetInt("ShowKeyOne 1")));
    }
}
