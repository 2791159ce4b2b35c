/*
 * Pins down what the game stores between launches and how it copes with stored data that makes no
 * sense. Records are compared as raw strings, so a renamed or reordered field fails here, as it
 * could no longer match saves that players have. The last tests follow a stored choice to where it
 * shows: the skin on a car and the player's flag.
 */
using System.Text.RegularExpressions;
using Tazzle.Tools;

namespace Tazzle.Tests.Game;

public class SaveTests : GameFixture
{
    [Fact]
    public void A_first_launch_writes_every_record_in_its_stored_form_and_a_second_changes_none()
    {
        Play(Straight);
        string[] keys = ["ALL_DATA_LEVEL", "ALL_DATA_LEVEL_VIRTUAL", "DATA_RANK", "DATA_TIMER", "DATA_IN_GAME"];
        string[] records = [.. keys.Select(key => Prefs.GetString(key))];

        Assert.Equal(["""{"CurrentLevel":1}""", "null", """{"isFirstDowloadGame":true}"""], records[..3]);
        // Time of day, fraction and zone offset depend on the run and the machine, so they are
        // matched by shape only.
        const string Time = @"T\d\d:\d\d:\d\d(\.\d+)?[+-]\d\d:\d\d";
        Assert.Matches(
            $$"""^{"TimerUpdateRank":"2030-06-0.{{Time}}","TimeActiveStarterPack":"2030-06-0.{{Time}}","TimeToDay":""",
            records[3]);
        const string InGame = """
            {"IsNoAds":false,"IsInPutUserName":false,"isPurchaseStarterPack":false,"QuantityScore":0,
            "UserName":"UID#","IndexRankUser":40000,"IsPauseMusic":false,"IsPauseSound":false,"IsVibrate":false,
            "ListIndexRewardOnline":[],"ScoreOfRank":0}
            """;
        // The user name ends in seven digits that vary, and they are masked as '#'. The rank of
        // 40000 has five and is left alone.
        Assert.Equal(InGame.ReplaceLineEndings(""), Regex.Replace(records[4], @"\d{7}", "#"));
        // The default given here is 1, so a 0 proves that the value was really written.
        Assert.Equal((0, 1), (Prefs.GetInt("is_first_in_game", 1), Prefs.GetInt("GDPRAsked")));

        Host.Relaunch();
        Host.EnterLevel();

        Assert.Equal(records, keys.Select(key => Prefs.GetString(key)));
        Assert.Single(Host.Analytics(), "level_max := 1");
    }

    /// <summary>
    /// Too low or unreadable means level 1, and a win then stores 2. Too high plays the last level,
    /// but the win keeps the stored 900 and does not lower it.
    /// </summary>
    [Theory]
    [InlineData("""{"CurrentLevel":0}""", 1, 2)]
    [InlineData("""{"CurrentLevel":-7}""", 1, 2)]
    [InlineData("""{"CurrentLevel":900}""", LevelCount, 900)]
    [InlineData("""{"CurrentLevel":"three"}""", 1, 2)]
    [InlineData("""{"CurrentLev""", 1, 2)]
    [InlineData("[]", 1, 2)]
    public void A_damaged_save_plays_the_nearest_level_in_the_default_skin(string record, int plays, int storedAfterWin)
    {
        Play(Straight, new()
        {
            BeforeStart = () =>
            {
                foreach (string key in (string[])["ALL_DATA_LEVEL", "DATA_RANK", "DATA_TIMER"])
                    Prefs.SetString(key, record);
                Prefs.SetString("DATA_IN_GAME", """{"UserName":null,"ListIndexRewardOnline":null}""");
                // Tries an index past the end in some cases and a negative one in the other; both
                // must fall back to the first skin.
                Prefs.SetInt("DataEquipSkin", plays == 1 ? 999 : -1);
            },
        });

        Assert.Equal(plays, Root.levelPlaying);
        Assert.Same(Red.carHold.Children[0], Assert.Single(Red.carHold.Children, skin => skin.IsLive));
        Assert.Empty(DataPlayer.GetListIndexRewardOnline());
        Host.Run(Root.uiManager.LoadLevelNow);
        Host.Step(2);
        Assert.Equal(LevelResult.Win, Solve());
        Assert.Equal($$"""{"CurrentLevel":{{storedAfterWin}}}""", Prefs.GetString("ALL_DATA_LEVEL"));
    }

    [Fact]
    public void Unlocking_a_skin_puts_it_on_the_cars_in_play()
    {
        Play(Straight);
        var spare = Red.carHold.AddChild(new Node("One more skin") { Active = false });

        PlayerDataManager.S_instance.SetSkinItemUnlocked(Red.carHold.Children.Count - 1);
        Host.Run(() => EventBus.Emit("update_skin"));

        Assert.Same(spare, Assert.Single(Red.carHold.Children, skin => skin.IsLive));
    }

    [Fact]
    public void A_first_install_takes_the_flag_of_the_players_country()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Ok("""{ "geoplugin_countryCode": "VN" }"""));
        string services = $$"""{ "addresses": { "geolocation": "{{server.Address}}" } }""";
        // The address has to be in the services file before the game starts, hence a host built by
        // hand.
        using var host = new HeadlessHost(GameOf(Parse(Straight)), new()
        {
            BeforeStart = () => File.WriteAllText(DataFolder.PathOf("services.json"), services),
        });
        host.StepUntil(() => UIHome.Instance is not null);

        // The lookup answers some frames after the home screen is up, so the test waits until the
        // flag is stored.
        host.StepUntil(() => Prefs.Has("IndexFlagUser"));

        Assert.Equal("vn", Loop.listFlag[PlayerDataManager.S_instance.GetIndexFlagUser()].Name);
    }
}
