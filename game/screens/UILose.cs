/*
 * Names the lost level and drops its pickups as it opens; a replay closes it and emits
 * RESET_START_LINE before the level restarts.
 */
using Game_Tazzle;

/// <summary>The screen after a crash.</summary>
public sealed class UILose : UIGameCtrl<UILose>
{
    public required Label txtLevel;

    public void OnReplayGame()
    {
        OnBackPressed(this);
        EventBus.Emit(EventConstants.RESET_START_LINE);
        GameManager.Instance.Restart(from: "UI_Lose");
    }

    protected override void OnEnabled()
    {
        txtLevel.Text = $"Level {GameManager.Instance.levelPlaying}";
        GameManager.Instance.ForgetPickups();
    }
}
