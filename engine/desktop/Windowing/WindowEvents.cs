/*
 * Drains SDL's event queue and turns each event into calls on the runtime or entries in the input
 * queue. The owner calls Pump repeatedly, may sleep in Await between calls, and reads WasClosed to
 * learn that the window should go. Each event passes the window handler first and then the input
 * handler, and types that neither one lists are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mirvo.Engine.Desktop;

/// <summary>Hands what happens to the window on to the input queue and the runtime.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// Goes from false to true once and never back, after which Pump takes nothing more from the
    /// queue.
    /// </summary>
    public bool WasClosed { get; private set; }

    /// <summary>Sleeps until there is an event, or the time is up.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Pump()
    {
        SDL_Event next;
        // The flag is tested before polling, so events queued behind a close request stay unread.
        while (!WasClosed && SDL_PollEvent(&next))
        {
            HandleWindow(next.Type);
            HandleInput(next);
        }
    }

    private void HandleWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WasClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.GainFocus();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                runtime.Minimise();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.Restore();
                break;
        }
    }

    private void HandleInput(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Input.QueuePointerMove(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            // Other mouse buttons fail the condition and match no later case, so they have no
            // effect.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                Input.QueuePointerButton(happening.button.down, window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.QueueScroll(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            // Auto-repeat is filtered out, so a held key is queued once as down and once as up.
            // The pattern also names the translated key, which saves a second lookup.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP
                when !happening.key.repeat && Keys.At(happening.key.scancode) is not Key.None and var key:
                Input.QueueKey(key, happening.key.down);
                break;
        }
    }
}
