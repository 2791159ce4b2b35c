using GameQuombit;

namespace Tazzle.Content;

internal static class SettingsScreen
{
    private const UIGame Id = UIGame.POPUP_SETTING;
    private const int LongestName = 16;
    private const float Width = 800;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(PopupSettings)).AsScrim().WithoutMrec();
        var card = root.AddPopupCard(y: -80, width: 920, height: 1470);
        card.AsTitledCard("Settings", Palette.Sky);

        var profile = card.AddChild("Profile").Place(Anchor.Top, 0, -220, Width, 220);
        profile.AddChild("Caption").Inset(256, 14, 0, 156).AsText("Your name", Lettering.Caption, Anchor.Left);
        var tiles = AddAvatarTiles(card);
        var sound = AddSwitch(card, row: 0, "Sound", Icons.Sound);
        var music = AddSwitch(card, row: 1, "Music", Icons.Music);
        var vibration = AddSwitch(card, row: 2, "Vibration", Icons.Vibration);
        var popup = root.Add(new PopupSettings
        {
            toggleSound = sound.Toggle,
            toggleMusic = music.Toggle,
            toggleVibration = vibration.Toggle,
            imgToggleSound = sound.Track,
            imgToggleMusic = music.Track,
            imgToggleVibra = vibration.Track,
            spriteIsOn = Inputs.TrackOn,
            spriteIsOff = Inputs.TrackOff,
            txtNamePlayer = profile.AddChild("Name").Inset(248, 70, 0, 26).AsTextField("Type a name", LongestName),
            imgAvatar = profile.AddChild("Preview").Place(Anchor.Left, 110, 0, 220, 220).AsIcon(Avatars.All[0]),
            listAvatar = Avatars.All,
            listChooseAvatar = tiles,
            imgUnlock = Art.Named("avatar-tile-chosen"),
            imgLock = Art.Named("avatar-tile"),
            showNoPageNotice = root.AddNotice("That page isn't online yet", Icons.Offline),
        });

        Wire(sound.Toggle, popup.SoundGame);
        Wire(music.Toggle, popup.MusicGame);
        Wire(vibration.Toggle, popup.VibrationGame);
        foreach (var (index, tile) in tiles.Index())
            tile.Node.Add<Button>().Does(Id, () => popup.ChangeAvatar(index));

        AddLink(card, "Privacy policy", side: -1).Does(Id, popup.Policy);
        AddLink(card, "Terms of use", side: 1).Does(Id, popup.Temp);
        card.AddCloseButton("Close settings").Does(Id, popup.BackGame);
        return root;
    }

    private static List<UiImage> AddAvatarTiles(UiNode card)
    {
        var grid = card.AddChild("Avatars").Place(Anchor.Top, 0, -555, 0, 0);
        grid.Add(new GridFlow { Columns = 4, CellSize = new Vector2(190), Spacing = new Vector2(16, 12) });
        return [.. Avatars.All.Select(AddTile)];

        UiImage AddTile(Picture avatar)
        {
            var tile = grid.AddChild(avatar.Name);
            tile.AddChild("Face").Inset(22).AsIcon(avatar);
            return tile.AsIcon(Art.Named("avatar-tile"));
        }
    }

    private static (Toggle Toggle, UiImage Track) AddSwitch(UiNode card, int row, string name, Picture icon)
    {
        var well = card.AddChild($"{name} row").Place(Anchor.Top, 0, -855 - row * 152, Width, 136);
        well.AsPanel(Surfaces.Well).AddChild("Icon").Place(Anchor.Left, 80, 0, 92, 92).AsIcon(icon);
        well.AddChild("Text").Inset(156, 0, 240, 0).AsText(name, Lettering.Strong, Anchor.Left);
        var (toggle, track, knob) = well.AddChild(name).Place(Anchor.Right, -120, 0, 210, 120).AsSwitch(isOn: false);
        toggle.Node.Add(new SwitchToogle { uiHandleRectTransform = knob });
        return (toggle, track);
    }

    // The click comes after the setting, so that switching on is heard and felt, and switching off is not.
    private static void Wire(Toggle toggle, Action apply) => toggle.Changed.Add(_ =>
    {
        apply();
        if (!toggle.IsRunning)
            return;

        VibrateUtil.VibrateSoft();
        AudioManager.Play(sounds => sounds.soundButton);
    });

    private static Button AddLink(UiNode card, string text, int side) =>
        card.AddChild(text).Place(Anchor.Bottom, side * 206, 136, 388, 124).AsButton(Palette.Sky, text);
}
