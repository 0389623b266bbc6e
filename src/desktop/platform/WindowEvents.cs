using SDL;
using static SDL.SDL3;

namespace Zentoro.Desktop;

/// <summary>
/// Passes what happens to the window on to the engine. Every press and release is queued, so even the shortest click
/// arrives. SDL reports the first finger on a touch screen as the left mouse button.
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

    public static void Pump(Display display)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Pass(happened, display.PointerArea);
    }

    private static void Pass(in SDL_Event happened, Letterbox window)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputQueue.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.Release(window.ToScreen(happened.button.x, happened.button.y));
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
}
