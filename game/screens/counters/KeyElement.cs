using Game_Tazzle;

/// <summary>Three key slots, lit for the stored keys plus those picked up in the running level.</summary>
public sealed class KeyElement : ListeningComponent
{
    public required Picture keyOff;
    public required Picture keyOn;
    public required UiImage imgKey1;
    public required UiImage imgKey2;
    public required UiImage imgKey3;
    public NotityCoin notityCoin = NotityCoin.NO_EMIT_EVENT;

    public void InitKeyInGame()
    {
        if (notityCoin == NotityCoin.NO_EMIT_EVENT)
            ChangeImageKey(PlayerDataManager.S_instance.GetKey());
    }

    public void UpdateKey() => ChangeImageKey(PlayerDataManager.S_instance.GetKey() + GameManager.Instance.curKeyBonus);

    /// <summary>A number that the slots cannot show leaves them as they are.</summary>
    public void ChangeImageKey(int keys)
    {
        if (keys is < 0 or > 3)
            return;

        imgKey1.Picture = keys >= 1 ? keyOn : keyOff;
        imgKey2.Picture = keys >= 2 ? keyOn : keyOff;
        imgKey3.Picture = keys >= 3 ? keyOn : keyOff;
    }

    protected override void OnEnabled()
    {
        InitKeyInGame();
        Listen(EventConstants.UPDATE_KEY, UpdateKey);
    }
}
