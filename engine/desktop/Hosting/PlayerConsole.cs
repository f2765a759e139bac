using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// Where a line for the player goes. On Windows a program in a window starts without a console: started from one, it writes
/// to its parent's; started from the desktop, it has none, and the line is shown in a message box. Elsewhere it is written to
/// the console, and a failed start is also shown in a box where no terminal takes the line and a person may see the box, since
/// a program started from a file manager or the Finder has nobody watching its console.
/// </summary>
internal static unsafe partial class PlayerConsole
{
    private const int ParentProcess = -1;
    private const int StandardOutput = -11;
    private const int StandardErrorStream = -12;
    private const uint ErrorBox = 0x10;

    private static string title = "";
    private static bool isMissing;

    /// <summary>Call it before anything is written to the console.</summary>
    public static void Attach(string programName)
    {
        title = programName;
        if (!OperatingSystem.IsWindows())
            return;

        // Streams that the caller handed over, to a file or a pipe, are used as they are.
        if (IsOpen(GetStdHandle(StandardOutput)) || IsOpen(GetStdHandle(StandardErrorStream)))
            return;
        isMissing = !AttachConsole(ParentProcess);
    }

    /// <summary>A line that the player must see, such as a wrong option.</summary>
    public static void Tell(string line)
    {
        if (isMissing)
            _ = MessageBoxW(0, line, title, ErrorBox);
        else
            StandardError.WriteLine(line);
    }

    /// <summary>Why the program could not start, or ended early. Returns once the player has closed any box.</summary>
    public static void TellFailure(string line)
    {
        Tell(line);
        if (!Console.IsErrorRedirected || OperatingSystem.IsWindows())
            return;
        if (OperatingSystem.IsMacOS() || OperatingSystem.IsLinux() && HasDisplay())
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(line), null);
    }

    /// <summary>Broken between words, since the box takes one line as wide as it is, whatever the screen.</summary>
    private static string Wrapped(string line)
    {
        const int Width = 72;
        var lines = new List<string>();
        string current = "";
        foreach (string word in line.Split(' '))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > Width)
            {
                lines.Add(current);
                current = word;
            }
            else
            {
                current = current.Length == 0 ? word : $"{current} {word}";
            }
        }
        lines.Add(current);
        return string.Join('\n', lines);
    }

    /// <summary>A display that a person may look at; the drivers that draw for nobody do not count.</summary>
    private static bool HasDisplay() =>
        Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is not ("offscreen" or "dummy")
        && (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 });

    private static bool IsOpen(nint handle) => handle is not 0 and not -1;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint style);
}
