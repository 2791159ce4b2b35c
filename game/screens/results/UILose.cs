/*
 * Leads on from a lost level. Replay and skip each show an ad first and act in a separate method
 * for its outcome, while home goes at once. A paid skip finishes behind the curtain and shuts out
 * new presses of replay and home until then. OnEnabled clears the flags, so each showing starts
 * afresh.
 */
using Game_Tazzle;

/// <summary>The screen after a crash: retry, skip or go home.</summary>
public sealed class UILose : ResultScreen<UILose>
{
    public required ShowInterstitialController showAdsReplayGame;
    public required ShowRewardedController showRewardSkipGame;

    private bool hasOneClickReplay;
    private bool hasOneClickSkip;

    // A skip that has been paid for is not to be overtaken by another way out.
    private bool _isSkipping;

    public override void OnUpdateOffsetUI()
    {
        Log.Info("Update Offset");
        base.OnUpdateOffsetUI();
    }

    public void ReplayGame()
    {
        if (hasOneClickReplay || _isSkipping)
            return;

        showAdsReplayGame.Show();
        hasOneClickReplay = true;
    }

    public void OnReplayGame()
    {
        OnBackPressed(this);
        EventBus.Emit(EventConstants.RESET_START_LINE);
        Game.Restart(from: "UI_Lose");
    }

    public void SkipGame()
    {
        if (hasOneClickSkip)
            return;

        showRewardSkipGame.Show();
        hasOneClickSkip = true;
    }

    public void OnSkipGameRewardAds(bool success)
    {
        if (!success)
            return;

        _isSkipping = true;
        LevelSkip.Report();
        // The curtain waits 0.25 seconds and fades in for 0.5, so CompleteSkip runs after about
        // 0.75 seconds.
        BehindCurtain(CompleteSkip, delay: 0.25f);
    }

    public void OpenUIHome()
    {
        if (!_isSkipping)
            GoHome();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        hasOneClickReplay = hasOneClickSkip = _isSkipping = false;
        txtLevel.Text = $"Level {Game.levelPlaying}";
        OpenPopupRateByLose();
        ResetCoinAndKey();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The flag is still set when CompleteSkip closes the screen, but KeepIfQuitting acts only
        // once the app is closed, so a normal skip is not stored twice.
        if (_isSkipping)
            LevelSkip.KeepIfQuitting();
    }

    private static void OpenPopupRateByLose()
    {
        // A loss does not move levelPlaying on, so the level itself is tested here, where the win
        // screen takes one off.
        if (StarsPopup.IsDueAfter(Game.levelPlaying))
            OfferRating();
    }

    private static void ResetCoinAndKey() => Game.ForgetPickups();

    private void CompleteSkip()
    {
        OnBackPressed(this);
        EventBus.Emit(EventConstants.RESET_START_LINE);
        LevelSkip.StoreAsWon();
        LevelSkip.MoveOn();
    }
}
