using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tazzle.Desktop;

/// <summary>Turns the window's mouse, touch and keyboard events into the app's input.</summary>
internal sealed class WindowInput(App app, GameWindow window)
{
    /// <summary>SDL numbers real fingers from 1.</summary>
    private const long Mouse = 0;

    private InputFeed Feed => app.Input;

    /// <summary>Asks for each press once, the one that focuses the window included. Call before opening it.</summary>
    public static void Configure()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With it, a quick click arrives twice under a window manager that watches the buttons. Without it, X11 gives
        // a touch screen as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
    }

    public void Read(in SDL_Event what)
    {
        switch (what.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when what.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(AtMouse(what.button.x, what.button.y), Mouse);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when what.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Feed.Release(AtMouse(what.button.x, what.button.y), Mouse);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Feed.Move(AtMouse(what.motion.x, what.motion.y), Mouse);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Feed.Scroll(AtMouse(what.wheel.mouse_x, what.wheel.mouse_y), what.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN when IsOnTouchScreen(what.tfinger):
                Press(AtFinger(what.tfinger), (long)what.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Feed.Move(AtFinger(what.tfinger), (long)what.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP:
                Feed.Release(AtFinger(what.tfinger), (long)what.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Feed.Cancel((long)what.tfinger.fingerID);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Feed.CancelAll();
                break;
            case SDL_EVENT_TEXT_INPUT when what.text.GetText() is { } text:
                Feed.Type(text);
                break;
            case SDL_EVENT_KEY_DOWN when Feed.WantsText && EditKeyOf(what.key.key) is { } key:
                Feed.Type(key);
                break;
        }
    }

    private static bool IsOnTouchScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private static EditKey? EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };

    // The bars at the sides are no part of the screen, though a stroke that began on it may stray over them.
    private void Press(Vector2 position, long finger)
    {
        if (app.Environment.Screen.Whole.Contains(position))
            Feed.Press(position, finger);
    }

    private Vector2 AtMouse(float x, float y) => ToScreen(new Vector2(x, y) / window.Points);

    private Vector2 AtFinger(in SDL_TouchFingerEvent finger) => ToScreen(new Vector2(finger.x, finger.y));

    private Vector2 ToScreen(Vector2 fractions) =>
        new Letterbox(window.Pixels, app.Environment.Screen.Size).ToScreen(fractions);
}
