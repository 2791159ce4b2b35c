/*
 * Spends a key to open a chest and gives out what PopupTreasureChest put in it. The popup first
 * sets idSkin or the text of txtReward; OpenLock then takes the key, tells the bus and goes on to
 * GiveSkin or GiveCoins. OnDisabled closes the chest again for the next showing.
 */
using System.Globalization;
using Game_Tazzle;

/// <summary>One treasure chest.</summary>
public sealed class ItemChestElement : Component
{
    public Button? btnOpen;
    public required UiImage imgReward;
    public required UiImage imgGold;

    /// <summary>Its text is the coins inside.</summary>
    public required Label txtReward;

    /// <summary>Shown while the chest is closed.</summary>
    public required Node Lock;

    /// <summary>It has been opened in this showing.</summary>
    public bool hasOne;

    /// <summary>The skin inside, or 0 for coins.</summary>
    public int idSkin;

    /// <summary>Played on every press.</summary>
    public required ParticleEffect fx;

    public required ParticleEffect fxUnlockItemSkin;
    public required CoinsManager coinsManager;
    public TypeUnlockSkin typeUnlock;

    private static PlayerDataManager Saved => PlayerDataManager.S_instance;

    public void OpenLock()
    {
        fx.Play();
        if (hasOne || Saved.GetKey() <= 0)
            return;

        (hasOne, Lock.Active) = (true, false);
        GameManager.Instance.Profile.DeductKey();
        // PopupTreasureChest answers this by checking hasOne and the keys left, so both must be up
        // to date by now.
        EventBus.Emit(EventConstants.UPDATE_KEY);
        AudioManager.Play(sounds => sounds.coinAppear);
        if (idSkin != 0)
            GiveSkin();
        else
            GiveCoins();
    }

    protected override void OnCreated() => btnOpen = Node.Get<Button>();

    protected override void OnStarted() => btnOpen?.Clicked.Add(OpenLock);

    /// <summary>
    /// The popup sets idSkin on the prize chest only, so a leftover id would make a coin chest give
    /// a skin.
    /// </summary>
    protected override void OnDisabled()
    {
        (idSkin, hasOne) = (0, false);
        // Both kinds of prize are shown again; opening the chest hides the kind that was not won.
        imgGold.Node.Active = txtReward.Node.Active = imgReward.Node.Active = Lock.Active = true;
    }

    protected override void OnDestroyed() => btnOpen?.Clicked.Remove(OpenLock);

    private void GiveSkin()
    {
        AudioManager.Play(sounds => sounds.soundClapping);
        Saved.SetIndexSkinUnlockTreasureChest();
        fxUnlockItemSkin.Play();
        imgGold.Node.Active = txtReward.Node.Active = false;
        Saved.SetSkinItemUnlocked(idSkin);
        EventBus.Emit(EventConstants.UPDATE_SKIN);
    }

    private void GiveCoins()
    {
        imgReward.Node.Active = false;
        // Flies at most 10 sprites but credits the label's number, so a text of 150 gives 150
        // coins. A text that is not a whole number throws.
        coinsManager.AddCoins(Lock.Position, 10, int.Parse(txtReward.Text, CultureInfo.InvariantCulture));
        EventBus.Emit(EventConstants.UPDATE_TXTCOIN);
        GameAnalytics.LogEarnVirtualCurrency("Popup_TreasureChest", txtReward.Text);
    }
}
