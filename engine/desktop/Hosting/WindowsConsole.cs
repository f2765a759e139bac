using System.Runtime.InteropServices;

namespace Mirvo.Engine.Desktop;

/// <summary>
/// On Windows a program in a window starts without a console. Started from one, it writes to its parent's; started from the
/// desktop, it has none, and a line that must reach the player is shown in a message box.
/// </summary>
internal static partial class WindowsConsole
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

    /// <summary>A line that the player must see, such as why the program could not start.</summary>
    public static void Tell(string line)
    {
        if (isMissing)
            _ = MessageBoxW(0, line, title, ErrorBox);
        else
            StandardError.WriteLine(line);
    }

    private static bool IsOpen(nint handle) => handle is not 0 and not -1;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint style);
}
