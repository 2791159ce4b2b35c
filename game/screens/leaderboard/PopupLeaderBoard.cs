/// <summary>
/// The leaderboard: a podium over one of two views. Home opens the top ten; a win opens the rank view, in which the
/// player climbs past sixty rivals.
/// </summary>
public sealed partial class PopupLeaderBoard : TopTenPopup<PopupLeaderBoard>
{
    private const int RivalAvatars = 5;
    private const int RivalFlags = 30;
    private const float GrowSeconds = 0.5f;

    /// <summary>The popup's body, which grows in.</summary>
    public required Node parentPopup;

    /// <summary>The top-ten view.</summary>
    public required Node scrollLeaderBoard;

    public required ScrollView scrollRectLeaderBoard;
    public required IReadOnlyList<Picture> listAvatarPlayer;

    /// <summary>What rivals fly.</summary>
    public required IReadOnlyList<Picture> listFlags;

    /// <summary>What the player flies, by the stored index.</summary>
    public required IReadOnlyList<Picture> listFlagPlayer;

    public required UiImage imgTop1;
    public required UiImage imgTop2;
    public required UiImage imgTop3;
    public required Label txtNameTop1;
    public required Label txtNameTop2;
    public required Label txtNameTop3;

    /// <summary>Behind a top-ten row that shows the player.</summary>
    public required Picture imgBGRankPlayer;

    /// <summary>While set, the back button is ignored.</summary>
    public bool isBack;

    private Contender _bestRival = new("", null, null);
    private bool _isPlayerOnTop;

    private static PlayerDataManager Save => PlayerDataManager.S_instance;

    private static int Place => DataPlayer.GetIndexRankUser();

    private Contender Player => new(
        DataPlayer.GetUserName(),
        StoredChoice.Among(listAvatarPlayer, Save.AvatarPlayer),
        StoredChoice.Among(listFlagPlayer, Save.GetIndexFlagUser()));

    /// <summary>Shows the top ten. Call it straight after opening the popup.</summary>
    public void ScrollLeaderBoard()
    {
        (scrollLeaderBoard.Active, scrollRank.Active) = (true, false);
        scrollRectLeaderBoard.NormalisedPosition = 1;
    }

    public override void Back()
    {
        bool followsWin = scrollRank.Active;
        if (followsWin && isBack)
            return;

        OnBackPressed(this);
        if (followsWin)
            Game.gamePlayManager.OpenSurpriseBoxOrWinScreen();
    }

    // A frame late, so that the frame that builds the rows need not also paint them for the first time.
    public void AnimOpen() => ScaleBodyTo(1).Delayed(Clock.Delta);

    public void InitAvatarAndFlagPlayer()
    {
        var (_, avatar, flag) = Player;
        rankPlayer.UpdateInformationPlayer(avatar, flag);
        rankPlayerScroll.UpdateInformationPlayer(avatar, flag);
    }

    public void CheckPlayerTop1() => ShowLeader(isPlayer: Place == 1);

    public override void InitViewTopPlayer()
    {
        base.InitViewTopPlayer();
        if (L_rankUser is not [var first, var second, var third, ..])
            return;

        _bestRival = first.Contender;
        (txtNameTop2.Text, imgTop2.Picture, _) = second.Contender;
        (txtNameTop3.Text, imgTop3.Picture, _) = third.Contender;
        ShowLeader(_isPlayerOnTop);
        AgreeWithTopTen();
    }

    protected override void Write(ElementRank row, RankUser user, int place) =>
        (row.IndexRankTxt.Text, row.Contender) = ($"#{place}", Rival(user.UserName));

    protected override void OnEnabled()
    {
        AnimOpen();
        InitAvatarAndFlagPlayer();
        CheckPlayerTop1();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ScaleBodyTo(0);
        scrollLeaderBoard.Active = scrollRank.Active = false;
        EndClimb();
        EndGift();
    }

    private Contender Rival(TypeUserNameOfRank nickname) =>
        new($"{nickname}", listAvatarPlayer[Dice.Range(0, RivalAvatars)], listFlags[Dice.Range(0, RivalFlags)]);

    // The best rival is remembered, because winning an older level costs the player first place again.
    private void ShowLeader(bool isPlayer)
    {
        _isPlayerOnTop = isPlayer;
        rankPlayer.Node.Active = !isPlayer;
        var leader = isPlayer ? Player : _bestRival;
        (txtNameTop1.Text, imgTop1.Picture, _) = leader;
        if (L_rankUser is [var first, ..])
            (first.Contender, first.BGRank.Picture) = (leader, isPlayer ? imgBGRankPlayer : BGRankTop);
    }

    private Tween ScaleBodyTo(float scale)
    {
        parentPopup.KillTweens();
        return parentPopup.TweenScale(scale, GrowSeconds);
    }
}
