/*
 * Builds the settings popup: a name field, a grid of avatar tiles, three switches and two links on
 * one card. Build creates the controls first and hands them to a PopupSettings, then connects
 * their events to its methods. AddSwitch gives back a toggle and its track, both for the popup and
 * the toggle for Wire as well. Wire passes each change to the popup before it adds the buzz and
 * the click.
 */
using GameQuombit;

namespace Tazzle.Content;

internal static class SettingsScreen
{
    private const UIGame Id = UIGame.POPUP_SETTING;
    private const int LongestName = 14;
    private const float Width = Popups.ContentWidth;

    public static UiNode Build()
    {
        var root = new UiNode(nameof(PopupSettings)).AsScrim().WithoutMrec();
        var card = root.AddPopupCard("Settings", Palette.Sky, height: 1440, y: -80);

        var profile = card.AddChild("Profile").Place(Anchor.Top, 0, -206, Width, 183);
        profile.AddChild("Caption").Inset(204, 4, 0, 131).AsText("Your name", Lettering.Caption, Anchor.Left);
        var tiles = AddAvatarTiles(card);
        var sound = AddSwitch(card, row: 0, "Sound", Icons.Sound);
        var music = AddSwitch(card, row: 1, "Music", Icons.Music);
        var vibration = AddSwitch(card, row: 2, "Vibration", Icons.Vibration);
        // listChooseAvatar and listAvatar run in the same order, as the tiles are made from
        // Avatars.All, so one index serves both.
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
            txtNamePlayer = profile.AddChild("Name").Inset(190, 59, 0, 0).AsTextField("Type a name", LongestName),
            imgAvatar = profile.AddChild("Preview").Place(Anchor.Left, 86, 0, 172, 172).AsIcon(Avatars.All[0]),
            listAvatar = Avatars.All,
            listChooseAvatar = tiles,
            imgUnlock = Art.Named("avatar-tile-chosen"),
            imgLock = Art.Named("avatar-tile"),
            showNoPageNotice = root.AddNotice("That page isn't online yet", Icons.Offline),
        });

        Wire(sound.Toggle, popup.SoundGame);
        Wire(music.Toggle, popup.MusicGame);
        Wire(vibration.Toggle, popup.VibrationGame);
        // The index is the avatar's place in Avatars.All. Each handler keeps its own, as a foreach
        // variable is new on every pass.
        foreach (var (index, tile) in tiles.Index())
            tile.Node.Add<Button>().Does(Id, () => popup.ChangeAvatar(index));

        var (policy, terms) = card.AddOtherChoices("Privacy policy", "Terms of use");
        AsLink(policy).Does(Id, popup.Policy);
        AsLink(terms).Does(Id, popup.Temp);
        card.AddCloseButton("Close settings").Does(Id, popup.BackGame);
        return root;
    }

    private static List<UiImage> AddAvatarTiles(UiNode card)
    {
        var grid = card.AddChild("Avatars").Place(Anchor.Top, 0, -520, 0, 0);
        // Four cells of 183 and three gaps of 16 make a row 780 wide.
        grid.Add(new GridFlow { Columns = 4, CellSize = new Vector2(183), Spacing = new Vector2(16, 12) });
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
        // Rows 0, 1 and 2 are at -808, -960 and -1112; at 136 high, that leaves 16 between them.
        var well = card.AddChild($"{name} row").Place(Anchor.Top, 0, -808 - row * 152, Width, 136);
        well.AsPanel(Surfaces.Well).AddChild("Icon").Place(Anchor.Left, 80, 0, 92, 92).AsIcon(icon);
        well.AddChild("Text").Inset(156, 0, 240, 0).AsText(name, Lettering.Strong, Anchor.Left);
        var (toggle, track, knob) = well.AddChild(name).Place(Anchor.Right, -120, 0, 210, 120).AsSwitch(isOn: false);
        toggle.Node.Add(new SwitchToogle { uiHandleRectTransform = knob });
        return (toggle, track);
    }

    // The click comes after the setting, so that switching on is heard and felt, and switching off is not.
    private static void Wire(Toggle toggle, Action apply) => toggle.Changed.Add(_ =>
    {
        // Applied even when the toggle is not running, so that a value set then still takes
        // effect, but without a buzz or a click.
        apply();
        if (!toggle.IsRunning)
            return;

        VibrateUtil.VibrateSoft();
        AudioManager.Play(sounds => sounds.soundButton);
    });

    // Lettered alike: left to fit, the longer would come out smaller.
    private static Button AsLink(UiNode node)
    {
        // The node's name is also the text on the button, so renaming the node changes what the
        // player reads.
        var button = node.AsButton(Palette.Sky, node.Name);
        node.GetInChildren<Label>()!.Style = Lettering.Outlined(40);
        return button;
    }
}
