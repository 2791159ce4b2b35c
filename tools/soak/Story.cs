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
    private bool _wasAllOpen;

    /// <param name="boxesWithSkins">How many surprise boxes will hold a skin before they turn to coins.</param>
    /// <param name="highestLevel">The highest unlocked level when the journal began.</param>
    public Story(string journal, int boxesWithSkins, int highestLevel)
    {
        (_boxesWithSkins, HighestLevel) = (boxesWithSkins, highestLevel);
        foreach (var line in File.ReadLines(journal).Select(line => JsonNode.Parse(line)!))
            Hear((string?)line["event"], name => $"{line["params"]![name]}");
    }

    /// <summary>The highest unlocked level, as the wins and skips have moved it on.</summary>
    public int HighestLevel { get; private set; }

    /// <summary>Paid out by the screens, less what skins were bought for.</summary>
    public int Gold { get; private set; }

    public int CoinChests { get; private set; }

    public int ShopRewards { get; private set; }

    public List<int> SkippedLevels { get; } = [];

    /// <summary>The placement of each rewarded ad that was shown.</summary>
    public List<string> Videos { get; } = [];

    // What the win screen pays without the needle's bonus: the level that the win moved the game on to, and 19.
    // Once every level is open a win moves nothing, and that level is the one won.
    private int WinReward => (_wasAllOpen ? _wonLevel : _wonLevel + 1) + 19;

    private static int Number(string text) => int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    private static bool Take(ref bool owed) => Interlocked.Exchange(ref owed, false);

    private void Hear(string? name, Func<string, string> parameter)
    {
        switch (name)
        {
            case "level_end" when parameter("using_skip") == "True":
                SkippedLevels.Add(Number(parameter("level")));
                MoveOnFrom(Number(parameter("level")));
                break;
            case "level_end":
                (_isWinToShow, _wonLevel) = (parameter("pass") == "True", Number(parameter("level")));
                if (_isWinToShow)
                    MoveOnFrom(_wonLevel);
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

    private void MoveOnFrom(int level)
    {
        int last = LevelSource.Campaign.Numbers.Count;
        _wasAllOpen = HighestLevel >= last;
        HighestLevel = Math.Max(HighestLevel, Math.Min(level + 1, last));
    }

    private void Earn(string from, int coins)
    {
        SoakException.ThrowUnless(from != "UI_Win" || Take(ref _isWinToPay), "one win was paid twice");
        Gold += from == "UI_Win" ? coins - WinReward : coins;
        CoinChests += from == "Popup_TreasureChest" ? 1 : 0;
        ShopRewards += from == "UI_Shop" ? 1 : 0;
    }
}
