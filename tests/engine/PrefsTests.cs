/*
 * Tests how preferences reach the disk and come back, including damaged files and failing writes.
 * Each test gets its own host, and with it a data folder, and disposes it afterwards. Relaunch
 * closes and reopens the app so that values must come from the file; its optional callback runs in
 * between, which is where tests plant bad contents.
 */
using System.Text.Json.Nodes;

namespace Tazzle.Tests.Engine;

public sealed class PrefsTests : IDisposable
{
    private readonly HeadlessHost _host = EmptyApp.Boot();

    private string FilePath => Path.Join(_host.DataFolder, "prefs.json");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Values_are_stored_by_type_survive_a_relaunch_and_read_as_missing_under_another_type()
    {
        Prefs.SetInt("coins", -7);
        Prefs.SetFloat("length", 12.35f);
        Prefs.SetString("name", "Zoë \"\U0001F697\"");
        // Half a surrogate pair is not valid text. The test asks only that the file still parses
        // and the other values survive.
        Prefs.SetString("torn", "half a pair \ud83d");
        Prefs.SetFloat("endless", float.NaN);
        _host.Relaunch();

        var file = JsonNode.Parse(File.ReadAllText(FilePath))!;
        Assert.Equal((-7, 12.35f), ((int)file["ints"]!["coins"]!, (float)file["floats"]!["length"]!));
        Assert.Equal((-7, 12.35f, "Zoë \"\U0001F697\""),
            (Prefs.GetInt("coins"), Prefs.GetFloat("length"), Prefs.GetString("name")));
        // Each key is asked for under a type it was not stored as and gives the fallback. NaN,
        // which JSON numbers cannot express, reads as missing too.
        Assert.Equal((1, 2f, "3", 4f), (Prefs.GetInt("name", 1), Prefs.GetFloat("coins", 2),
            Prefs.GetString("length", "3"), Prefs.GetFloat("endless", 4)));
    }

    [Fact]
    public void A_change_reaches_the_disk_by_itself_and_at_once_on_going_to_the_background()
    {
        Prefs.SetInt("first", 1);
        // No frame is stepped here, so the write must come about without the game loop.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), TimeSpan.FromMinutes(1)));

        Prefs.SetInt("second", 2);
        _host.App.SetPaused(true);
        Assert.Contains("second", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_write_in_the_middle_of_a_frame_holds_none_of_that_frames_changes()
    {
        string written = "";
        _host.App.FrameStarting += () =>
        {
            Prefs.SetInt("coins", Prefs.GetInt("coins") - 300);
            // Forces a write after the coins are spent but before the change is stored. The file
            // must still say 500, the state before the frame, and not a half-finished purchase.
            _host.App.SetPaused(true);
            written = File.ReadAllText(FilePath);
            Prefs.SetInt("change", Prefs.GetInt("coins"));
        };

        Prefs.SetInt("coins", 500);
        _host.Step();

        Assert.Equal(500, (int)JsonNode.Parse(written)!["ints"]!["coins"]!);
        _host.Relaunch();
        Assert.Equal((200, 200), (Prefs.GetInt("coins"), Prefs.GetInt("change")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"coins\":9")]
    [InlineData("\0\u0001\u00ff\u00fe")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("{\"ints\":[9]}")]
    public void An_unreadable_file_is_set_aside_and_the_last_good_copy_used(string damage)
    {
        Prefs.SetInt("coins", 5);
        // The second round shows that recovering does not use up the good copy.
        for (int time = 1; time <= 2; time++)
        {
            _host.Relaunch(() => File.WriteAllText(FilePath, damage));
            Assert.Equal(5, Prefs.GetInt("coins"));
        }

        _host.Relaunch();

        Assert.Equal(5, Prefs.GetInt("coins"));
        // Both damaged files are kept with their contents, the second not overwriting the first.
        Assert.Equal([damage, damage], Directory.GetFiles(_host.DataFolder, "*damaged*").Select(File.ReadAllText));
        Assert.Equal(2, _host.Log.Count);
    }

    [Fact]
    public void One_value_of_the_wrong_type_costs_only_itself()
    {
        const string Json = """{"ints":{"a":"1","b":1.5,"c":99999999999,"d":4},"floats":{"e":1e99}}""";
        _host.Relaunch(() => File.WriteAllText(FilePath, Json));
        // "a" is a string, "b" a fraction, "c" exceeds an int and "e" exceeds a float; only "d"
        // loads.
        Assert.Equal([false, false, false, true, false], "abcde".Select(key => Prefs.Has($"{key}")));
    }

    [Fact]
    public void A_disk_that_refuses_is_reported_once_and_written_when_it_recovers()
    {
        // A directory holding the temporary file's name makes the write fail until it is removed.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        for (int coins = 1; coins <= 3; coins++)
        {
            Prefs.SetInt("coins", coins);
            _host.GoAway(seconds: 1);
        }

        Assert.Equal(LogLevel.Warning, Assert.Single(_host.Log).Level);
        obstacle.Delete();
        _host.Relaunch();
        Assert.Equal(3, Prefs.GetInt("coins"));
    }
}
