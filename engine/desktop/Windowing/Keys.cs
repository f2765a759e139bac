/*
 * Translates a physical key position reported by SDL into the engine's Key, as WindowEvents needs
 * before it queues a key press or release. It is a pure lookup without state, and any position
 * without an arm of its own becomes Key.None, which the caller drops.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// The range arms add an offset, so Key must keep its letters and its digits 1 to 9 consecutive and
/// in SDL's order: D is A + 3 on both sides. Zero has its own arms because SDL places it after 9.
/// </summary>
internal static class Keys
{
    /// <summary>Keys are known by their place, so that W, A, S and D form a cross in every layout.</summary>
    public static Key At(SDL_Scancode place) => place switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (place - SDL_SCANCODE_1),
        >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Keypad1 + (place - SDL_SCANCODE_KP_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_KP_0 => Key.Keypad0,
        SDL_SCANCODE_KP_PLUS => Key.KeypadPlus,
        SDL_SCANCODE_KP_MINUS => Key.KeypadMinus,
        SDL_SCANCODE_KP_ENTER => Key.KeypadEnter,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_RETURN => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_LSHIFT => Key.LeftShift,
        SDL_SCANCODE_LCTRL => Key.LeftControl,
        _ => Key.None,
    };
}
