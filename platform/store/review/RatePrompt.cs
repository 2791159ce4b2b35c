namespace Tazzle.Platform;

/// <summary>The words of the game's own request for a rating, and the memory of a player who wants no more.</summary>
/// <param name="SendText">As with the two after it, an empty text means no such button.</param>
public sealed record RatePrompt(string MainText, string SendText, string NotNowText, string NeverText)
{
    private const string ShowStateKey = "FirstShow";
    private const int NeverAgain = 2;

    public static bool IsSilenced => Prefs.GetInt(ShowStateKey) == NeverAgain;

    public static void NeverShow() => Prefs.SetInt(ShowStateKey, NeverAgain);
}
