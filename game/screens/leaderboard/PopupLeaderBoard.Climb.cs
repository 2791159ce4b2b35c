// The rank view's animation: the player's row lifts off, the rivals rush by beneath it, and it lands in its place.
public sealed partial class PopupLeaderBoard
{
    public const float RowWidth = 827;
    public const float LiftedRowWidth = 887;

    /// <summary>The local y of <see cref="bottomRankPlayer"/> when it lies over the list's first row.</summary>
    public const float FirstRowY = 440;

    private const int PodiumPlaces = 3;
    private static readonly Wait Beat = Wait.RealSeconds(0.5f);
    private static readonly Wait TimeToAdmire = Wait.RealSeconds(1.5f);

    /// <summary>The rank view.</summary>
    public required Node scrollRank;

    public required ScrollView scrollRectRank;
    public required RankPlayer rankPlayerScroll;

    /// <summary>Carries the player's row up to the podium's places.</summary>
    public required Node bottomRankPlayer;

    /// <summary>The player's row, which is wider while it is lifted.</summary>
    public required UiNode rankUserUIItem;

    private bool _hasLanded;

    private static bool IsOnPodium => Place <= PodiumPlaces;

    // Off the podium, three rivals always show above the player.
    private static float LandingY => YOfRow(Math.Clamp(Place - 1, 0, PodiumPlaces));

    /// <summary>Scores a win and shows the climb. Call it straight after opening the popup.</summary>
    public void ScrollTopRank()
    {
        AudioManager.Play(sounds => sounds.rewardGet);
        rankPlayerScroll.LoadRankPlayer();
        isBack = Place == 1 && !Save.IsOpenGiftLeaderBoard;
        Game.AddPointRank(Game.levelPlaying - 1);
        _isGiftDue = IsOnPodium && !Save.IsOpenGiftLeaderBoard;
        if (!_isGiftDue)
            CheckPlayerTop1();

        InitUser();
        StartRoutine(AnimateScroll());
    }

    public IEnumerator<Wait> AnimateScroll()
    {
        rankUserUIItem.Size = rankUserUIItem.Size with { X = RowWidth };
        PutPlayerAt(YOfRow(PodiumPlaces));
        (scrollLeaderBoard.Active, scrollRank.Active) = (false, true);
        if (Save.IsOpenGiftLeaderBoard)
        {
            rankPlayerScroll.LoadRankPlayer();
            (scrollRectRank.NormalisedPosition, _hasLanded) = (1, true);
            yield break;
        }

        yield return Wait.NextFrame;
        scrollRectRank.NormalisedPosition = 0;
        yield return Beat;
        TweenRowWidth(LiftedRowWidth, 0.5f);
        yield return Beat;
        rankPlayerScroll.LoadRankPlayer();
        scrollRectRank.TweenNormalisedPosition(1, 1).WhenCompleted(CheckPosRankPlayer);
    }

    public void CheckPosRankPlayer()
    {
        _hasLanded = !IsOnPodium;
        if (IsOnPodium)
            bottomRankPlayer.TweenLocalY(LandingY, 1).WhenCompleted(OnCompleteMoveTop1);

        AudioManager.Play(sounds => sounds.parkingGet);
        TweenRowWidth(RowWidth, 0.05f).WhenCompleted(OnCompleteAnim);
    }

    public void OnCompleteAnim()
    {
        if (IsOnPodium || !IsRunning)
            return;

        isBack = false;
        StartRoutine(DelayBackGame());
    }

    public IEnumerator<Wait> DelayBackGame()
    {
        yield return TimeToAdmire;
        Back();
    }

    // Once it has landed the player's row scrolls with the list, but never out of sight.
    protected override void OnUpdate()
    {
        if (_hasLanded)
            PutPlayerAt(MathF.Min(LandingY + scrollRectRank.Position, FirstRowY));
    }

    private static float YOfRow(int index) => FirstRowY - index * ElementRank.Height;

    private void PutPlayerAt(float y) => bottomRankPlayer.LocalPosition = bottomRankPlayer.LocalPosition with { Y = y };

    private Tween TweenRowWidth(float width, float seconds) =>
        rankUserUIItem.TweenSize(rankUserUIItem.Size with { X = width }, seconds);

    // Tweens outlive hiding, and would run the rest of the sequence behind the next screen.
    private void EndClimb()
    {
        scrollRectRank.KillTweens();
        bottomRankPlayer.KillTweens();
        rankUserUIItem.KillTweens();
        isBack = _hasLanded = false;
    }
}
