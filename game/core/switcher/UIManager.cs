using Game_Tazzle;
using KavelloFoundation.Consent;

/// <summary>Shows and hides the screens, building each the first time, and starts levels on their behalf.</summary>
public sealed class UIManager : Component
{
    public required Template uIHome;
    public required Template uIGamePlay;
    public required Template uILose;
    public required Template uIShop;
    public required Template uISelectedLevel;
    public required Template uIWin;
    public required Template popupSettings;
    public required Template popupNoInternet;
    public required Template starsPopup;
    public required Template popupTreasure;
    public required Template popupSupriseBox;
    public required Template popupLeaderBoard;

    public required Node _uiParent;
    public required UiLayer canvas;

    /// <summary>The backdrop that the win and lose screens fade between levels.</summary>
    public required UiImage imgBgBlur;

    /// <summary>Raised when a level's stored result has changed.</summary>
    public Action? OnUpdateUILevel;

    // Built hidden, these two have no Instance until they are first shown.
    private Node? uiGamePlay;
    private Node? uiLose;

    private static GameManager Game => GameManager.Instance;

    /// <summary>Shows a screen over all the others.</summary>
    /// <param name="screen">The screen's <c>Instance</c>, which is null until it has been shown once.</param>
    public void OpenUI(UIGameCtrl? screen, UIGame id)
    {
        GameAnalytics.LogUIAppear(id.ToString());
        if ((screen.OrNone()?.Node ?? BuiltAtStart(id)) is not { } built)
        {
            TemplateOf(id)?.Instantiate(_uiParent);
            return;
        }

        // First, for it may open a popup of its own as it appears.
        built.BringToFront();
        built.Active = true;
    }

    public void CloseUI(UIGameCtrl? screen) => screen.OrNone()?.Node.Active = false;

    public void OpenUIGamePlay() => OpenUI(UIGamePlay.Instance, UIGame.UI_GAMEPLAY);

    /// <summary>Loads the level that is to be played next.</summary>
    public void LoadLevel()
    {
        Game.gamePlayManager.isSelectLevel = false;
        Game.loadLevelManager.LoadLevelStartGame();
    }

    /// <summary>Loads the highest unlocked level.</summary>
    public void LoadLevelNow()
    {
        Game.gamePlayManager.isSelectLevel = false;
        Game.loadLevelManager.LoadLevelNow();
    }

    public void SkipLevel()
    {
        Game.SkipLevel();
        Game.loadLevelManager.LoadLevelGame(Game.levelPlaying, "GamePlay", isRestart: false);
    }

    /// <param name="from">The screen's label for analytics.</param>
    public void ReplayLevel(string from) =>
        Game.loadLevelManager.LoadLevelGame(Game.levelPlaying, from, isRestart: true);

    public void ChoooseLevel(int level)
    {
        Game.gamePlayManager.isSelectLevel = true;
        Game.loadLevelManager.LoadLevelGame(level, "Level Select", isRestart: false);
    }

    protected override void OnStarted()
    {
        uIHome.Instantiate(_uiParent);
        uiGamePlay = uIGamePlay.Instantiate(_uiParent);
        uiLose = uILose.Instantiate(_uiParent);

        if (PlayerDataManager.S_instance.GDPRAsked)
            return;
        PlayerDataManager.S_instance.GDPRAsked = true;
        KVLConsentManager.Instance.StartConsentProgress(OnAdFinished);
    }

    // Nothing waits for the answer.
    private static void OnAdFinished()
    {
    }

    private Node? BuiltAtStart(UIGame id) => id switch
    {
        UIGame.UI_GAMEPLAY => uiGamePlay,
        UIGame.UI_LOSE => uiLose,
        _ => null,
    };

    private Template? TemplateOf(UIGame id) => id switch
    {
        UIGame.UI_SHOP => uIShop,
        UIGame.UI_SELECT_LEVEL => uISelectedLevel,
        UIGame.UI_WIN => uIWin,
        UIGame.POPUP_SETTING => popupSettings,
        UIGame.POPUP_NO_INTERNET => popupNoInternet,
        UIGame.POPUP_RATE => starsPopup,
        UIGame.POPUP_TREASURE_CHEST => popupTreasure,
        UIGame.POPUP_SUPRISE_BOX => popupSupriseBox,
        UIGame.POPUP_LEADER_BOARD => popupLeaderBoard,
        _ => null,
    };
}
