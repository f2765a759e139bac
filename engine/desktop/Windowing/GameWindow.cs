using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// A native window with a current OpenGL 3.3 context. Use it from the thread that made it, which on macOS is the main
/// one.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";
    private const float LargestShareOfDesktop = 0.9f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <param name="hidden">Never shown, and on Linux not in need of a display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, bool hidden = false)
    {
        StartVideo(title, hidden);
        AskForOpenGL33();

        float scale = FirstScale();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        window = SDL_CreateWindow(title, (int)(Screen.Width * scale), (int)(Screen.Height * scale), flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var failure = NoOpenGL33(title, window);
            Dispose();
            throw failure;
        }
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
    }

    public GL GL { get; }

    /// <summary>Nobody can see what is presented.</summary>
    public bool IsOffscreen => SDL_GetCurrentVideoDriver() == OffscreenDriver;

    public Letterbox Letterbox => Letterbox.In(PixelSize.Width, PixelSize.Height);

    private (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    public void SetIcon(SkiaSharp.SKBitmap painted) => WindowIcon.Set(window, painted);

    /// <summary>Returns whether the driver agreed.</summary>
    public bool SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    /// <summary>From the window's own coordinates, which run down from the top left, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(window);
        return Letterbox.ToScreen(new Vector2(x * density, PixelSize.Height - y * density));
    }

    /// <summary>Needed only where a thread has several windows.</summary>
    public void MakeCurrent() => SDL_GL_MakeCurrent(window, context);

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(string title, bool hidden)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With the newer X11 input, some window managers deliver an instant click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0");

        // Left to itself, SDL could settle for a driver that shows nothing. The environment can still ask for one.
        bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null;
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hidden ? OffscreenDriver : hasWayland ? "wayland,x11" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on: {SDL_GetError()}");
    }

    /// <summary>
    /// Where window sizes count real pixels, a dense screen needs a larger window for the same look, as far as the desktop
    /// has room for it and its frame.
    /// </summary>
    private static float FirstScale()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop = default;
        SDL_GetDisplayUsableBounds(display, &desktop);
        float room = LargestShareOfDesktop * MathF.Min((float)desktop.w / Screen.Width, (float)desktop.h / Screen.Height);
        return MathF.Max(MathF.Min(SDL_GetDisplayContentScale(display), room), 1f);
    }

    /// <summary>
    /// Says in plain words what is missing and what helps. Where a context of 3.3 was refused, the library's own words say
    /// no more than that, so the version that the driver offers instead is what tells; they follow only where no window
    /// could be made, or where the driver offers 3.3 or more and still refused.
    /// </summary>
    private static StartupException NoOpenGL33(string title, SDL_Window* window)
    {
        string detail = SDL_GetError() ?? "";
        const string Advice = "Updating the graphics driver usually helps.";
        if (window is null)
            return new StartupException($"{title} needs OpenGL 3.3 to draw, and cannot use it here: {detail.TrimEnd('.')}. {Advice}");

        string? offered = OfferedVersion(window);
        string missing = offered is null ? "the graphics driver does not offer it"
            : Version.TryParse(Leading(offered), out var number) && number < new Version(3, 3)
                ? $"the graphics driver offers only OpenGL {Leading(offered)}"
                : $"the graphics driver would not give it: {detail.TrimEnd('.')}";
        string instead = offered is null ? "No context of its own choosing could be made either." : $"It offers {offered}.";
        return new StartupException($"{title} needs OpenGL 3.3 to draw, and {missing}. {Advice}",
            $"The driver refused a context of 3.3: {detail.TrimEnd('.')}. {instead}");
    }

    /// <summary>What a context of the driver's own choosing reports, or null where none can be made.</summary>
    private static string? OfferedVersion(SDL_Window* window)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, 0);
        var any = SDL_GL_CreateContext(window);
        if (any is null)
            return null;
        try
        {
            using var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            return gl.GetStringS(StringName.Version);
        }
        catch (Exception)
        {
            return null; // A driver that reports nothing is told of as one that offers nothing.
        }
        finally
        {
            SDL_GL_DestroyContext(any);
        }
    }

    /// <summary>"3.2" of "3.2 (Compatibility Profile) Mesa 23.2.1".</summary>
    private static string Leading(string version) =>
        string.Concat(version.TakeWhile(letter => char.IsAsciiDigit(letter) || letter == '.')) is { Length: > 0 } number
            ? number
            : version;

    /// <summary>The window only ever receives finished pictures, so it needs no depth, stencil or samples.</summary>
    private static void AskForOpenGL33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }
}
