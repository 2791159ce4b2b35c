/*
 * Drives the cross-promotion view against a local server and checks its texts, reports, opened
 * links and video. Show boots the app, sets the server's replies and creates the view; the tests
 * then step the host, tap, and read the requests, the links and the player. Tests that need a real
 * film make one with ffmpeg in the app's data folder, and are skipped where the PATH has none.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tazzle.Content;
using static Tazzle.Tests.LoopbackServer;

namespace Tazzle.Tests.Sdk;

public class PromotionViewTests : PromotionFixture
{
    private const string Tracking = "https://track.example/c?k=1";

    /// <summary>
    /// Null when no folder on the PATH holds the program, which FilmRedThenGreen turns into a
    /// skipped test.
    /// </summary>
    private static readonly string? Ffmpeg = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Select(folder => Path.Join(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
        .FirstOrDefault(File.Exists);

    private Node _view = null!;

    private VideoPlayer Player => _view.GetInChildren<VideoPlayer>()!;

    /// <summary>
    /// Evaluated anew on each enumeration, so it reflects the requests received up to that moment.
    /// </summary>
    private IEnumerable<JsonObject> Reports => Server.Requests
        .Where(request => request.Line == "POST /v1/cross-promotion/data")
        .Select(request => JsonNode.Parse(request.Body)!.AsObject());

    [Fact]
    public void The_view_reports_one_impression_and_every_click_and_opens_the_link_with_its_context()
    {
        Show($"{Server.Address}/video", Tracking);
        // With an empty search path the player finds no ffmpeg even on a machine that has it. It
        // is set before the first step so that the video is never requested.
        Player.SearchPath = "";
        Host.StepSeconds(3);
        for (int i = 0; i < 2; i++)
        {
            // Hiding and showing the view must not count as another impression, while both taps
            // must count as clicks.
            _view.Active = false;
            _view.Active = true;
            Host.Tap("Call to action");
            Host.StepSeconds(3);
        }

        Assert.Equal(["Ad", "<b>Pebbles</b>", "Try it"], Host.Texts());
        // The tracking address already has a query, so the context is joined with an ampersand.
        // %3b is an encoded semicolon between the ad's id, the app's identifier and "default".
        Assert.Equal(Enumerable.Repeat($"{Tracking}&adgroup=42%3borg.sample.app%3bdefault", 2), Host.OpenedLinks);
        Assert.Equal(["impression", "click", "click"], Reports.Select(report => (string?)report["type"]));

        var first = Reports.First();
        Assert.Equal(
            ["adId", "type", "advertisingId", "osVersion", "appVersion", "deviceModel", "placement"],
            first.Select(member => member.Key));
        Assert.Equal(
            (42, "1.9", 36), ((int)first["adId"]!, $"{first["appVersion"]}", $"{first["advertisingId"]}".Length));

        Assert.Contains("no ffmpeg", Assert.Single(Host.Log).Message);
        Assert.DoesNotContain(Server.Requests, request => request.Line == "GET /video");
    }

    [Fact]
    public void Addresses_that_are_not_web_addresses_are_refused()
    {
        // The impression is still reported, but the tap opens no link and sends no click.
        Show("file:///etc/passwd", "file:///bin/sh?");
        Host.StepSeconds(3);
        Host.Tap("Call to action");
        Host.StepSeconds(3);

        Assert.False(Player.HasFrame);
        Assert.Empty(Host.OpenedLinks);
        Assert.Equal(["impression"], Reports.Select(report => (string?)report["type"]));
    }

    [Fact]
    public void A_served_video_plays_in_a_loop_and_stands_still_while_the_view_is_hidden()
    {
        Show($"{Server.Address}/video", Tracking, FilmRedThenGreen);
        Host.StepUntil(() => Player.HasFrame);
        List<string> seen = [];

        // The film is one second of red and one of green. The looks fall at about 0.5 (red), 1.5
        // (green), 1.6 (green) and 2.6, which is 0.6 into the second round (red). Had playback run
        // on during the hidden second, the third look would fall at 2.6 and find red.
        LookAfter(0.5);
        LookAfter(1);
        _view.Active = false;
        Host.StepSeconds(1);
        _view.Active = true;
        LookAfter(0.1);
        LookAfter(1);

        Assert.Equal(["red", "green", "green", "red"], seen);

        void LookAfter(double seconds)
        {
            Host.StepSeconds(seconds);
            using var painter = new UiPainter();
            var middle = Player.Rect.ScreenArea.Centre;
            // Reads the pixel in the middle of the player from a freshly painted screen. The
            // thresholds leave room for the losses of video coding, and an unexpected colour is
            // recorded as it is, so that a failure shows it.
            var pixel = Bitmap.Draw(1080, 1920, painter.Paint)[(int)middle.X, (int)middle.Y];
            seen.Add(pixel switch
            {
                { R: > 0.9f, G: < 0.1f } => "red",
                { R: < 0.1f, G: > 0.9f } => "green",
                _ => $"{pixel}",
            });
        }
    }

    [Theory]
    [InlineData("not a video")]
    [InlineData("ffconcat version 1.0\nfile FOLDER/film.mp4\n")]
    public void Garbage_and_playlists_that_point_at_local_files_leave_the_still(string served)
    {
        Show($"{Server.Address}/video", Tracking, () =>
        {
            // The film has to exist, so that the playlist is turned down for what it is and not
            // because its target is missing.
            FilmRedThenGreen();
            return System.Text.Encoding.UTF8.GetBytes(served.Replace("FOLDER", Path.GetFileName(Host.DataFolder)));
        });

        Host.StepUntil(() => Warnings.Any());

        Assert.False(Player.HasFrame);
        Assert.Equal(["A video is not shown: it could not be decoded."], Warnings);
    }

    private void Show(string videoUrl, string trackingUrl, Func<byte[]>? makeVideo = null)
    {
        BootWithService();
        // Runs after the boot because the film is written to the host's data folder.
        byte[] video = makeVideo?.Invoke() ?? [];
        // Any request other than the video's gets the ad list, the posted reports included.
        Server.Respond = request => request.Line == "GET /video" ? Ok(video) : Ok($$"""
            [{ "id": 42, "title": "<b>Pebbles</b>", "videoUrl": "{{videoUrl}}",
               "trackingUrl": "{{trackingUrl}}", "ctaTexts": ["Try it"] }]
            """);
        _view = CrossPromotionView.Template.Instantiate(Scene.Add(UiLayer.Create("Screen")));
    }

    private byte[] FilmRedThenGreen()
    {
        Assert.SkipWhen(Ffmpeg is null, "There is no ffmpeg on the PATH.");
        // "lime" is full green in ffmpeg's colour names, whereas "green" is only half as bright
        // and would miss the 0.9 threshold.
        string[] arguments =
        [
            "-nostdin", "-loglevel", "error",
            "-filter_complex", "color=red:160x120:d=1[a];color=lime:160x120:d=1[b];[a][b]concat",
            "-c:v", "mpeg4", PathOf("film.mp4"),
        ];
        using var ffmpeg = Process.Start(Ffmpeg, arguments);
        ffmpeg.WaitForExit();
        return File.ReadAllBytes(PathOf("film.mp4"));
    }
}
