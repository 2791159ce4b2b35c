using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Tazzle.Desktop;

/// <summary>Runs an app in a window, on the wall clock, until the player or the system closes it.</summary>
public sealed class DesktopHost
{
    /// <summary>Part of the line that is logged once the first picture is in the window.</summary>
    public const string FirstFrameNote = "is up, drawing with";

    private readonly App _app;
    private readonly GameWindow _window;
    private readonly GlRenderer _renderer;
    private readonly WindowInput _input;
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private bool _isClosing;

    private DesktopHost(App app, GameWindow window, GlRenderer renderer) =>
        (_app, _window, _renderer, _input) = (app, window, renderer, new WindowInput(app, window));

    /// <returns>The exit code.</returns>
    public static int Play(AppDefinition definition, PlayOptions options)
    {
        using var folderLock = FolderLock.TryTake(options.DataFolder)
            ?? throw new StartupException($"{definition.Name} is already running on {options.DataFolder}.");
        var log = new FileLog(options.DataFolder, TimeProvider.System, Console.Error);
        ReadyFirstDrawing(definition);

        // Not before there is a display to open the window on, for the app writes to its folder as it starts. Only a
        // driver without OpenGL 3.3 shows later, and then the app closes again.
        GameWindow.FindDisplay(definition.Name);
        using var starting = new StartingApp(definition, new AppEnvironment
        {
            DataFolder = options.DataFolder,
            Seed = Random.Shared.Next(),
            Calendar = TimeProvider.System,
            LogSink = log.Write,
            Network = options.Network,
            OpenLink = OpenInBrowser,
        });
        using var window = new GameWindow(definition.Name, options.Size, ScreenMetrics.Phone.Size);
        using var signals = new QuitSignals();
        using var renderer = new GlRenderer(GlWindow.FindFunction) { WindowSize = window.Pixels };
        starting.Renderer.Window = renderer;
        try
        {
            using var app = starting.Started();
            new DesktopHost(app, window, renderer).Run();
            return 0;
        }
        catch (Exception exception)
        {
            log.Write(new LogEntry(LogLevel.Error, exception.ToString()));
            return 1;
        }
    }

    /// <summary>
    /// Spends the time that the window takes to open on what the first frame draws with: the first picture read costs
    /// many times what later ones do, and the letters' typeface must be unpacked.
    /// </summary>
    private static void ReadyFirstDrawing(AppDefinition definition) => ThreadPool.QueueUserWorkItem(_ =>
    {
        try
        {
            _ = Typefaces.Bold;
            _ = definition.Icon?.Size;
        }
        catch (Exception)
        {
            // The same fault comes up again where the picture or the letters are first used, and is logged there.
        }
    });

    private static void OpenInBrowser(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"A link could not be opened: {SDL_GetError()}");
    }

    private void Run()
    {
        _window.Show();
        RunFrame();

        // None of this is worth holding up the first picture for.
        Log.Info($"{_app.Definition.Name} {_app.Definition.Version} {FirstFrameNote} {_renderer.Driver}.");
        _window.SetIcon(_app.Definition.Icon);
        using var speaker = new Speaker(_app.Mixer);
        _app.PauseChanged += speaker.SetPaused;

        for (ReadEvents(); !_isClosing; ReadEvents())
        {
            RunFrame();
            Rest();
        }
    }

    private void RunFrame()
    {
        _renderer.WindowSize = _window.Pixels;
        _pacer.Aim(_app.TargetFrameRate, _window.RefreshRate);
        _app.RunFrame(_pacer.BeginFrame(_clock.Elapsed.TotalSeconds));
        _window.Present();
        _window.CollectText(_app.Input.WantsText);
    }

    private void Rest() =>
        SDL_DelayNS((ulong)(_pacer.RestAfterFrame(_clock.Elapsed.TotalSeconds) * 1e9));

    /// <summary>Returns when the next frame may run, which is not before a minimised window is back.</summary>
    private unsafe void ReadEvents()
    {
        SDL_Event next;
        while (!_isClosing && (_app.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _isClosing = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    _app.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    _app.SetPaused(false);
                    break;
                default:
                    _input.Read(next);
                    break;
            }
        }
    }
}
