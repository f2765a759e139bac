using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Saucer.Benchmarks;

/// <summary>The yardstick for start-up: a window of the same libraries, cleared once. Prints when it was shown.</summary>
internal static unsafe class EmptyWindow
{
    public const string Command = "empty-window";

    public static void Show()
    {
        // Like the game, it wastes no time on a kind of display that is not there.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Empty", Screen.Width, Screen.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new InvalidOperationException($"The window did not open: {SDL_GetError()}");

        GL.GetApi(name => SDL_GL_GetProcAddress(name)).Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        Console.WriteLine($"{DateTime.Now:HH:mm:ss.fff}");
        SDL_Quit();
    }
}
