namespace Mirvo.Testing;

/// <summary>
/// An X server with a window manager, on a display of its own. Needs Xvfb, openbox, xdotool and wmctrl. Use it as a class
/// fixture.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess server =
        new("Xvfb", ["-displayfd", "1", "-screen", "0", "1600x1000x24", "-nolisten", "tcp", "-noreset"]);
    private readonly ChildProcess? manager;

    public VirtualDesktop()
    {
        try
        {
            Eventually.Holds(() => server.Output.Length > 0, () => $"Xvfb did not start: {string.Join('\n', server.Errors)}");
            Variables = new Dictionary<string, string?> { ["DISPLAY"] = $":{server.Output[0]}", ["SDL_VIDEO_DRIVER"] = "x11" };

            // The manager announces itself before it can take windows; its start-up command runs once it can.
            manager = new ChildProcess("openbox", ["--sm-disable", "--startup", "echo ready"], Variables);
            Eventually.Holds(
                () => manager.Output.Contains("ready"), () => $"openbox did not start: {string.Join('\n', manager.Errors)}");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>The environment that sends a program's windows here.</summary>
    public IReadOnlyDictionary<string, string?> Variables { get; }

    /// <summary>Runs a tool on this display to its end, and returns what it printed.</summary>
    public string[] Run(string tool, params object[] arguments)
    {
        using var process = new ChildProcess(tool, arguments.Select(argument => $"{argument}"), Variables);
        process.WaitForExit();
        return process.Output;
    }

    /// <summary>Waits for the program's window to have the focus.</summary>
    public DesktopWindow WindowOf(ProgramRun program)
    {
        program.WaitUntil(
            () => Run("xdotool", "getactivewindow", "getwindowpid") is [var id] && id == $"{program.Process.Id}",
            "an active window");
        return new DesktopWindow(this, Run("xdotool", "getactivewindow")[0]);
    }

    public void Dispose()
    {
        manager?.Dispose();

        // Killed outright, the server would leave its socket behind.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
    }
}
