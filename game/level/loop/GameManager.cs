namespace Game_Tazzle;

/// <summary>The root of the game scene, through which screens and level objects reach the other managers.</summary>
public sealed class GameManager : Component
{
    private static readonly InstanceSlot<GameManager> Slot = new();

    public required UIManager uiManager;
    public required int totalLevel;

    /// <summary>Counted from 1.</summary>
    public int levelPlaying;

    public required GamePlayManager gamePlayManager;
    public required LoadLevelManager loadLevelManager;
    public required ScreenShotHander screenShotHander;
    public required LevelSpawnUtils levelSpawner;

    /// <summary>Coins picked up in this drive, which a win credits.</summary>
    public int curCoinBonus;

    /// <summary>Keys picked up in this drive, which a win credits.</summary>
    public int curKeyBonus;

    /// <summary>Set once the player has tried to advance with every level unlocked.</summary>
    public bool limitLevel;

    public bool isPause;
    public required DataRank dataRank;

    /// <summary>Whether a notch takes part of the screen.</summary>
    public bool isSafeArea;

    public static GameManager Instance => Slot.Value ?? throw new InvalidOperationException("No game scene is loaded.");

    public UIManager UiController => uiManager;

    public Profile Profile { get; set; } = new();

    /// <summary>Whether lines may be drawn and cars may set off.</summary>
    public bool IsInPlay => !isPause && !gamePlayManager.isBlockBtn;

    public void CheckSafeArea() => isSafeArea = ScreenMetrics.Current.SafeArea != ScreenMetrics.Current.Whole;

    /// <summary>Moves on from <paramref name="level"/>, unlocking the next if need be.</summary>
    public void IncreaseLevel(int level)
    {
        if (DataLevel.GetLevel() >= totalLevel)
        {
            limitLevel = true;
            return;
        }

        levelPlaying = level + 1;
        if (DataLevel.GetLevel() < levelPlaying)
            DataLevel.SetLevel(levelPlaying);
    }

    public void SkipLevel() => IncreaseLevel(levelPlaying);

    /// <summary>Plays the level again from its start.</summary>
    /// <param name="from">The asking screen's label for analytics.</param>
    public void Restart(string from)
    {
        uiManager.ReplayLevel(from);
        (gamePlayManager.isEndGame, gamePlayManager.isRestart) = (false, true);
    }

    /// <summary>Makes the highest unlocked level both the loaded one and the one that a win is credited to.</summary>
    public void LoadNewestLevel()
    {
        levelPlaying = DataLevel.GetLevel();
        uiManager.LoadLevelNow();
        gamePlayManager.isEndGame = false;
    }

    public void Pause()
    {
        isPause = true;
        EventBus.Emit(EventConstants.PAUSE_GAME);
    }

    public void Resume()
    {
        isPause = false;
        EventBus.Emit(EventConstants.RESUME_GAME);
    }

    /// <summary>Gives the player the leaderboard score and place that go with having won a level.</summary>
    public void AddPointRank(int indexLevel)
    {
        int score = 200 * indexLevel + 9;
        DataPlayer.SetQuantityScoreOfRank(score);
        DataPlayer.SetIndexRank(Math.Max(NewPlayer.Place - score, 1));
    }

    /// <summary>Zeroes what has been picked up in this level, and has the counters redrawn.</summary>
    public void ForgetPickups()
    {
        gamePlayManager.isKeyAndCoin = curCoinBonus = curKeyBonus = 0;
        EventBus.Emit(EventConstants.UPDATE_KEY);
        EventBus.Emit(EventConstants.UPDATE_TXTCOIN);
    }

    protected override void OnCreated()
    {
        Slot.Value = this;
        DataLevel.LimitTo(totalLevel);
        levelPlaying = DataLevel.GetLevel();
        Tweens.Reserve(tweens: 200, sequences: 125);
    }

    protected override void OnStarted() => CheckSafeArea();

    protected override void OnDestroyed()
    {
        StopAllRoutines();
        Tweens.KillAll();
    }
}
