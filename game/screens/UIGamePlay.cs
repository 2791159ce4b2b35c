/*
 * Shows the level number, zooms the camera in as it opens and lets the player restart. OnEnabled
 * fills the label, listens for level changes and starts ZoomIn, while OnDisabled sets the widest
 * view again. ReplayGame announces the reset and the end of the run before it asks for a new one.
 */
using Game_Tazzle;

/// <summary>The bar over a running level.</summary>
public sealed class UIGamePlay : UIGameCtrl<UIGamePlay>
{
    private static readonly Wait ZoomStep = Wait.RealSeconds(0.01f);

    public required Label txtLevel;
    public required Node btnReplay;

    /// <summary>Draws the eye to the replay button once the player is stuck; paused until then.</summary>
    public Tween tweenBtnReplay;

    public void ReplayGame()
    {
        var game = GameManager.Instance;
        // While buttons are blocked, a press emits nothing and leaves the pickups counted.
        if (game.gamePlayManager.isBlockBtn)
            return;

        EventBus.Emit(EventConstants.RESET_START_LINE);
        EventBus.Emit(EventConstants.END_GAME);
        game.Restart(from: "UI_GamePlay");
        tweenBtnReplay.Pause();
        game.ForgetPickups();
    }

    public void UPdateTextLevel() => txtLevel.Text = $"Level {GameManager.Instance.levelPlaying}";

    protected override void OnEnabled()
    {
        UPdateTextLevel();
        Listen(EventConstants.UPDATE_TEXT_LEVEL, UPdateTextLevel);
        StartRoutine(ZoomIn());
    }

    protected override void OnStarted() =>
        tweenBtnReplay = btnReplay.TweenScale(0.8f, 0.5f).Eased(Easing.InOutSine).Forever(Repeat.BackAndForth).Pause();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        CameraZoom.S_instance?.cam.FieldOfView = CameraZoom.WidestView;
    }

    private static IEnumerator<Wait> ZoomIn()
    {
        // Adds 0.1 a step up to 10, so about 100 steps of 0.01 seconds, or roughly a second in
        // all.
        for (float scroll = 0; scroll < 10;)
        {
            scroll += 0.1f;
            CameraZoom.S_instance?.ZoomIn(scroll);
            yield return ZoomStep;
        }
    }
}
