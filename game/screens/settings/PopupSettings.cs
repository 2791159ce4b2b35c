/*
 * Shows and stores the player's settings. OnEnabled fills the switches, avatar and name from what
 * is saved. Each switch handler paints its picture and saves the new state, and those for sound
 * and music also emit an event for the volume. The avatar and name are held in the popup until
 * BackGame writes them. The two legal pages take their addresses from the service settings.
 */
using Tazzle.Platform;

/// <summary>The switches, which apply at once, and the name and avatar, which are stored on closing.</summary>
public sealed class PopupSettings : UIGameCtrl<PopupSettings>
{
    public required Toggle toggleSound;
    public required Toggle toggleMusic;
    public required Toggle toggleVibration;
    public required UiImage imgToggleSound;
    public required UiImage imgToggleMusic;
    public required UiImage imgToggleVibra;
    public required Picture spriteIsOn;
    public required Picture spriteIsOff;
    public required TextField txtNamePlayer;
    public required IReadOnlyList<Picture> listAvatar;

    /// <summary>A tile for each avatar.</summary>
    public required IReadOnlyList<UiImage> listChooseAvatar;

    /// <summary>The chosen tile's picture.</summary>
    public required Picture imgUnlock;

    /// <summary>The other tiles' picture.</summary>
    public required Picture imgLock;

    /// <summary>The large preview.</summary>
    public required UiImage imgAvatar;

    /// <summary>Says so when a legal page has no address.</summary>
    public required Action showNoPageNotice;

    /// <summary>
    /// An index into both listAvatar and listChooseAvatar, or -1 until InitData has chosen for the
    /// first time.
    /// </summary>
    public int indexAvatar = -1;
    public Label? txt;
    public UiImage? imageBlur;

    private static PlayerDataManager Save => PlayerDataManager.S_instance;

    public void SoundGame()
    {
        // Paint sets the picture and returns the state to save. The save comes before the event,
        // so a listener that reads the setting finds the new value.
        Save.SoundSetting = Paint(toggleSound, imgToggleSound);
        EventBus.Emit(EventConstants.UPDATE_VOL_SOUND);
    }

    public void MusicGame()
    {
        Save.MusicSetting = Paint(toggleMusic, imgToggleMusic);
        EventBus.Emit(EventConstants.UPDATE_VOL_MUSIC);
    }

    public void VibrationGame() => Save.VibrateSetting = Paint(toggleVibration, imgToggleVibra);

    public void ChangeColorToggleSound() => PaintIfOff(toggleSound, imgToggleSound);

    public void ChangeColorToggleMusic() => PaintIfOff(toggleMusic, imgToggleMusic);

    public void ChangeColorToggleVibra() => PaintIfOff(toggleVibration, imgToggleVibra);

    /// <summary>
    /// The old tile is locked before the new one is unlocked, so choosing the same avatar twice
    /// leaves it marked. The index must fit both lists.
    /// </summary>
    public void ChangeAvatar(int indexAvatar)
    {
        if (this.indexAvatar != -1)
            listChooseAvatar[this.indexAvatar].Picture = imgLock;

        this.indexAvatar = indexAvatar;
        listChooseAvatar[indexAvatar].Picture = imgUnlock;
        imgAvatar.Picture = listAvatar[indexAvatar];
    }

    public void BackGame()
    {
        DataPlayer.SetInputUserName(true);
        // The name is stored without its diacritics, so the next showing can differ from what was
        // typed.
        DataPlayer.SetUserName(GameHelper.RemoveDiacritics(txtNamePlayer.Text));
        // InitData has chosen an avatar on enable, so this is no longer -1 by the time the popup
        // closes.
        Save.AvatarPlayer = indexAvatar;
        OnBackPressed(this);
    }

    public void Policy() => OpenPage(ServiceSettings.Current.Addresses.PrivacyPolicy);

    /// <summary>Opens the terms of use.</summary>
    public void Temp() => OpenPage(ServiceSettings.Current.Addresses.TermsOfUse);

    public void IsOnToggle()
    {
        toggleSound.IsOn = Save.SoundSetting;
        toggleMusic.IsOn = Save.MusicSetting;
        toggleVibration.IsOn = Save.VibrateSetting;
    }

    public void InitData()
    {
        // Going through ChangeAvatar keeps the marked tile, the preview and indexAvatar in step.
        ChangeAvatar(StoredChoice.IndexIn(listAvatar, Save.AvatarPlayer));
        // A null or empty stored name leaves the field's text as it was.
        if (DataPlayer.GetUserName() is { Length: > 0 } name)
            txtNamePlayer.Text = name;
    }

    protected override void OnEnabled()
    {
        ChangeColorToggleSound();
        ChangeColorToggleMusic();
        ChangeColorToggleVibra();
        IsOnToggle();
        InitData();
    }

    /// <returns>Whether the switch is on.</returns>
    private bool Paint(Toggle toggle, UiImage image)
    {
        image.Picture = toggle.IsOn ? spriteIsOn : spriteIsOff;
        return toggle.IsOn;
    }

    private void PaintIfOff(Toggle toggle, UiImage image)
    {
        // A switch that is on keeps the picture it has; Paint is what sets either one.
        if (!toggle.IsOn)
            image.Picture = spriteIsOff;
    }

    private void OpenPage(string address)
    {
        if (address.Length > 0)
            Links.Open(address);
        else
            showNoPageNotice();
    }
}
