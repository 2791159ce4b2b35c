/*
 * Tests the leaderboard as it appears after a win, where the player's row climbs to a new place,
 * and as it opens from home. Win and WinAgain play a level and leave the board on screen; Enrol
 * writes a known player to the save before launch. Ladder, Leaders and Gifts then read the visible
 * ranks, the sorted data and the saved skins. Much depends on timing, so the tests step a set
 * number of seconds and look at the board before, during and after the climb.
 */
using Tazzle.Content;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public class LeaderBoardTests : ScreenFixture
{
    private const string Next = "Leave ranks";

    private static PopupLeaderBoard Board => PopupLeaderBoard.Instance!;

    private static PlayerDataManager Save => PlayerDataManager.S_instance;

    /// <summary>
    /// The slice needs at least ten users in the sorted list and throws otherwise.
    /// </summary>
    private static string[] Leaders => [.. Root.dataRank.L_rankUserSorted[..10].Select(user => $"{user.UserName}")];

    private static int[] Gifts => [.. ((int[])[4, 35]).Where(Save.IsSkinItemUnlocked)];

    /// <summary>The places that the rank view shows from the top down, the player's in brackets.</summary>
    private static string Ladder
    {
        get
        {
            var own = (Y: YOf(Board.rankUserUIItem), Text: $"[{Board.rankPlayerScroll.RankIndexTxt.Text}]");
            // The scroll list also holds rows outside its window; only those whose centre lies
            // within it count as visible.
            var rivals = Board.L_rankUserScroll
                .Where(row => Board.scrollRectRank.Rect.Covers(row.Rect.ScreenArea.Centre))
                .Select(row => (Y: YOf(row.Rect), row.IndexRankTxt.Text));
            // The player's row comes first because DistinctBy keeps the first of equal heights: a
            // rival row lying right beneath it is dropped. Sorting by height then gives the order
            // from top to bottom.
            return string.Join(' ', rivals.Prepend(own).DistinctBy(row => row.Y).Order().Select(row => row.Text));

            // Rounding to whole units lets two rows at practically the same height compare as
            // equal.
            static float YOf(UiNode row) => MathF.Round(row.ScreenArea.Centre.Y);
        }
    }

    private int WinScreensOpened => Host.AnalyticsEvents("ui_appear").Count(seen => seen["screen_name"] == "UI_WIN");

    /// <summary>
    /// The expected places fit 39991 - 200 × level: level 4 gives 39191 and level 11 gives 37791.
    /// Level 11 also leads to the surprise box instead of the win screen.
    /// </summary>
    [Theory]
    [InlineData(4, "#39184 #39187 #39190 [#39191] #39193 #39196", nameof(UIWin))]
    [InlineData(11, "#37784 #37787 #37790 [#37791] #37793 #37796", nameof(PopupSupriseBox))]
    public void A_win_climbs_to_its_new_place_and_moves_on_by_itself(int level, string ladder, string next)
    {
        Win(level);
        Host.StepSeconds(0.7);
        // After 0.7 seconds the player is still at the starting place; the climb has to be over by
        // 3.3 seconds, and the next screen open by 3.7.
        Assert.Contains("[#40000]", Ladder);

        Host.StepSeconds(2.6);
        Assert.Equal(ladder, Ladder);

        Host.StepSeconds(0.4);
        Assert.Equal([nameof(UIGamePlay), next], Showing);
        Assert.Empty(Gifts);
    }

    /// <summary>
    /// Level 200 is high enough to reach the podium and earn skin 4, level 4 is not. The delays
    /// fall before, during and after the climb.
    /// </summary>
    [Theory]
    [InlineData(4, 0.6)]
    [InlineData(4, 1.5)]
    [InlineData(4, 2.5)]
    [InlineData(200, 0.6)]
    [InlineData(200, 2.5)]
    [InlineData(200, 4)]
    public void Leaving_at_any_moment_opens_the_next_screen_once_and_keeps_an_earned_gift(int level, double after)
    {
        Win(level);
        Host.StepSeconds(after);
        Host.Tap(Next);
        // The long wait gives the board's own timed exit the chance to fire as well, which would
        // open the win screen a second time.
        Host.StepSeconds(8);

        Assert.Equal(1, WinScreensOpened);
        Assert.False(Board.IsRunning);
        Assert.Equal(level == 200 ? [4] : [], Gifts);
    }

    [Fact]
    public void The_podium_gives_one_gift_and_later_wins_show_their_place_at_once()
    {
        Win(200);
        Host.StepSeconds(3.5);
        Assert.Contains(SkinCatalogue.All[4].Title, Host.Texts());

        Host.StepSeconds(5);
        Assert.False(Board.popupGift.IsLive);
        Assert.Equal("[#1] #2 #3 #4 #5 #6", Ladder);
        // The gift is not just unlocked but put on: skin 4 is the equipped one.
        Assert.Equal((DataPlayer.GetUserName(), 4), (Board.txtNameTop1.Text, Save.GetIdEquipSkin()));
        Assert.Equal(Board.txtNameTop2.Text, Board.L_rankUserScroll[0].UserName.Text);

        // WinAgain waits only 0.6 seconds, too short for a climb, so first place must be there
        // from the start.
        WinAgain(201);
        Assert.Equal("[#1] #2 #3 #4 #5 #6", Ladder);

        // A win on a lower level moves the player down from first to 38991, and the top of the
        // podium goes back to the best rival.
        WinAgain(5);
        Host.StepSeconds(5);
        Assert.Equal("#38984 #38987 #38990 [#38991] #38993 #38996", Ladder);
        Assert.Equal(Leaders[0], Board.txtNameTop1.Text);
        Assert.Equal([4], Gifts);
        // A board at rest must not allocate, so nothing in its update may build strings or lists
        // on each frame.
        Assert.Equal(0, Host.BytesAllocatedInASecond());
    }

    [Fact]
    public void An_owner_of_the_gift_gets_the_spare_one_even_by_quitting_on_the_way_up()
    {
        // Skin 4 is marked as owned beforehand, so the gift falls to 35. The relaunch comes right
        // after the win, which means that the gift must be saved without waiting for the climb to
        // end.
        Win(200, () => Prefs.SetInt("submit_skin4", 1));
        Host.Relaunch();

        Assert.Equal((1, 35), (Prefs.GetInt("IsOpenGiftLeaderBoard"), Prefs.GetInt("DataEquipSkin")));
    }

    [Theory]
    [InlineData(200, 3.2)]
    [InlineData(5, 2.2)]
    public void A_leader_without_the_gift_cannot_leave_until_the_climb_is_over(int level, double climbSeconds)
    {
        // The player already stands first but owns neither gift. A tap half a second before the
        // end of the climb is ignored, and one at its end goes through.
        Win(level, () => Enrol(place: 1));
        Host.StepSeconds(climbSeconds - 0.5);
        Host.Tap(Next);
        Assert.True(Board.IsRunning);

        Host.StepSeconds(0.5);
        Host.Tap(Next);
        Assert.Equal(1, WinScreensOpened);
    }

    [Fact]
    public void From_home_it_lists_the_top_ten_over_the_player_and_back_only_closes_it()
    {
        Open(prepare: () =>
        {
            Enrol(place: 37591);
            // Both indices are out of range and must fall back to valid pictures, the fox and the
            // chequered flag checked below.
            Prefs.SetInt("AvatarPlayer", 99);
            Prefs.SetInt("IndexFlagUser", -1);
        });
        Choose("Ranks");

        var best = Leaders.Select((name, index) => $"#{index + 1} {name}");
        Assert.Equal(best, Board.L_rankUser.Select(row => $"{row.IndexRankTxt.Text} {row.UserName.Text}"));
        Assert.Same(Board.L_rankUser[2].imgAvatar.Picture, Board.imgTop3.Picture);
        var own = Board.rankPlayer;
        Assert.Equal(
            ("#37591", "<b>Robin", "avatar-fox", "chequered"),
            (own.RankIndexTxt.Text, own.NameUser.ShownText, own.imgAvatar.Picture!.Name, own.imgFlag.Picture!.Name));

        Choose("Leave leaderboard");
        Assert.Equal([nameof(UIHome)], Showing);
    }

    [Fact]
    public void A_leader_heads_the_podium_and_the_list_from_the_first_opening()
    {
        Open(prepare: () => Enrol(place: 1));
        Choose("Ranks");

        Assert.Equal("<b>Robin", Board.txtNameTop1.ShownText);
        Assert.Equal("<b>Robin", Board.L_rankUser[0].UserName.ShownText);
        // A leader has a row in the top ten, so the separate row for the player stays off.
        Assert.False(Board.rankPlayer.IsRunning);
    }

    [Fact]
    public void A_stored_score_takes_the_row_of_the_first_rival_it_beats()
    {
        // The stored place of 500 gives way to the score: 19450 puts the player third, at index 2.
        Open(prepare: () => Enrol(place: 500, score: 19450));
        Choose("Ranks");

        Assert.Equal(("<b>Robin", "3"), (Board.L_rankUser[2].UserName.Text, Board.rankPlayer.RankIndexTxt.Text));
        Assert.InRange(Root.dataRank.L_rankUserSorted[21].QuantityScore, 19300, 19398);
    }

    [Fact]
    public void Rivals_are_made_up_afresh_at_most_every_ten_minutes()
    {
        Open();
        // Read before the board is first opened, while the list still holds the rivals it was
        // authored with.
        string[] authored = Leaders;
        Choose("Ranks");
        var rivals = Root.dataRank;
        Assert.NotEqual(authored, Leaders);
        Assert.Equal(148, rivals.L_rankUserSorted.Count);
        Assert.Equal(rivals.L_rankUser[..10], rivals.L_rankUserSorted[..10]);
        Assert.All(rivals.L_rankUser[10..], user => Assert.InRange(user.QuantityScore, 17000, 17499));

        // A relaunch brings back the authored rivals. After 9 minutes they must stay; one minute
        // more makes ten since they were last made up, and opening the board changes them again.
        ComeBackAfter(minutes: 9);
        Assert.Equal(authored, Leaders);
        ComeBackAfter(minutes: 1);
        Assert.NotEqual(authored, Leaders);

        void ComeBackAfter(int minutes)
        {
            Host.Calendar.Now += TimeSpan.FromMinutes(minutes);
            Host.Relaunch();
            Host.ReachHome();
            Choose("Ranks");
        }
    }

    [Fact]
    public void The_plain_top_ten_shows_scores_and_leads_to_the_win_screen()
    {
        Open(level: 2);
        // The screen is attached to the UI parent by hand, since no button on the home screen is
        // used to reach it here.
        Host.Run(() => Root.uiManager._uiParent.AddChild(ScoresScreen.Build()));
        WaitFor<PopupRank>();
        Assert.Equal(Leaders, PopupRank.Instance!.L_rankUser.Select(row => row.UserName.Text));
        Assert.Contains($"{Root.dataRank.L_rankUserSorted[9].QuantityScore}", Host.Texts());

        Choose("Close top ten");
        Assert.Equal([nameof(UIHome), nameof(UIWin)], Showing);
    }

    /// <summary>
    /// Must run before the app starts, as part of the prepare step. The tag in the name lets tests
    /// that read ShownText see that it is displayed as typed and not taken for markup.
    /// </summary>
    private static void Enrol(int place, int score = 0)
    {
        DataPlayer.SetIsFirstDowloadGame(true);
        DataPlayer.SetUserName("<b>Robin");
        DataPlayer.SetIndexRank(place);
        DataPlayer.SetQuantityScore(score);
    }

    /// <summary>
    /// Home keeps the level paused, so Play has to be pressed before Solve can drive the cars.
    /// </summary>
    private void Win(int level, Action? prepare = null)
    {
        Open(level, prepare);
        Host.PressPlay();
        Solve();
    }

    private void WinAgain(int level)
    {
        Reload(level);
        Solve();
        Host.StepSeconds(0.6);
    }
}
