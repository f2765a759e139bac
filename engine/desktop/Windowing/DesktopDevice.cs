/*
 * Passes clipboard text and web addresses on to SDL.
 */
using static SDL.SDL3;

namespace Mirvo.Engine.Desktop;

internal sealed class DesktopDevice : IDevice
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenInBrowser(Uri address)
    {
        // A failure is only logged; the caller is not told.
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser could not be opened: {SDL_GetError()}");
    }
}
