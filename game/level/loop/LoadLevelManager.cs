using Game_Tazzle;

/// <summary>Loads levels by number, announces them and notes when they began.</summary>
public sealed class LoadLevelManager : Component
{
    public int indexLevelRandom;

    private static GameManager Game => GameManager.Instance;

    public void LoadLevelStartGame()
    {
        Game.levelSpawner.SpawnObject(Game.levelPlaying);
        EventBus.Emit(EventConstants.UPDATE_TEXT_LEVEL);
        Game.gamePlayManager.startTime = Clock.Now;
    }

    /// <summary>Loads the highest unlocked level, leaving <see cref="GameManager.levelPlaying"/> alone.</summary>
    public void LoadLevelNow() => Load(DataLevel.GetLevel());

    /// <param name="from">Who asked, for analytics.</param>
    public void LoadLevelGame(int level, string from, bool isRestart)
    {
        Game.levelPlaying = level;
        Load(level);
        GameAnalytics.LogLevelStart(level, from, isRestart);
    }

    protected override void OnStarted() => LoadLevelStartGame();

    private static void Load(int level)
    {
        EventBus.Emit(EventConstants.UPDATE_TEXT_LEVEL);
        Game.levelSpawner.SpawnObject(level);
        Game.gamePlayManager.startTime = Clock.Now;
    }
}
