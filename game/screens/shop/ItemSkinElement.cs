using System.Globalization;
using Game_Tazzle;

/// <summary>One skin's tile in the shop.</summary>
public sealed class ItemSkinElement : ListeningComponent
{
    public required SkinDataSO skinDataSO;
    public required int idSkin;
    public required TypeUnlockSkin typeUnlock;
    public TypeUnlockSkinAds openAds;
    public string nameElement = "";
    public required UiImage imageCar;

    /// <summary>Shown while this is the selected tile.</summary>
    public required Node SelectChoose;

    /// <summary>Shown until the skin is the player's.</summary>
    public required Node Lock;

    public required Node btnBuy;

    /// <summary>While it shows, a press asks for a rewarded ad in place of coins.</summary>
    public required Node iconAds;

    public required Node blur;

    /// <summary>Its text is the price.</summary>
    public required Label txtCoin;

    /// <summary>With <see cref="imgDisable2"/>, what marks a skin that is not for sale.</summary>
    public required Graphic imgDisable1;

    public required Graphic imgDisable2;

    /// <summary>The skin is won somewhere, and is not for sale.</summary>
    public bool isItemBoxOrKey;

    /// <summary>Null on a tile that never offers an ad.</summary>
    public ShowRewardedController? showRewardBuyCar;

    private static PlayerDataManager Saved => PlayerDataManager.S_instance;

    private static UIShop Shop => UIShop.Instance!;

    private int Price => int.Parse(txtCoin.Text, CultureInfo.InvariantCulture);

    private bool IsAffordable => Saved.GetGold() >= Price;

    public void BuyCar()
    {
        if (!Lock.Active)
            ChooseSkin();
        else if (iconAds.Active)
            showRewardBuyCar?.Show();
        else if (btnBuy.Active && IsAffordable)
            Buy();
    }

    public void ChooseSkin()
    {
        if (Lock.Active)
            return;

        Shop.Mark(SelectChoose);
        Saved.SetChooseItemSkin(nameElement);
        Saved.SetIdEquipSkin(idSkin);
        if (Shop.curCarSelect != idSkin)
            Showcase();
        EventBus.Emit(EventConstants.UPDATE_SKIN);
    }

    public void OnCompleteAds(bool isSuccess)
    {
        if (isSuccess)
            Unlock();
    }

    public void CheckItemIsUnlock()
    {
        if (Saved.IsSkinItemUnlocked(idSkin))
            Lock.Active = false;
    }

    /// <summary>Offers a coin skin for its price if the player has that much, and otherwise for an ad.</summary>
    public void UpdateItemSelect()
    {
        if (isItemBoxOrKey)
            return;

        if (openAds == TypeUnlockSkinAds.ADS)
            (blur.Active, btnBuy.Active) = (true, false);
        else
            blur.Active = iconAds.Active = !IsAffordable;
    }

    protected override void OnEnabled()
    {
        if (Saved.IsFirstStartGame)
        {
            Saved.SetChooseItemSkin(nameof(VehiclesType.Normal0));
            Saved.IsFirstStartGame = false;
        }

        ReadCatalogue();
        UpdateItemSelect();
        CheckItemIsUnlock();
        Listen(EventConstants.UPDATE_ITEM_CAR, UpdateItemSelect);

        // Not by the stored name of the selection: a gift puts a skin on without changing that.
        if (Shop.EquippedSkin != idSkin)
            return;

        Shop.Mark(SelectChoose);
        Showcase();
    }

    private void ReadCatalogue()
    {
        if (skinDataSO.GetDataSkinByTypeUnlock(typeUnlock, idSkin) is { } skin)
            (nameElement, imageCar.Picture, openAds) = (skin.name, skin.imageCar, skin.openAds);

        isItemBoxOrKey = typeUnlock != TypeUnlockSkin.COIN;
        if (isItemBoxOrKey)
            btnBuy.Active = iconAds.Active = false;
        else
            imgDisable1.Enabled = imgDisable2.Enabled = false;
    }

    private void Buy()
    {
        GameAnalytics.LogSpendVirtualCurrency($"Buy_Car_{Node.Name}", txtCoin.Text);
        GameManager.Instance.Profile.DeductCoin(Price);
        EventBus.Emit(EventConstants.UPDATE_TXTCOIN);
        Unlock();
        EventBus.Emit(EventConstants.UPDATE_ITEM_CAR);
    }

    private void Unlock()
    {
        Saved.SetSkinItemUnlocked(idSkin);
        Lock.Active = false;
        ChooseSkin();
    }

    private void Showcase()
    {
        Shop.ChangeCar(idSkin);
        Shop.curCarSelect = idSkin;
    }
}
