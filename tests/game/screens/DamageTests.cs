/*
 * Damages the saved data between launches and then tours the screens to prove that the game still
 * runs. Each test starts from LaunchBeforeTheRewards, uses Relaunch to alter files or preferences
 * before the next start, and lets Tour play through. The tests cover unreadable files, extreme but
 * well-formed values, and a player record cut off in the middle.
 */
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

/// <summary>Whatever has become of the data folder, every screen can be played through.</summary>
public sealed class DamageTests : TourFixture
{
    private static readonly string[] OtherFiles =
    [
        "services.json", "stand_ins.json", "analytics.jsonl", "attribution.jsonl", "cross_promotion_ads.json",
        "image_level10.png", "image_level11.png",
    ];

    private static readonly string[] IntKeys =
    [
        "GOLD", "KEY", "DataEquipSkin", "AvatarPlayer", "IndexFlagUser", "count_star_level10", "FirstShow",
        "IndexSkinUnlockSupriseBox", "IndexSkinUnlockTreasureChest", "RandomTab1", "CoinUnlockRandomTab1",
    ];

    /// <summary>
    /// The contents are an empty file, JSON cut short, binary data and valid JSON of the wrong
    /// shape; null puts a folder where the file should be.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"GOLD\":1")]
    [InlineData("\u0089PNG\0\u0001\u00ff")]
    [InlineData("[null,1]")]
    [InlineData(null)]
    public void Spoilt_files_and_folders_in_their_places_cost_no_progress(string? contents)
    {
        LaunchBeforeTheRewards();

        // The order matters. First the main save is spoilt, so the backup must restore it; then
        // only the backup, so the main save must serve and the backup be written anew; after 7
        // keys are added the main save is spoilt again, and that new backup must hold them.
        Host.Relaunch(() => Spoil(["prefs.json", .. OtherFiles]));
        Tour();
        Host.Relaunch(() => Spoil(["prefs.backup.json"]));
        Host.ReachHome().Run(() => new Profile().AddKey(7));
        Host.Relaunch(() => Spoil(["prefs.json"]));

        Assert.Equal((12, 7), (DataLevel.GetLevel(), Keys));

        void Spoil(string[] files)
        {
            foreach (string path in files.Select(DataFolder.PathOf))
            {
                // File.Delete accepts a missing file but throws on a folder. In the null case the
                // last round therefore also needs the game to have put a file back at prefs.json.
                File.Delete(path);
                if (contents is null)
                    Directory.CreateDirectory(path);
                else
                    File.WriteAllText(path, contents);
            }
        }
    }

    [Theory]
    [InlineData(int.MaxValue, "9999-12-31T23:59:59")]
    [InlineData(int.MinValue, "0001-01-01T00:00:00")]
    [InlineData(-1, "0001-01-01T00:00:00+14:00")]
    public void Extreme_numbers_and_dates_neither_overflow_nor_close_a_series(int number, string date)
    {
        LaunchBeforeTheRewards();

        Host.Relaunch(() =>
        {
            Array.ForEach(IntKeys, key => Prefs.SetInt(key, number));
            Prefs.SetString("DATA_TIMER", $$"""{"TimerUpdateRank":"{{date}}","TimeToDay":"{{date}}"}""");
            Prefs.SetString("DATA_IN_GAME", $$"""{"QuantityScore":{{number}},"IndexRankUser":{{number}}}""");
            // The long factor keeps the product from overflowing in the test itself: int.MaxValue
            // gives 2147483647000.
            Prefs.SetString("kvl_first_open_date", $"{number * 1000L}");
            // Besides the extreme number, the settings hold a null rule and 1e999, which is beyond
            // the range of a double.
            File.WriteAllText(DataFolder.PathOf("services.json"), $$$"""
                {"ads":{"adaptiveBannerHeight":{{{number}}},"rules":[null,{"revenue":1e999}]},
                "remoteConfig":{"values":{"interstitial_show_from_level":{{{number}}} } } }
                """);
        });
        Tour();

        // Skin 36 must still be won on the tour when the stored numbers are negative, and stay
        // locked when they are int.MaxValue.
        Assert.Equal(number < 0, PlayerDataManager.S_instance.IsSkinItemUnlocked(36));
        // The stored counter must end up neither negative nor at int.MaxValue, where adding one
        // would overflow.
        Assert.InRange(Prefs.GetInt("RandomTab1"), 0, int.MaxValue - 1);
    }

    [Fact]
    public void A_player_whose_record_is_lost_gets_a_new_name_and_place()
    {
        LaunchBeforeTheRewards().ReachHome();

        // The JSON stops inside a key, so even the readable name "Ann" before it is not expected
        // to survive.
        Host.Relaunch(() => Prefs.SetString("DATA_IN_GAME", """{"UserName":"Ann","IndexRa"""));

        // The leaderboard is the first screen of the tour, and its texts arrive joined by bars.
        string[] leaderBoard = Tour()[0].Text.Split('|');
        Assert.Contains("#40000", leaderBoard);
        Assert.Contains(leaderBoard, text => text.StartsWith("UID", StringComparison.Ordinal));
    }
}
