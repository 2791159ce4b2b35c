using Game_Tazzle;

/// <summary>Sets a level's cars off, counts those that park, rates the level and gives the verdict.</summary>
public sealed class LevelObJControl : ListeningComponent
{
    private static readonly InstanceSlot<LevelObJControl> Slot = new();

    /// <summary>The routes whose strokes have ended since the last rewind.</summary>
    public readonly List<Route> readyRoutes = [];

    /// <summary>How many cars must park, the player's and the grey ones together.</summary>
    public required int totalRoute;

    public Action<Route>? OnCarEnterPark;
    public Action? OnCarCollision;
    public Action<EnemyControl>? OnCarGrayEnterPark;
    public int successFulParks;

    /// <summary>The drawn length of the parked routes.</summary>
    public float countLengthLine;

    /// <summary>The length of their hints.</summary>
    public float countLengthLineHint;

    public int indexRadom;
    public Ground? ground;

    /// <summary>Null while no level is loaded.</summary>
    public static LevelObJControl? Instance => Slot.Value;

    public Ground? Ground => ground;

    private static GameManager Game => GameManager.Instance;

    public void ResetStartLine()
    {
        (countLengthLine, countLengthLineHint, successFulParks) = (0, 0, 0);
        readyRoutes.Clear();
    }

    public void AddReadyRoute(Route route)
    {
        if (!readyRoutes.Contains(route))
            readyRoutes.Add(route);
    }

    public void MoveAllCars()
    {
        foreach (var route in readyRoutes)
            route.car.Move(route.linePoints);
    }

    public void RegisterRoute(Route route)
    {
        AddReadyRoute(route);
        if (route.linePoints.Length > 2)
            MoveAllCars();
    }

    public void OnCarEnterParkHandler(Route route) =>
        CountPark(route.car.line.CalculateLineLength(), route.car.lineHint.lengthLine);

    /// <summary>Its path counts as drawn exactly, so a grey car never costs a star.</summary>
    public void OnCarGrayEnterParkHandler(EnemyControl enemyControl)
    {
        float length = enemyControl.lineHint?.lengthLine ?? 0;
        CountPark(length, length);
    }

    public void OnCarCollisionHandler()
    {
        Game.gamePlayManager.isBlockBtn = true;
        AudioManager.Play(sounds => sounds.soundAccident);
        VibrateUtil.VibrateMedium();
        Game.gamePlayManager.ChangeStateEndGame(LevelResult.Lose);
        successFulParks = 0;
    }

    /// <summary>Stores this play's result, even over a better one.</summary>
    public void CalculatorStarWinningLevel()
    {
        bool hasAllPickups = Game.gamePlayManager.isKeyAndCoin == (ResetCoinAndKey.Instance?.totalCoinAndKey ?? 0);
        int stars = StarRating.Of(countLengthLine, countLengthLineHint, totalRoute, hasAllPickups);
        Game.gamePlayManager.isKeyAndCoin = 0;
        PlayerDataManager.S_instance.SetLengthLineWinningLevel(Game.levelPlaying, countLengthLine);
        PlayerDataManager.S_instance.SetStarWinningLevel(Game.levelPlaying, stars);
    }

    /// <summary>Gives no more ratings or verdicts: they would count for the level that follows.</summary>
    internal void Retire()
    {
        OnCarEnterPark -= OnCarEnterParkHandler;
        OnCarCollision -= OnCarCollisionHandler;
        OnCarGrayEnterPark -= OnCarGrayEnterParkHandler;
        StopAllRoutines();
    }

    protected override void OnCreated()
    {
        Slot.Value = this;
        ground = Node.GetInChildren<Ground>();
    }

    protected override void OnEnabled()
    {
        Listen(EventConstants.RESET_START_LINE, ResetStartLine);
        Listen(EventConstants.REVIVE_POINT, ResetStartLine);
    }

    protected override void OnStarted()
    {
        OnCarEnterPark += OnCarEnterParkHandler;
        OnCarCollision += OnCarCollisionHandler;
        OnCarGrayEnterPark += OnCarGrayEnterParkHandler;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Game.gamePlayManager.LeaveLevel();
        Game.curCoinBonus = Game.curKeyBonus = 0;
    }

    protected override void OnDestroyed() => Retire();

    private void CountPark(float drawnLength, float hintLength)
    {
        VibrateUtil.VibrateSoft();
        AudioManager.Play(sounds => sounds.carGoal);
        countLengthLine += drawnLength;
        countLengthLineHint += hintLength;
        if (++successFulParks != totalRoute)
            return;

        CalculatorStarWinningLevel();
        successFulParks = 0;
        StartRoutine(WinUnlessSomethingCrashes());
    }

    private static IEnumerator<Wait> WinUnlessSomethingCrashes()
    {
        Game.gamePlayManager.isBlockBtn = true;
        yield return Yielders.Get(1);
        Game.gamePlayManager.ChangeStateEndGame(LevelResult.Win);
    }
}
