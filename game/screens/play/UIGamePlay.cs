/*
 * Runs the buttons shown during a level: skip, hint, replay and shop. The skip and the hint each
 * wait for the success of a rewarded ad. A paid skip then blocks the buttons, logs the level, and
 * after a short wait stores it as won and moves on. Showing the bar zooms the camera in and sends
 * the cars off again; hiding it puts the widest view back.
 */
using Game_Tazzle;

/// <summary>The bar over a running level.</summary>
public sealed class UIGamePlay : UIGameCtrl<UIGamePlay>
{
    private static readonly Wait ZoomStep = Wait.RealSeconds(0.01f);

    public required Label txtLevel;
    public required ShowRewardedController _rewardSkipGame;
    public required ShowRewardedController _rewardHintGame;
    public required Node btnReplay;
    public Node? testCreative;
    public required Node keyPanel;
    public required Node coinPanel;

    /// <summary>Draws the eye to the replay button once the player is stuck; paused until then.</summary>
    public Tween tweenBtnReplay;

    /// <summary>
    /// True from the paid ad until CompleteSkip, so that OnDisabled can tell when a skip is still
    /// waiting.
    /// </summary>
    private bool _isSkipping;

    /// <summary>
    /// With 50 levels, level 49 can be skipped and level 50 cannot.
    /// </summary>
    public static bool HasLevelToSkipTo => Game.levelPlaying < Game.totalLevel;

    private static GameManager Game => GameManager.Instance;

    private static bool IsBlocked => Game.gamePlayManager.isBlockBtn;

    public static void CallCarsBack() => LinesDrawer.Instance?.CallCarsBack();

    public static void SendCarsOffAgain() => LinesDrawer.Instance?.SendCarsOffAgain();

    public void SkipGame()
    {
        if (!IsBlocked && HasLevelToSkipTo)
            _rewardSkipGame.Show();
    }

    public void OnSkipGameRewardAds(bool success)
    {
        if (!success)
            return;

        // The skip is paid for: nothing may be pressed or drawn until its level has gone.
        _isSkipping = Game.gamePlayManager.isBlockBtn = true;
        // Has to run before MoveOn, because it reads Game.levelPlaying, which must still be the
        // skipped level.
        LevelSkip.Report();
        tweenBtnReplay.Pause();
        CallAfter(0.35f, CompleteSkip);
    }

    public void OpenHint()
    {
        if (IsBlocked)
            return;

        _rewardHintGame.Show();
        Game.gamePlayManager.usingHint = 1;
    }

    public void OnOpenHintRewardAds(bool success)
    {
        if (success)
            EventBus.Emit(EventConstants.ENABLE_HINT);
    }

    public void ReplayGame()
    {
        if (IsBlocked)
            return;

        EventBus.Emit(EventConstants.RESET_START_LINE);
        EventBus.Emit(EventConstants.END_GAME);
        Game.Restart(from: "UI_GamePlay");
        tweenBtnReplay.Pause();
        Game.ForgetPickups();
    }

    public void OpenUIShop()
    {
        if (IsBlocked)
            return;

        // The counterpart is in OnEnabled, which sends the cars off again when the bar comes back.
        CallCarsBack();
        Game.Pause();
        OnBackPressed(this);
        Game.uiManager.OpenUI(UIShop.Instance, UIGame.UI_SHOP);
    }

    public void OpenOrCloseKeyAndCoinPanel(bool active) => keyPanel.Active = coinPanel.Active = active;

    public void OpenNextLevelCreative() => testCreative?.Active = false;

    public void UPdateTextLevel() => txtLevel.Text = $"Level {Game.levelPlaying}";

    protected override void OnEnabled()
    {
        UPdateTextLevel();
        Listen(EventConstants.UPDATE_TEXT_LEVEL, UPdateTextLevel);
        StartRoutine(ZoomIn());
        SendCarsOffAgain();
    }

    protected override void OnStarted()
    {
        tweenBtnReplay = btnReplay.TweenScale(0.8f, 0.5f).Eased(Easing.InOutSine).Forever(Repeat.BackAndForth).Pause();
        OpenNextLevelCreative();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CameraZoom.S_instance?.cam.FieldOfView = CameraZoom.WidestView;
        // The bar can go during the 0.35 seconds before CompleteSkip; KeepIfQuitting then stores
        // the skip, but only if the app is closed.
        if (_isSkipping)
            LevelSkip.KeepIfQuitting();
    }

    private void CompleteSkip()
    {
        // Cleared first, so that a disable set off by the steps below does not count the skip as
        // still waiting.
        _isSkipping = false;
        LevelSkip.StoreAsWon();
        EventBus.Emit(EventConstants.END_GAME);
        LevelSkip.MoveOn();
    }

    private static IEnumerator<Wait> ZoomIn()
    {
        // About 100 steps of 0.1, with 0.01 real seconds after each, so the zoom takes a second or
        // longer.
        for (float scroll = 0; scroll < 10;)
        {
            scroll += 0.1f;
            CameraZoom.S_instance?.ZoomIn(scroll);
            yield return ZoomStep;
        }
    }
}
