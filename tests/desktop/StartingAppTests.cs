/*
 * Checks three ways a StartingApp can go: started and run, failed while starting, and closed
 * without being shown. The start does its work off the calling thread; Started waits for it and
 * returns the app, or throws what the start threw, and Dispose closes the app.
 */
using Tazzle.Content;
using Tazzle.Desktop;
using Tazzle.Tests.Engine;

namespace Tazzle.Tests.Desktop;

public class StartingAppTests
{
    [Fact]
    public void The_app_wakes_aside_then_runs_its_frames_on_the_caller_and_draws_with_the_window()
    {
        using var host = EmptyApp.Boot();
        var heard = new List<(string What, bool OnCaller)>();
        int caller = Environment.CurrentManagedThreadId;
        var definition = new AppDefinition
        {
            Scenes =
            [
                new(() => new Node("First").Add(new Probe
                {
                    Heard = what => heard.Add((what, Environment.CurrentManagedThreadId == caller)),
                }).Node),
            ],
        };
        int frames = 0;

        using (var starting = new StartingApp(definition, host.App.Environment))
        {
            // The window is attached before Started is called, and the one frame run below must
            // reach it.
            starting.Renderer.Window = new CallbackRenderer(() => frames++);
            var app = starting.Started();
            app.RunFrame(1 / 60.0);
            Assert.True(app.IsOnMainThread);
        }

        Assert.Equal(1, frames);
        // Components are created and enabled off the caller's thread, but their start comes on it.
        Assert.Equal([("created", false), ("enabled", false), ("started", true)], heard[..3]);
    }

    [Fact]
    public void What_the_start_threw_comes_out_as_it_was_when_the_start_is_awaited()
    {
        using var host = EmptyApp.Boot();
        var definition = new AppDefinition { SetUp = () => throw new InvalidDataException("No assets.") };

        using var starting = new StartingApp(definition, host.App.Environment);

        Assert.Equal("No assets.", Assert.Throws<InvalidDataException>(() => starting.Started()).Message);
    }

    [Fact]
    public void A_start_whose_window_failed_leaves_no_save_and_the_next_start_is_the_first_open()
    {
        var folder = Directory.CreateTempSubdirectory("starting-");
        var calendar = new ManualCalendar();
        var environment = new AppEnvironment
        {
            DataFolder = folder.FullName,
            Seed = 1,
            Calendar = calendar,
            LogSink = _ => { },
        };

        // The window did not open: the start is waited for and the app closed without being shown.
        new StartingApp(TazzleApp.Definition, environment).Dispose();
        string[] afterFailure = Directory.GetFiles(folder.FullName);
        // Three days on, a date left by the failed start would differ from the one the next start
        // writes.
        calendar.Now += TimeSpan.FromDays(3);
        using (var starting = new StartingApp(TazzleApp.Definition, environment))
            starting.Started();
        string firstOpen;
        // A new host on the same folder reads the date back from what was saved, once the app has
        // been closed.
        using (new HeadlessHost(new AppDefinition(), new() { DataFolder = folder.FullName }))
            firstOpen = Prefs.GetString("kvl_first_open_date");
        // Deleted before the assertions, so a failed one leaves no folder behind.
        folder.Delete(recursive: true);

        Assert.Empty(afterFailure);
        Assert.Equal($"{calendar.Now.ToUnixTimeSeconds()}", firstOpen);
    }
}
