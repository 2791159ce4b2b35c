using Game_Tazzle;

/// <summary>The gift after every eleventh level: the next skin of its series, or coins once that is over.</summary>
public sealed class PopupSupriseBox : ScreenBelowBanner<PopupSupriseBox>
{
    public const int CoinPrize = 100;
    private const int SeriesLength = 9;

    public required UiImage imageReward;
    public required UiImage imageCoin;
    public required SkinDataSO skinDataSO;
    public required TypeUnlockSkin typeUnlockSkin;
    public required Node btnContinue;

    /// <summary>The light that pulses behind the gift.</summary>
    public required UiImage imgLayer;

    public required BonePlayer gift;
    public required CoinsManager coinsManager;
    public Picture? imgGold;

    /// <summary>This showing's skin; null when the prize is coins.</summary>
    public DataShop? data;

    /// <summary>The last skin given.</summary>
    public int idSkinReward;

    private bool _isCollected;

    /// <summary>The coins of this showing, when the prize is coins.</summary>
    private CoinsManager.Payout? _coins;

    private static PlayerDataManager Saved => PlayerDataManager.S_instance;

    public void DelayShowGift()
    {
        AudioManager.Play(sounds => sounds.soundClapping);
        var (shown, hidden) = data is null ? (imageCoin, imageReward) : (imageReward, imageCoin);
        (shown.Node.Active, hidden.Node.Active) = (true, false);
        shown.Node.TweenScale(1, 0.5f).WhenCompleted(ActiveBtnContinue);
    }

    public void ActiveBtnContinue()
    {
        GameAnalytics.LogEarnVirtualCurrency("Popup_SurpriseBox", data is null ? $"{CoinPrize}" : $"Car{idSkinReward}");
        btnContinue.Active = true;
    }

    public void Continue()
    {
        if (_isCollected)
            return;

        _isCollected = true;
        if (data is null)
        {
            coinsManager.AddCoins(imageCoin.Node.Position, 15, _coins!);
            StartRoutine(DelayNextgame());
        }
        else
        {
            Saved.SetSkinItemUnlocked(idSkinReward);
            OpenWinScreen();
        }
    }

    public IEnumerator<Wait> DelayNextgame()
    {
        yield return Wait.RealSeconds(1.25f);
        OpenWinScreen();
    }

    protected override void OnEnabled()
    {
        _isCollected = false;
        AudioManager.Play(sounds => sounds.supriseBox);
        base.OnEnabled();
        gift.Play(track: 0, "Gift", loops: false);
        AudioManager.Play(sounds => sounds.rewardGet);
        TakeNextSkin();
        CallAfter(1, DelayShowGift);
    }

    protected override void OnStarted() => imgLayer.TweenAlpha(0.2f, 1.5f).Forever(Repeat.BackAndForth);

    protected override void OnDisabled()
    {
        (data, _coins, btnContinue.Active) = (null, null, false);
        imageReward.Node.TweenScale(0, 1);
        imageCoin.Node.TweenScale(0, 1);
        base.OnDisabled();
    }

    private void TakeNextSkin()
    {
        int given = Saved.GetIndexSkinUnlockSupriseBox();
        if (given < SeriesLength)
        {
            data = skinDataSO.GetDataSkinByTypeUnlockChest(typeUnlockSkin, given);
            Saved.SetIndexSkinUnlockSupriseBox();
        }

        // The level has moved on already, so the prize is the player's even if the game is closed now.
        if (data is null)
        {
            _coins = coinsManager.Owe(CoinPrize);
            return;
        }

        (imageReward.Picture, idSkinReward) = (data.imageCar, data.idSkin);
        Saved.OwnSkin(idSkinReward);
    }

    private void OpenWinScreen()
    {
        OnBackPressed(this);
        GameManager.Instance.uiManager.OpenUI(UIWin.Instance, UIGame.UI_WIN);
    }
}
