/*
 * Translates SDL's events into the game's input. Pump empties the queue once per pass of the game
 * loop and gives each event to Handle, which passes it to the App's input or to the window;
 * positions go through ToScreen first. A quit event makes Pump return false, and CloseOn puts the
 * same event in the queue for a signal, so both endings take one path.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Drollmark.Desktop;

/// <summary>Hands the window's events to the application.</summary>
internal sealed unsafe class EventPump(App app, GameWindow window)
{
    // By place on the keyboard, so that WASD is a cross on every layout.
    private static readonly Dictionary<SDL_Scancode, KeyCode> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = KeyCode.Escape,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = KeyCode.Space,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = KeyCode.Enter,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = KeyCode.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = KeyCode.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = KeyCode.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = KeyCode.Down,
        [SDL_Scancode.SDL_SCANCODE_W] = KeyCode.W,
        [SDL_Scancode.SDL_SCANCODE_A] = KeyCode.A,
        [SDL_Scancode.SDL_SCANCODE_S] = KeyCode.S,
        [SDL_Scancode.SDL_SCANCODE_D] = KeyCode.D,
        [SDL_Scancode.SDL_SCANCODE_LSHIFT] = KeyCode.LeftShift,
        [SDL_Scancode.SDL_SCANCODE_RSHIFT] = KeyCode.RightShift,
    };

    /// <summary>
    /// The left stick as last reported: each event carries one axis, so the other must be
    /// remembered.
    /// </summary>
    private Vector2 stick;

    /// <summary>Until the result is disposed, the signal closes the window instead of ending the process, so the game saves.</summary>
    public static IDisposable CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, received =>
    {
        // The handler runs on another thread, so it touches no game state and only queues an event
        // for the loop to find.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        // If the event could not be queued, the signal keeps its usual effect, and the process can
        // still be ended.
        received.Cancel = SDL_PushEvent(&quit);
    });

    /// <summary>False once the window has been closed.</summary>
    public bool Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // Events queued behind the quit are left unread.
            if (e.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Handle(e);
        }

        return true;
    }

    private void Handle(in SDL_Event e)
    {
        var input = app.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MoveMouse(ToScreen(new Vector2(e.motion.x, e.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when e.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT:
                input.MoveMouse(ToScreen(new Vector2(e.button.x, e.button.y)));
                // The pointer was moved just above, so that the press counts where it happened
                // even if no motion event came before it.
                input.SetButton(e.button.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            // Repeats are left out, or holding F11 would flip the window back and forth. F11 is
            // not in Keys, so its repeats and its release match no case.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(e.key.scancode, out var key):
                input.SetKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION:
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                var isDown = e.Type is SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION;
                // SDL gives finger positions as fractions of the window: 0.5 across a window 800
                // wide becomes 400, the unit ToScreen expects.
                input.SetFinger((ushort)e.tfinger.fingerID, ToScreen(new Vector2(e.tfinger.x, e.tfinger.y) * window.Size), isDown);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // A controller pulled out mid-push may send no last axis event, which would leave
                // the stick held over.
                input.SetStick(stick = Vector2.Zero);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX:
                // The range is -32768 to 32767, so full left comes out a hair beyond -1.
                input.SetStick(stick = stick with { X = e.gaxis.value / (float)short.MaxValue });
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION when e.gaxis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // Negated because SDL counts down as positive, while the game's y grows upwards.
                input.SetStick(stick = stick with { Y = -e.gaxis.value / (float)short.MaxValue });
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Forget();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    private Vector2 ToScreen(Vector2 inWindow)
    {
        // Worked out for each event, as the window may have been resized since the last.
        var view = Painter.Letterbox((int)window.Size.X, (int)window.Size.Y);
        // Takes the place within the picture as a fraction, then scales it to the game's screen,
        // turning y over. With a picture 400 high whose bottom is at 500, y = 500 gives 0 and y =
        // 200 gives 0.75 of the height. A point on the bars beside the picture falls outside the
        // screen's range; it is not clamped.
        return new Vector2((inWindow.X - view.Left) / view.Width, (view.Bottom - inWindow.Y) / view.Height) * Screen.Size;
    }
}
