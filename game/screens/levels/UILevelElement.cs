/*
 * Shows one level as locked, playable or finished, and starts it when clicked. The first OnUpdate
 * fills the button in from the save; after that, UIManager's OnUpdateUILevel event refreshes it
 * when a level ends. ShowResult writes the lock and the length, and ActiveNowLevel reads both back
 * to decide on the play-now mark, so they must be written first.
 */
using Game_Tazzle;

/// <summary>One level's button in the list.</summary>
public sealed class UILevelElement : Component
{
    /// <summary>
    /// Must match the text that ShowResult writes for a length of 0, because ActiveNowLevel
    /// compares the two.
    /// </summary>
    private const string NeverFinished = "Length: 0m";

    public required Label _txtBtn;
    public required Label _txtactiveNow;
    public required Label _txtlength;
    public required LevelThumbnail imagePassLevel;
    public required Node lockItem;
    public required Node activePlayNow;
    public required UiImage imgWStar1;
    public required UiImage imgWStar2;
    public required UiImage imgWStar3;

    /// <summary>The button's level.</summary>
    public int idbtn;

    private bool hasOne;
    private UIManager? _screens;

    private static GameManager Game => GameManager.Instance;

    public void OpenGamePlay()
    {
        if (lockItem.IsLive)
            return;

        Game.Resume();
        EventBus.Emit(EventConstants.END_GAME);
        Game.uiManager.CloseUI(UISelectedLevel.Instance);
        Game.uiManager.CloseUI(UIShop.Instance);
        Game.uiManager.OpenUIGamePlay();
        // The gameplay screen is asked to open before it is given this button's level.
        Game.uiManager.ChoooseLevel(idbtn);
    }

    /// <summary>Called when a level has been won or skipped, before the game moves on from it.</summary>
    public void UpdateUILevelElement()
    {
        if (idbtn == Game.levelPlaying)
        {
            // Winning level 7 when 7 is the furthest reached refreshes button 7 and unlocks button
            // 8; replaying level 3 leaves button 4 alone.
            ShowResult();

            // By then the new thumbnail has been written.
            CallAfter(1.25f, SetImage);
        }
        else if (idbtn == Game.levelPlaying + 1 && Game.levelPlaying == DataLevel.GetLevel())
        {
            (lockItem.Active, activePlayNow.Active) = (false, true);
        }
    }

    public void SetImage() => imagePassLevel.Show(ScreenShotHander.PathOf(idbtn));

    protected override void OnStarted()
    {
        _screens = Game.uiManager;
        _screens.OnUpdateUILevel += UpdateUILevelElement;
    }

    protected override void OnUpdate()
    {
        // The setup runs once and reads idbtn, which must be set before the first update.
        if (hasOne)
            return;

        hasOne = true;
        SetImage();
        _txtBtn.Text = _txtactiveNow.Text = $"Level {idbtn}";
        OpenLockItemLevel();
        ActiveNowLevel();
    }

    /// <summary>
    /// Unsubscribes from the very manager that OnStarted subscribed to; a button that never started
    /// has none.
    /// </summary>
    protected override void OnDestroyed() => _screens?.OnUpdateUILevel -= UpdateUILevelElement;

    private void OpenLockItemLevel()
    {
        if (idbtn <= DataLevel.GetLevel())
            ShowResult();
    }

    private void ShowResult()
    {
        var save = PlayerDataManager.S_instance;
        lockItem.Active = false;
        // A length of 12.34 shows as 12.3, and one of 0.04 rounds to 0 and counts as never
        // finished.
        _txtlength.Text = $"Length: {Math.Round(save.GetLengthLineWinningLevel(idbtn), 1)}m";
        ActiveNowLevel();
        StarRow.Show(save.GetStarWinningLevel(idbtn), imgWStar1, imgWStar2, imgWStar3);
    }

    private void ActiveNowLevel() => activePlayNow.Active = !lockItem.IsLive && _txtlength.Text == NeverFinished;
}
