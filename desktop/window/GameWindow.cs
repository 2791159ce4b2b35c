using SDL;
using static SDL.SDL3;

namespace Tazzle.Desktop;

/// <summary>The window that the player sees.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSide = 128;

    /// <summary>Leaves room for the title bar and the frame.</summary>
    private const float ShareOfDesktop = 0.9f;

    private readonly GlWindow _window;

    /// <param name="size">Null for the largest of the screen's shape that sits well on the monitor.</param>
    public GameWindow(string title, PixelSize? size, Vector2 screen)
    {
        WindowInput.Configure();
        _window = GlWindow.OnDisplay(title);
        var (width, height) = size ?? SizeForMonitor(screen);
        SDL_SetWindowSize(Handle, width, height);
        SDL_SetWindowMinimumSize(Handle, PixelSize.SmallestSide, PixelSize.SmallestSide);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Starts the video on the display for the window, so that a missing one shows early.</summary>
    public static void FindDisplay(string title)
    {
        WindowInput.Configure();
        GlWindow.FindDisplay(title);
    }

    public PixelSize Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return PixelSize.Round(new Vector2(width, height));
        }
    }

    /// <summary>The size in the units of mouse positions, which a dense display makes larger than pixels.</summary>
    public Vector2 Points
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>0 when the monitor does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null ? 0 : mode->refresh_rate;
        }
    }

    private SDL_Window* Handle => _window.Handle;

    public void Show()
    {
        SDL_ShowWindow(Handle);

        // A driver may learn the window's size only at a swap, and would show but a corner of the first frame.
        Present();
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void SetIcon(Picture? icon)
    {
        if (icon is null)
            return;

        fixed (byte* pixels = icon.ToBitmap(IconSide, IconSide).Rgba)
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Only while wanted, because it may bring up an input method or an on-screen keyboard.</summary>
    public void CollectText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(Handle))
            _ = wanted ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    public void Dispose() => _window.Dispose();

    private static PixelSize SizeForMonitor(Vector2 screen)
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = 0.5f * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            scale = MathF.Min(scale, ShareOfDesktop * MathF.Min(desktop.w / screen.X, desktop.h / screen.Y));

        return PixelSize.Round(screen * scale);
    }
}
