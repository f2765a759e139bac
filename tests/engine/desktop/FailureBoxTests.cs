using System.IO;
using Mirvo.Engine.Probe;

namespace Mirvo.Engine.Desktop.Tests;

/// <summary>
/// A start that fails is shown on the screen too, for a player who started the program from a file manager, where no terminal
/// shows its line.
/// </summary>
public sealed class FailureBoxTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("no OpenGL 3.3", "needs OpenGL 3.3 to draw")]
    [InlineData("a data folder that cannot be made", "cannot be made")]
    public void Where_a_display_is_open_a_failed_start_waits_in_a_box_that_says_what_the_console_says(string what, string said)
    {
        var environment = new Dictionary<string, string?>(desktop.Variables);
        string data = folder.Path;
        if (what == "no OpenGL 3.3")
            environment["MESA_GL_VERSION_OVERRIDE"] = "3.2";
        else
            File.WriteAllText(data = Path.Combine(folder.Path, "a file"), "");
        using var probe = new ProgramRun(ProbeApp.AssemblyName, Path.Combine(data, "data"), environment, "--frames", "1");

        // The window of a start that got that far may be shown for a moment under the same name; the box comes after the line.
        probe.WaitUntil(() => probe.Process.Errors.Length > 0, "a line on the console");
        Assert.Contains(said, Assert.Single(probe.Process.Errors));
        string box = "";
        probe.WaitUntil(() => (box = Boxes().FirstOrDefault() ?? "") != "", "a box");
        Assert.False(probe.Process.HasExited);

        desktop.Run("xdotool", "windowactivate", "--sync", box, "key", "Return");
        Assert.Equal(1, probe.Process.WaitForExit());
        Assert.Empty(Boxes());
    }

    [Fact]
    public void From_a_terminal_a_failed_start_says_why_there_and_ends_without_a_box()
    {
        var environment = new Dictionary<string, string?>(desktop.Variables)
        {
            ["MESA_GL_VERSION_OVERRIDE"] = "3.2",
            ["SDL_AUDIO_DRIVER"] = "dummy",
        };
        string program = Path.Combine(AppContext.BaseDirectory, $"{ProbeApp.AssemblyName}.dll");
        using var terminal = new ChildProcess(
            "script", ["-qec", $"dotnet '{program}' --data-dir '{folder.Path}' --frames 1", "/dev/null"], environment);

        Assert.Equal(1, terminal.WaitForExit());
        Assert.Contains(terminal.Output, line => line.Contains("needs OpenGL 3.3 to draw"));
        Assert.Empty(Boxes());
    }

    /// <summary>The windows that the window manager keeps under the program's name. The box has no class, which xdotool needs.</summary>
    private string[] Boxes() =>
        [.. desktop.Run("wmctrl", "-l").Where(line => line.EndsWith($" {ProbeApp.Definition.Name}")).Select(line => line.Split(' ')[0])];
}
