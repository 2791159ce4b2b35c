using System.Text.Json.Nodes;

namespace Tazzle.Tools;

/// <summary>A run as its analytics tell it. Reading it fails if a win paid more than once.</summary>
internal sealed class Story
{
    private const int CoinsInBox = 100;

    private int _boxesWithSkins;
    private bool _isWinToShow;
    private bool _isWinToPay;
    private int _wonLevel;

    // What the win screen pays without the needle's bonus: the level after the one won, and 19, where there is one.
    private int WinReward => Math.Min(_wonLevel + 1, LevelSource.Campaign.Numbers.Count) + 19;

    /// <param name="boxesWithSkins">How many surprise boxes will hold a skin before they turn to coins.</param>
    public Story(string journal, int boxesWithSkins)
    {
        _boxesWithSkins = boxesWithSkins;
        foreach (var line in File.ReadLines(journal).Select(line => JsonNode.Parse(line)!))
            Hear((string?)line["event"], name => $"{line["params"]![name]}");
    }

    /// <summary>Paid out by the screens, less what skins were bought for.</summary>
    public int Gold { get; private set; }

    public int CoinChests { get; private set; }

    public int ShopRewards { get; private set; }

    public List<int> SkippedLevels { get; } = [];

    /// <summary>The placement of each rewarded ad that was shown.</summary>
    public List<string> Videos { get; } = [];

    private static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    private static bool Take(ref bool owed) => Interlocked.Exchange(ref owed, false);

    private void Hear(string? name, Func<string, string> parameter)
    {
        switch (name)
        {
            case "level_end" when parameter("using_skip") == "True":
                SkippedLevels.Add(Number(parameter("level")));
                break;
            case "level_end":
                (_isWinToShow, _wonLevel) = (parameter("pass") == "True", Number(parameter("level")));
                break;
            // Its plain reward is the player's once it is shown, whether or not a button takes it.
            case "ui_appear" when parameter("screen_name") == nameof(UIGame.UI_WIN):
                SoakException.ThrowUnless(
                    _isWinToPay = Take(ref _isWinToShow), "the win screen opened with no new win");
                Gold += WinReward;
                break;
            // Its coins are the player's once it is shown, whether or not they are taken.
            case "ui_appear" when parameter("screen_name") == nameof(UIGame.POPUP_SUPRISE_BOX):
                Gold += _boxesWithSkins-- <= 0 ? CoinsInBox : 0;
                break;
            case "spend_virtual_currency":
                Gold -= Number(parameter("value"));
                break;
            case "earn_virtual_currency" when parameter("from") is "UI_Win" or "UI_Shop" or "Popup_TreasureChest":
                Earn(parameter("from"), Number(parameter("value")));
                break;
            case "rewarded_show_success":
                Videos.Add(parameter("placement"));
                break;
        }
    }

    private void Earn(string from, int coins)
    {
        SoakException.ThrowUnless(from != "UI_Win" || Take(ref _isWinToPay), "one win was paid twice");
        Gold += from == "UI_Win" ? coins - WinReward : coins;
        CoinChests += from == "Popup_TreasureChest" ? 1 : 0;
        ShopRewards += from == "UI_Shop" ? 1 : 0;
    }
}
