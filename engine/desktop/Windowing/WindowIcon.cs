using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirvo.Engine.Desktop;

internal static unsafe class WindowIcon
{
    private const int Pixels = 128;

    /// <summary>Premultiplied, as <see cref="Set"/> takes it; other sizes are for the icon file of an executable.</summary>
    public static SKBitmap Paint(Sprite icon, int pixels = Pixels) => SpritePainter.Render(icon, pixels, pixels);

    public static void Set(SDL_Window* window, SKBitmap painted)
    {
        var surface = SDL_CreateSurface(Pixels, Pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        using var premultiplied = painted.PeekPixels();
        premultiplied.ReadPixels(painted.Info.WithAlphaType(SKAlphaType.Unpremul), surface->pixels, surface->pitch);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
