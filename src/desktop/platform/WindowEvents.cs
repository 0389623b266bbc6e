using SDL;
using static SDL.SDL3;

namespace Zentoro.Desktop;

/// <summary>
/// Passes what happens to the window on to the engine. Every press and release is queued, so even the shortest click
/// arrives, and every press is released, even one that ends outside the window. SDL reports the first finger on a
/// touch screen as the left mouse button. F11 and Alt+Enter switch between the window and full screen; on a Mac,
/// SDL's own menu answers Ctrl+Cmd+F, and the window's green button is the system's, and both are reported here as
/// the window entering or leaving full screen.
/// </summary>
internal static unsafe class WindowEvents
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_AC_BACK] = Key.Escape,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up,
        [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_D] = Key.D,
        [SDL_Keycode.SDLK_F] = Key.F,
        [SDL_Keycode.SDLK_I] = Key.I,
        [SDL_Keycode.SDLK_Q] = Key.Q,
        [SDL_Keycode.SDLK_S] = Key.S,
        [SDL_Keycode.SDLK_1] = Key.Digit1,
        [SDL_Keycode.SDLK_2] = Key.Digit2,
        [SDL_Keycode.SDLK_3] = Key.Digit3,
    };

    private static bool isPressed;
    private static Vector2 pointer;

    public static void Pump(Display display)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Pass(happened, display);
    }

    private static void Pass(in SDL_Event happened, Display display)
    {
        var window = display.PointerArea;
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(pointer = window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Held, the pointer's events follow it beyond the window, up to its release.
                SDL_CaptureMouse(true);
                isPressed = true;
                InputQueue.Press(pointer = window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(window.ToScreen(happened.button.x, happened.button.y));
                break;

            // Where the system cannot follow a held pointer out of the window, or another window takes it, no release
            // would ever come, and the vehicle would drive on: leaving ends the press where the pointer was last seen.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when isPressed && !display.HasPointerCaptured:
                Release(pointer);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when isPressed:
                Release(pointer);
                Application.NotifyFocus(false);
                break;

            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullScreenSwitch(happened.key):
                if (!happened.key.repeat)
                    display.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                display.NoteWindowedSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN:
                Log.Info("the window fills the screen");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                Log.Info("the window is a window again");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                InputQueue.PressSecondary();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !happened.key.repeat:
                if (Keys.TryGetValue(happened.key.key, out var key))
                    InputQueue.PressKey(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(happened.key.key, out var released):
                InputQueue.ReleaseKey(released);
                break;

            // Losing the focus is no pause: a pause in the middle of a guide takes the guide's coins back.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.NotifyFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                Application.NotifyLowMemory();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
        }
    }

    private static bool IsFullScreenSwitch(in SDL_KeyboardEvent key)
    {
        const SDL_Keymod Others = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_SHIFT | SDL_Keymod.SDL_KMOD_GUI;
        var isAltOnly = (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 && (key.mod & Others) == 0;
        return key.key == SDL_Keycode.SDLK_F11
            || (isAltOnly && key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER);
    }

    private static void Release(Vector2 at)
    {
        if (!isPressed)
            return;

        isPressed = false;
        SDL_CaptureMouse(false);
        InputQueue.Release(at);
    }
}
