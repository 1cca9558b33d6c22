/*
 * Empties SDL's event queue and turns each event into a call on Input, App or Device. Drain polls
 * until nothing is left, Handle picks the case by event type, and HandleKey and HandleButton deal
 * with the events that need more than one step. Mouse motion has two meanings, chosen by
 * window.HoldsPointer: a relative look while the pointer is held, otherwise a position converted
 * to screen pixels.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Murvilla.Desktop;

/// <summary>Hands the window's events to the engine, in the order that they happened.</summary>
sealed unsafe class EventPump(GameWindow window)
{
    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next)) Handle(next);
    }

    // By their place on the keyboard, so that W A S D lie together in every layout.
    static Key KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_H => Key.H,
        SDL_SCANCODE_C => Key.C,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        _ => Key.None,
    };

    /// <summary>
    /// Keys without a mapping are dropped, and so are the system's repeats, except for Backspace,
    /// which should go on deleting while held.
    /// </summary>
    static void HandleKey(in SDL_KeyboardEvent press)
    {
        var key = KeyAt(press.scancode);
        if (key == Key.None || (press.repeat && key != Key.Backspace)) return;
        // A repeat arrives as another press with no release between. Queuing the release first
        // makes it a fresh press: holding Backspace gives down, up, down, up, down.
        if (press.repeat) Input.QueueKey(key, down: false);
        Input.QueueKey(key, press.down);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                App.InBackground = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                App.InBackground = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release of a held key may go to whichever window has the focus next, so held
                // input is let go here.
                Input.QueueLetGo();
                break;
            case SDL_EVENT_LOW_MEMORY:
                Device.ReportLowMemory();
                break;
            // Must stand before the plain motion case, which would otherwise take these events
            // too. While the pointer is held only the relative movement has meaning.
            case SDL_EVENT_MOUSE_MOTION when window.HoldsPointer:
                Input.QueueLook(new Vector2(e.motion.xrel, e.motion.yrel));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.QueueMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueScroll(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(e.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.QueueText(e.text.GetText() ?? "");
                break;
        }
    }

    void HandleButton(in SDL_MouseButtonEvent click)
    {
        // SDL stamps events in nanoseconds, so 2,500,000,000 becomes 2.5 seconds. This is when the
        // click happened, not when the queue was drained.
        double at = click.timestamp * 1e-9;
        // The right button is passed on as a key and the left one as the pointer; other buttons
        // end at the return below.
        if (click.Button == SDLButton.SDL_BUTTON_RIGHT) Input.QueueKey(Key.RightMouse, click.down, at);
        if (click.Button != SDLButton.SDL_BUTTON_LEFT) return;

        // The window may have changed shape under a pointer that has not moved since.
        if (!window.HoldsPointer) Input.QueueMove(window.ToScreen(click.x, click.y));
        Input.QueuePointer(click.down, at);
    }
}
