/*
 * Tests the win screen: its plain reward, the bonus video with a swinging multiplier, the rating
 * popup and the last level. Win plays a level through and returns with the screen up. The level's
 * own coin is in the purse by then, while the reward waits for a choice, a relaunch or a trip to
 * the background. Most tests compare the final purse with those amounts to show that nothing is
 * paid twice.
 */
using System.Globalization;
using Tazzle.Content;
using Tazzle.Platform;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public class WinScreenTests : ScreenFixture
{
    // The level's own coin, and 19 more than the next level's number.
    private const int Coin = 1;
    /// <summary>
    /// Worked out for level 1 only: the next level is 2, and 2 + 19 = 21.
    /// </summary>
    private const int Reward = 21;

    private static UIWin Screen => UIWin.Instance!;

    /// <summary>
    /// Read off the label, which follows the needle, so the value holds still only after Bonus is
    /// tapped.
    /// </summary>
    private static int Bonus => int.Parse(Screen.txtCoin.Text, CultureInfo.InvariantCulture);

    [Theory]
    [InlineData("Collect", nameof(UIGamePlay))]
    [InlineData("Home", nameof(UIHome))]
    public void A_plain_payout_is_made_once_however_often_the_buttons_are_pressed(string button, string next)
    {
        Win(level: 1);
        Assert.Contains($"{Coin}", Host.Texts());

        // Repeats the chosen button, then tries the others; only the first press may count.
        foreach (string pressed in (string[])[button, button, "Bonus", "Collect", "Home"])
            Host.Tap(pressed);
        Host.StepSeconds(5);

        Assert.Equal(Coin + Reward, Gold);
        Assert.Equal([next], Showing);
        Assert.Superset(new HashSet<string> { "Level 2", $"{Gold}" }, Host.Texts().ToHashSet());
    }

    [Fact]
    public void The_needle_points_at_the_multiplier_on_offer_and_the_video_pays_what_it_stopped_at()
    {
        Win(level: 1);
        var marks = Scene.FindAll<Label>().Where(label => label.Node.Name == "Multiplier").ToList();
        HashSet<int> offered = [];
        for (int frame = 0; frame < 100; frame++, Host.Step())
        {
            // The label shows the reward times the multiplier, so 63 / 21 gives 3.
            offered.Add(Bonus / Reward);
            var heading = Vector3.Transform(Vector3.UnitY, Scene.Find("Pointer")!.Rotation);
            // Only marks within about 7 degrees of the needle are compared; between marks nothing
            // is checked.
            foreach (var mark in marks.Where(
                mark =>
                    Vector3.Dot(heading, Vector3.Normalize(mark.Node.Position - Screen.kim.Node.Position)) > 0.993f))
                Assert.Contains($"{Bonus / Reward}", mark.Text, StringComparison.Ordinal);
        }

        Host.Tap("Bonus");
        // Must be read after the tap has stopped the needle and before the video pays.
        int bonus = Bonus;
        Host.WatchAd();
        Host.StepSeconds(5);

        Assert.Equal([2, 3, 4, 5], offered.Order());
        // The video pays on top of the plain reward: at a multiplier of 3 that is 1 + 21 + 63 =
        // 85.
        Assert.Equal(Coin + Reward + bonus, Gold);
        AssertPlaying(2);
    }

    /// <summary>
    /// The video does not load, loads but fails to show, or is closed early. Only the first two
    /// bring a message.
    /// </summary>
    [Theory]
    [InlineData("unavailable")]
    [InlineData("failed")]
    [InlineData("left")]
    public void A_video_that_pays_nothing_leaves_the_choice_open_and_the_needle_swinging(string mishap)
    {
        Win(level: 1, () => AdWatching.SetAds(
            AdFormat.Rewarded,
            load: mishap == "unavailable" ? Outcome.Fail : null,
            show: mishap == "failed" ? Outcome.Fail : null));

        Host.Tap("Bonus");
        if (mishap == "left")
            Host.LeaveAd();
        Host.StepSeconds(0.2);
        // Two rotations one frame apart differ only if the needle is swinging again.
        var before = Screen.kim.Node.Rotation;
        Host.Step();

        Assert.NotEqual(before, Screen.kim.Node.Rotation);
        Assert.Equal(mishap != "left", Host.Texts().Contains("No video available right now"));
        Host.Tap("Collect");
        Host.StepSeconds(5);
        Assert.Equal(Coin + Reward, Gold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_in_the_air_are_credited_once_when_the_game_is_closed_or_minimised(bool closes)
    {
        Win(level: 1);
        Host.Tap("Collect");
        // The coins are still flying, so the reward is not in the purse yet.
        Assert.Equal(Coin, Gold);

        if (closes)
            Host.Relaunch();
        else
            Host.GoAway(1);

        Assert.Equal(Coin + Reward, Gold);
        Host.StepSeconds(5);
        // Checked again after five seconds, in case a late landing pays a second time.
        Assert.Equal(Coin + Reward, Gold);
    }

    /// <summary>
    /// The empty row closes the game; the others minimise it and then choose.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Collect")]
    [InlineData("Bonus")]
    public void A_win_left_before_the_choice_keeps_its_plain_reward_and_pays_it_once(string choiceOnReturn)
    {
        Win(level: 1);
        Host.StepSeconds(1);
        Assert.Equal(Coin, Gold);

        if (choiceOnReturn == "")
        {
            Host.Relaunch();
            Assert.Equal(Coin + Reward, Gold);
            return;
        }

        Host.GoAway(1);
        // The plain reward is paid on leaving, so Collect adds nothing afterwards and Bonus adds
        // only the video's part.
        Assert.Equal(Coin + Reward, Gold);
        Host.Tap(choiceOnReturn);
        int bonus = choiceOnReturn == "Bonus" ? Bonus : 0;
        if (bonus > 0)
            Host.WatchAd();
        Host.StepSeconds(5);

        Assert.Equal(Coin + Reward + bonus, Gold);
        AssertPlaying(2);
    }

    /// <summary>
    /// Two stars count as rated but open no review, three do both, and Never silences without a
    /// rating. Send with no star chosen changes nothing, so Not now has to close the popup.
    /// </summary>
    [Theory]
    [InlineData("Star_2 Send", true, true, false)]
    [InlineData("Star_3 Send", true, true, true)]
    [InlineData("Never", true, false, false)]
    [InlineData("Send Not_now", false, false, false)]
    public void The_fifth_win_asks_for_a_rating(string presses, bool isSilenced, bool hasRated, bool opensReview)
    {
        Win(level: 5);
        Assert.Equal(nameof(StarsPopup), Showing[^1]);

        // Star buttons keep the underscore in their names; in the others it stands for a space.
        foreach (string button in presses.Split(' '))
            Choose(button.StartsWith("Star", StringComparison.Ordinal) ? button : button.Replace('_', ' '));

        Assert.Equal(nameof(UIWin), Showing[^1]);
        Assert.Equal((isSilenced, hasRated), (Prefs.GetInt("FirstShow") == 2, PlayerDataManager.IsRate));
        Assert.Equal(opensReview, Host.Texts().Contains("Submit"));
    }

    [Fact]
    public void The_last_level_shows_its_own_number_and_stars_and_leads_to_the_list()
    {
        Win(level: 204);
        Host.StepSeconds(2);

        Assert.Equal("Level 204", Screen.txtLevel.Text);
        // Counts only stars that have grown to full size, hence the wait before.
        Assert.Equal(3, Scene.FindAll<UiImage>().Count(
            image => image.Picture == Icons.Star && image.Node.LocalScale == Vector3.One));
        Host.Tap("Collect");
        WaitFor<UISelectedLevel>();
        Assert.Equal([nameof(UISelectedLevel)], Showing);
    }

    private void Win(int level, Action? prepare = null)
    {
        Open(level, prepare);
        Host.PressPlay();
        Solve();
        // Presses through whatever comes before the win screen. Waiting for it does not need it on
        // top: after level 5 the rating popup covers it.
        Host.PressOnUntil(() => UIWin.Instance is not null);
        WaitFor<UIWin>();
    }
}
