using Game_Tazzle;

/// <summary>Nine chests at a key each. One holds the next skin of the chest series, and the others coins.</summary>
public sealed class PopupTreasureChest : UIGameCtrl<PopupTreasureChest>
{
    public const int KeysPerAd = 3;
    private const int MostAds = 2;
    private const int SeriesLength = 9;
    private const int CoinsInPlaceOfSkin = 50;
    private static readonly int[] CoinPrizes = [50, 100, 150, 20, 10, 30, 200, 300];

    /// <summary>Offers more keys for an ad.</summary>
    public required Button btnX3Key;

    /// <summary>Leaves the popup.</summary>
    public required Button loseIt;

    /// <summary>The skin to be won; <see cref="imgCoin"/> stands in for it once the series is over.</summary>
    public required UiImage ImageReward;

    public required Node imgCoin;
    public required IReadOnlyList<ItemChestElement> listImageReward;
    public required SkinDataSO skinDataSO;
    public required TypeUnlockSkin typeUnlockSkin;
    public required Node keyElement;

    /// <summary>The light that turns behind the chests.</summary>
    public required UiImage imgLayer;

    public Picture? imgGold;

    /// <summary>The ads watched for keys in this showing.</summary>
    public int countX3Key;

    /// <summary>This showing's skin.</summary>
    public DataShop? data;

    private static GameManager Game => GameManager.Instance;

    private static bool IsOutOfKeys => PlayerDataManager.S_instance.GetKey() <= 0;

    private bool AreAllOpen => listImageReward.All(chest => chest.hasOne);

    public void InitReward()
    {
        int won = PlayerDataManager.S_instance.GetIndexSkinUnlockTreasureChest();
        data = won < SeriesLength ? skinDataSO.GetDataSkinByTypeUnlockChest(typeUnlockSkin, won) : null;
        ImageReward.Picture = data?.imageCar;
        (ImageReward.Node.Active, imgCoin.Active) = (data is not null, data is null);

        var prize = listImageReward[Dice.Range(0, listImageReward.Count)];
        if (data is null)
            prize.txtReward.Text = $"{CoinsInPlaceOfSkin}";
        else
            (prize.imgReward.Picture, prize.idSkin) = (data.imageCar, data.idSkin);

        foreach (var (chest, coins) in listImageReward.Where(chest => chest != prize).Zip(CoinPrizes))
            chest.txtReward.Text = $"{coins}";
    }

    public void ShowButtonLoseItAndX3Key()
    {
        if (IsOutOfKeys || AreAllOpen)
            StartRoutine(DelayShow());
    }

    public IEnumerator<Wait> DelayShow()
    {
        if (IsOutOfKeys)
            (keyElement.Active, btnX3Key.Node.Active) = (false, countX3Key < MostAds);

        yield return Yielders.Get(2);
        loseIt.Node.Active = true;
    }

    public void GetX3Key(bool isSuccess)
    {
        if (!isSuccess || ++countX3Key > MostAds)
            return;

        Game.Profile.AddKey(KeysPerAd);
        StopAllRoutines();
        (keyElement.Active, btnX3Key.Node.Active, loseIt.Node.Active) = (true, false, AreAllOpen);
    }

    public void BackGame()
    {
        OnBackPressed(this);
        CheckNextLevelAndChooseLevel();
    }

    /// <summary>The newest level waits behind the popup; after any other, the player picks from the list.</summary>
    public void CheckNextLevelAndChooseLevel()
    {
        if (Game.levelPlaying >= DataLevel.GetLevel() && Game.levelPlaying <= Game.totalLevel)
            return;

        Game.uiManager.CloseUI(UIGamePlay.Instance);
        Game.uiManager.OpenUI(UISelectedLevel.Instance, UIGame.UI_SELECT_LEVEL);
    }

    public void ResetUI()
    {
        (data, countX3Key) = (null, 0);
        (keyElement.Active, btnX3Key.Node.Active, loseIt.Node.Active) = (true, false, false);
    }

    protected override void OnEnabled()
    {
        InitReward();
        Listen(EventConstants.UPDATE_KEY, ShowButtonLoseItAndX3Key);
    }

    protected override void OnStarted() =>
        imgLayer.Node.TweenTurnBy(Vector3.UnitZ, 360, 3).Eased(Easing.Linear).Forever(Repeat.Onwards);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ResetUI();
    }
}
