using SDL;
using static SDL.SDL3;

namespace Tazzle.Desktop;

/// <summary>SDL's video system, one window, and a current OpenGL 3.3 context on it. The window starts hidden.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string NoDisplay = "There is no display to open a window on";

    private readonly SDL_GLContextState* _context;

    private GlWindow(string title)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(title, PixelSize.SmallestSide, PixelSize.SmallestSide,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
            throw Failure("OpenGL 3.3 is needed, and this machine does not offer it");
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A context that needs no display.</summary>
    public static GlWindow Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlWindow("");
    }

    public static GlWindow OnDisplay(string title)
    {
        FindDisplay(title);
        return new GlWindow(title);
    }

    /// <summary>Starts SDL's video on the display that windows will open on, which may be done early.</summary>
    public static void FindDisplay(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Where there can be no Wayland, merely looking for it prints errors.
        if (OperatingSystem.IsLinux() && SDL_getenv("XDG_RUNTIME_DIR") is null && SDL_getenv("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        StartVideo();

        // Finding no display, SDL may settle for a driver whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw Failure(NoDisplay);
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // Signals are left to the runtime: SDL would turn them into events, which a tool never reads.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure(NoDisplay);
    }

    private static StartupException Failure(string what)
    {
        string? reason = SDL_GetError();
        SDL_Quit();
        return new StartupException(string.IsNullOrEmpty(reason) ? $"{what}." : $"{what} ({reason}).");
    }
}
