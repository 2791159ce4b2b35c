using Game_Tazzle;

/// <summary>Where the player chooses, buys and rolls for skins, under a showcase of the chosen one.</summary>
public sealed partial class UIShop : UIGameCtrl<UIShop>
{
    public const int AdReward = 200;

    public required Node carHold;

    /// <summary>By skin id; each carries a <see cref="CarAnimation"/>.</summary>
    public required IReadOnlyList<Template> listCarObj;

    /// <summary>The skin in the showcase.</summary>
    public int curCarSelect;

    /// <summary>The marker of the selected tile.</summary>
    public Node? selectBtn;

    public required CoinsManager coinsManager;
    public required Node pileOfCoinsReward;
    public required UiImage imgIcon1;
    public required UiImage imgIcon2;
    public required UiImage imgIcon3;
    public required UiImage imgIcon4;
    public required Picture iconTick;
    public required Picture iconUnTick;
    public required PagedView simpleScrollSnap;
    public Button? btnPre;
    public Button? btnNext;

    private CarAnimation? _car;
    private int _indexNearestPanel;

    public int IndexNearestPanel
    {
        get => _indexNearestPanel;
        set
        {
            if (_indexNearestPanel == value)
                return;

            _indexNearestPanel = value;
            UpdateTickIcon();
        }
    }

    /// <summary>The skin that the level's cars show: the default one if the save names none that exists.</summary>
    internal int EquippedSkin => Saved.GetIdEquipSkin() is >= 0 and var id && id < listCarObj.Count ? id : 0;

    private static GameManager Game => GameManager.Instance;

    private static PlayerDataManager Saved => PlayerDataManager.S_instance;

    public void GetX3Coin(bool isSuccess)
    {
        if (isSuccess)
            getX3Coin();
    }

    public void ChangeCar(int indexCar)
    {
        (_car ?? Spawn(0)).HideCar();
        _car = Spawn(indexCar);
        _car.ShowCar();
    }

    public void InitShowCar() => Spawn(EquippedSkin).ShowCar();

    public void BackGame()
    {
        Game.Resume();
        OnBackPressed(this);
        Game.uiManager.OpenUI(UIHome.Instance, UIGame.UI_HOME);
        CheckOpenLevelNow();
    }

    public void OpenSelectLevel()
    {
        OnBackPressed(this);
        Game.uiManager.OpenUI(UISelectedLevel.Instance, UIGame.UI_SELECT_LEVEL);
    }

    public void OpenSettings() => Game.uiManager.OpenUI(PopupSettings.Instance, UIGame.POPUP_SETTING);

    /// <summary>Loads the newest level if none is loaded, or if the campaign's last has been played out.</summary>
    public void CheckOpenLevelNow()
    {
        bool isPlayedOut = Game.levelPlaying == Game.totalLevel && Game.limitLevel;
        bool isUnloaded = Game.levelPlaying <= DataLevel.GetLevel() && LevelObJControl.Instance is null;
        if (!isPlayedOut && !isUnloaded)
            return;

        Game.levelPlaying = DataLevel.GetLevel();
        Game.uiManager.LoadLevelNow();
        GameAnalytics.LogLevelStart(Game.levelPlaying, "Home", isRestart: false);
        Game.gamePlayManager.isEndGame = Game.limitLevel = false;
    }

    public void UpdateTickIcon()
    {
        AudioManager.Instance?.PlaySoundButtonPageSlide();
        UiImage[] dots = [imgIcon1, imgIcon2, imgIcon3, imgIcon4];
        if (dots.ElementAtOrDefault(_indexNearestPanel) is not { } current)
            return;

        foreach (var dot in dots)
            dot.Picture = dot == current ? iconTick : iconUnTick;
    }

    // The dots follow the pages by themselves, so the page buttons have nothing to tell them.
    public void TickIconNext()
    {
    }

    public void TickIconPre()
    {
    }

    /// <summary>Moves the one selection marker to a tile.</summary>
    internal void Mark(Node marker)
    {
        selectBtn?.Active = false;
        selectBtn = marker;
        marker.Active = true;
    }

    protected override void OnEnabled()
    {
        Game.Pause();
        CheckSkinUnlockTab1();
        CheckSkinUnlockTab2();
    }

    protected override void OnStarted()
    {
        WritePrice(Tab1);
        WritePrice(Tab2);
    }

    protected override void OnUpdate() => IndexNearestPanel = simpleScrollSnap.NearestPage;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Tab1.StopRolling();
        Tab2.StopRolling();
        hasOne = false;
    }

    private void getX3Coin()
    {
        coinsManager.AddCoins(pileOfCoinsReward.Position, 15, AdReward);
        GameAnalytics.LogEarnVirtualCurrency("UI_Shop", $"{AdReward}");
        CallAfter(1, () => EventBus.Emit(EventConstants.UPDATE_ITEM_CAR));
    }

    private CarAnimation Spawn(int skin) => Pooler.Instance!.SpawnParent<CarAnimation>(listCarObj[skin], carHold)!;
}
