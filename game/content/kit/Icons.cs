/*
 * Gives each icon a checked name in code and fetches its picture from Art. The properties hold
 * nothing themselves: each read asks Art.Named, which keeps pictures by name, so repeated reads
 * give the same Picture.
 */
namespace Tazzle.Content;

/// <summary>
/// The kit's icons. Like the lettering they carry an ink rim, so they read on buttons and cards alike.
/// </summary>
public static class Icons
{
    public static Picture Back => Icon("back");

    public static Picture Check => Icon("check");

    public static Picture Close => Icon("close");

    public static Picture Coin => Icon("coin");

    public static Picture Dice => Icon("dice");

    public static Picture Gift => Icon("gift");

    public static Picture Hint => Icon("hint");

    public static Picture Home => Icon("home");

    public static Picture Key => Icon("key");

    public static Picture KeyEmpty => Icon("key-empty");

    public static Picture Levels => Icon("levels");

    public static Picture Lock => Icon("lock");

    public static Picture Music => Icon("music");

    public static Picture Next => Icon("next");

    public static Picture Offline => Icon("offline");

    public static Picture Pencil => Icon("pencil");

    public static Picture Play => Icon("play");

    public static Picture Replay => Icon("replay");

    public static Picture Settings => Icon("settings");

    public static Picture Shop => Icon("shop");

    public static Picture Skip => Icon("skip");

    public static Picture Sound => Icon("sound");

    public static Picture Star => Icon("star");

    public static Picture StarEmpty => Icon("star-empty");

    public static Picture Trophy => Icon("trophy");

    public static Picture Vibration => Icon("vibration");

    public static Picture Video => Icon("video");

    /// <summary>
    /// The prefix keeps icons apart from other art in the one set of names: "key-empty" becomes
    /// "icon-key-empty" and is read from art/icon-key-empty.svg. A new icon needs both the file and
    /// a property, and since the compiler cannot check the text, a misspelt name only shows as a
    /// FileNotFoundException when the file is opened.
    /// </summary>
    private static Picture Icon(string name) => Art.Named($"icon-{name}");
}
