// The skin that is given, once, for reaching the podium.
public sealed partial class PopupLeaderBoard
{
    private const int GiftSkin = 4;
    private const int SpareGiftSkin = 35;
    private static readonly Wait GiftShowing = Wait.RealSeconds(3);

    public required Node popupGift;

    /// <summary>The light that turns behind the gift.</summary>
    public required UiImage imgLayer;

    public required ParticleEffect fxOpenGift1;
    public required ParticleEffect fxOpenGift2;
    public required ParticleEffect fxOpenGift3;

    private bool _isGiftDue;

    /// <summary>Raised with the skin's id as the gift panel opens.</summary>
    public WiredEvent<int> GiftShown { get; } = new();

    public void OnCompleteMoveTop1()
    {
        GiftShown.Raise(GrantGift());
        ShowLeader(isPlayer: true);
        (isBack, _hasLanded, popupGift.Active) = (false, true, true);
        fxOpenGift1.Play();
        fxOpenGift2.Play();
        fxOpenGift3.Play();
        imgLayer.Node.TweenTurnBy(Vector3.UnitZ, 360, 3).Eased(Easing.Linear).Forever(Repeat.Onwards);
        StartRoutine(DelayClosePopupGift());
    }

    public IEnumerator<Wait> DelayClosePopupGift()
    {
        yield return GiftShowing;
        EndGift();
    }

    // The flag and the skin are stored together, so that no way of quitting can keep one without the other.
    private int GrantGift()
    {
        int skin = Save.IsSkinItemUnlocked(GiftSkin) ? SpareGiftSkin : GiftSkin;
        (Save.IsOpenGiftLeaderBoard, _isGiftDue) = (true, false);
        Save.SetSkinItemUnlocked(skin);
        return skin;
    }

    private void EndGift()
    {
        if (_isGiftDue)
            GrantGift();

        imgLayer.Node.KillTweens();
        popupGift.Active = false;
    }
}
