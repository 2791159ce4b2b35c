/*
 * Drives the settings popup through a headless game by pressing named buttons, then checks what
 * was stored, announced and shown. Tests enter through OpenSettings, whose optional action puts
 * prefs or a file in place for the launch. Those about persistence call Relaunch, which restarts
 * the game and opens the popup again, so Chosen and Lit then read a rebuilt popup. Both helpers
 * look up the static instance on each read and need the popup to exist.
 */
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public class SettingsTests : ScreenFixture
{
    private static PopupSettings Popup => PopupSettings.Instance!;

    /// <summary>
    /// Goes by the picture: a tile counts as chosen when it shows the popup's imgUnlock, whatever
    /// that name suggests.
    /// </summary>
    private static string[] Chosen =>
        [.. Popup.listChooseAvatar.Where(tile => tile.Picture == Popup.imgUnlock).Select(tile => tile.Node.Name)];

    /// <summary>The switches that look on, by their pictures and knobs alike.</summary>
    private static string[] Lit
    {
        get
        {
            UiImage[] tracks = [Popup.imgToggleSound, Popup.imgToggleMusic, Popup.imgToggleVibra];
            // Reading Lit is itself a check: the "on" picture and a knob right of centre must go
            // together, or the read fails.
            Assert.All(tracks, track =>
                Assert.Equal(track.Picture == Popup.spriteIsOn, track.Node.Children[0].LocalPosition.X > 0));
            return [.. tracks.Where(track => track.Picture == Popup.spriteIsOn).Select(t => t.Node.Parent!.Name)];
        }
    }

    [Theory]
    [InlineData("Sound", "sound_setting", "update_vol_sound")]
    [InlineData("Music", "music_setting", "update_vol_music")]
    [InlineData("Vibration", "vibration_setting", null)]
    public void A_switch_applies_at_once_and_survives_a_relaunch(string name, string key, string? announcement)
    {
        OpenSettings();
        // Taken before the press; a length of 2 further down proves that the other two switches
        // started on.
        string[] others = [.. Lit.Except([name])];
        List<string> heard = [];
        // Both notices are heard for each switch, so a wrong one shows up, and SingleOrDefault
        // throws if two arrive.
        foreach (string notice in (string[])["update_vol_sound", "update_vol_music"])
            EventBus.Listen(notice, () => heard.Add(notice));

        Choose(name);
        // The fallback of 1 makes a key that was never written fail, since 0 is expected.
        Assert.Equal((0, announcement), (Prefs.GetInt(key, 1), heard.SingleOrDefault()));
        Assert.Equal($"button_click name={name} screen_name=PopupSetting", Host.Analytics()[^1]);

        Relaunch();
        Assert.Equal(2, others.Length);
        Assert.Equal(others, Lit);
        Choose(name);
        Assert.Equal((1, 3), (Prefs.GetInt(key), Lit.Length));
    }

    [Theory]
    [InlineData("Zoë Nguyễn", "Zoe Nguyen")]
    [InlineData("A name that goes on and on", "A name that go")]
    [InlineData("", "")]
    public void The_name_and_the_avatar_are_stored_on_closing(string typed, string stored)
    {
        OpenSettings();
        Choose("avatar-penguin");
        Choose("Name");
        // Backspace deletes leftwards, so the cursor goes to the end first; then one press per
        // stored character empties the field.
        Host.App.Input.Type(EditKey.End);
        foreach (char _ in DataPlayer.GetUserName())
            Host.App.Input.Type(EditKey.Backspace);
        Host.App.Input.Type(typed);
        Host.Step();
        // Typing alone stores nothing: the generated name stays until the popup is closed.
        Assert.StartsWith("UID", DataPlayer.GetUserName());

        Choose("Close settings");
        Relaunch();

        Assert.Equal((stored, stored), (DataPlayer.GetUserName(), Popup.txtNamePlayer.Text));
        // Holds for the empty name too, so closing counts as having entered one.
        Assert.True(DataPlayer.GetInputUserName());
        Assert.Equal(("avatar-penguin", "avatar-penguin"), (Assert.Single(Chosen), Popup.imgAvatar.Picture!.Name));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    public void A_stored_avatar_that_does_not_exist_reads_as_the_first(int stored)
    {
        OpenSettings(() => Prefs.SetInt("AvatarPlayer", stored));
        Assert.Equal(["avatar-fox"], Chosen);
    }

    [Fact]
    public void A_legal_page_opens_in_the_browser_unless_it_has_no_address()
    {
        // Only the privacy policy gets an address, so the terms must bring up the notice and open
        // no link.
        const string Services = """{ "addresses": { "privacyPolicy": "https://example.com/privacy" } }""";
        OpenSettings(() => File.WriteAllText(DataFolder.PathOf("services.json"), Services));

        Choose("Privacy policy");
        Assert.Null(Scene.Find("Notice"));
        Choose("Terms of use");

        Assert.NotNull(Scene.Find("Notice"));
        Assert.Equal(["https://example.com/privacy"], Host.OpenedLinks);

        Host.Tap("Close settings");
        Choose("Settings");
        // Reopening the popup must not bring back the notice left from the last visit.
        Assert.Null(Scene.Find("Notice"));
    }

    private void OpenSettings(Action? prepare = null)
    {
        Open(prepare: prepare);
        Choose("Settings");
    }

    private void Relaunch()
    {
        Host.Relaunch();
        Host.ReachHome();
        Choose("Settings");
    }
}
