using KavelloFoundation.Data;
using Tazzle.Platform;
using Tazzle.Tests.Sdk;

namespace Tazzle.Tests.Platform;

public class StandInTests : SdkFixture
{
    /// <summary>
    /// Covers empty, null, binary, cut-off and unquoted text, and also well-formed JSON with an
    /// unknown key, a null section or an unknown outcome.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\0\u0001binary")]
    [InlineData("""{ "appSecret": "hush", "consent": { "required": tr""")]
    [InlineData("""{ "appSecret": hush }""")]
    [InlineData("""{ "appSecret": "hush", "consnet": {} }""")]
    [InlineData("""{ "appSecret": "hush", "consent": null }""")]
    [InlineData("""{ "appSecret": "hush", "analytics": { "outcome": "explode" } }""")]
    public void A_malformed_services_file_costs_one_line_and_gives_the_defaults(string json)
    {
        Boot(json);
        StartFirebase();

        // The file is dropped as a whole: even where the secret itself could be read, it is not
        // kept.
        Assert.Empty(ServiceSettings.Current.AppSecret);
        Assert.StartsWith("services.json is ignored and the defaults are used: line 1", Assert.Single(Warnings));
        // The warning must not quote the file, which would put the secret in the log.
        Assert.DoesNotContain("hush", Warnings.Single());
    }

    [Fact]
    public void The_documented_example_is_a_valid_services_file()
    {
        // The page is embedded in the test assembly; the example is the text between its first
        // jsonc fence and the next fence.
        using var page = new StreamReader(typeof(StandInTests).Assembly.GetManifestResourceStream("services.md")!);
        Boot(page.ReadToEnd().Split("```jsonc")[1].Split("```")[0]);

        Assert.NotEmpty(ServiceSettings.Current.AppSecret);
        Assert.Empty(Warnings);
    }

    [Fact]
    public void The_analytics_file_keeps_its_form_after_a_torn_line()
    {
        Boot();
        // Leaves half an event with no line break, so the next entry must begin a line of its own.
        // Skip(1) below passes over the torn one.
        File.WriteAllText(PathOf("analytics.jsonl"), """{"event":"to""");

        // JSON has no number for NaN, so it is written as text; é stays as it is and the line
        // break is escaped.
        AnalyticsService.LogEvent(
            "level_end", [new("name", "é\n"), new("level", 3), new("time", 1.5), new("odd", double.NaN)]);
        AnalyticsService.SetUserProperty("level_max", "4");
        Host.Step();

        Assert.Collection(
            File.ReadLines(PathOf("analytics.jsonl")).Skip(1),
            line => Assert.StartsWith(
                """{"event":"level_end","params":{"name":"é\n","level":3,"time":1.5,"odd":"NaN"},""", line),
            line => Assert.StartsWith("""{"property":"level_max","value":"4",""", line));
    }

    [Fact]
    public void A_full_analytics_file_drops_its_oldest_lines()
    {
        Boot();
        // About 3 MB in all, well past the upper bound of 1 MB checked below.
        for (int i = 0; i < 300; i++)
            AnalyticsService.LogEvent("big", [new("n", i), new("filler", new string('x', 10_000))]);

        string[] kept = [.. Host.AnalyticsEvents("big").Select(parameters => parameters["n"])];

        Assert.InRange(new FileInfo(PathOf("analytics.jsonl")).Length, 1 << 18, 1 << 20);
        // What is left must be an unbroken run of the newest: with 60 kept, numbers 240 to 299.
        Assert.Equal(Enumerable.Range(300 - kept.Length, kept.Length).Select(i => $"{i}"), kept);
    }

    [Fact]
    public void Files_that_cannot_be_used_cost_a_warning_each_and_nothing_more()
    {
        Boot("""{ "remoteConfig": { "values": { "kvl_latest_version": "2.0" } } }""");
        // A folder under the journal's name makes it impossible to write the file.
        Directory.CreateDirectory(PathOf("analytics.jsonl"));
        File.WriteAllText(PathOf("stand_ins.json"), """{ "activeConfig": null }""");

        AnalyticsService.LogEvent("one", []);
        // A second event hits the same obstacle but must not warn again.
        AnalyticsService.LogEvent("two", []);
        StartFirebase();

        Assert.Equal(["analytics.jsonl", "stand_ins.json"], Warnings.Select(line => line.Split(' ')[0]).Order());
        // The remote value still arrives although the other two files failed.
        Assert.Equal("2.0", KVLData.LatestVersion);
    }
}
