using System.IO;
using System.Runtime.InteropServices;
using Mirvo.Engine.Probe;
using SkiaSharp;

namespace Mirvo.Engine.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_screenshot_is_taken_the_right_way_up_even_without_a_sound_device()
    {
        string file = Path.Combine(folder.Path, "shots", "last.png");
        using var probe = Start($"--scene Witness --frames 3 --screenshot {file}", "SDL_AUDIO_DRIVER=missing");

        Assert.Equal(0, probe.Process.WaitForExit());
        Assert.Contains("There is no sound", probe.Log);
        using var shot = SKBitmap.Decode(file);
        Assert.Equal((Screen.Width, Screen.Height), (shot.Width, shot.Height));
        Assert.Equal(SKColors.White, shot.GetPixel((int)Witness.ButtonCenter.X, Screen.Height - (int)Witness.ButtonCenter.Y));
        Assert.Equal(SKColors.Black, shot.GetPixel((int)Witness.ButtonCenter.X, (int)Witness.ButtonCenter.Y));
    }

    [Theory]
    [InlineData("--colour", "", "'--colour'")]
    [InlineData("--frames 0", "", "--frames takes a whole number from 1 up")]
    [InlineData("--scene Moon", "", "one of Meadow, ")]
    [InlineData("--frames 1", "SDL_VIDEO_DRIVER DISPLAY WAYLAND_DISPLAY", "There is no display")]
    [InlineData("--frames 1", "LIBGL_ALWAYS_SOFTWARE=1 MESA_GL_VERSION_OVERRIDE=2.1", "OpenGL 3.3 is not available")]
    [InlineData("--frames 1 --screenshot /", "", "The screenshot could not be saved")]
    public void What_cannot_be_done_is_said_in_one_line(string arguments, string variables, string expected)
    {
        using var probe = Start(arguments, variables);

        Assert.NotEqual(0, probe.Process.WaitForExit());
        Assert.Contains(expected, Assert.Single(probe.Process.Errors));
    }

    [Fact]
    public void A_second_copy_leaves_the_first_ones_folder_alone()
    {
        using var first = Start("--scene Witness");
        first.WaitForLog(Witness.Ready);
        using var second = Start("--frames 1");

        Assert.NotEqual(0, second.Process.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Process.Errors));
        Assert.Contains(Witness.Ready, first.Log);
    }

    [Fact]
    public void A_faulty_renderer_is_outlived_and_a_crash_is_written_to_the_log()
    {
        using var probe = Start("--scene Crash");

        Assert.NotEqual(0, probe.Process.WaitForExit());
        Assert.Matches(@"(?s)\[Error\].*The mesh fell apart.*<Fault.*\[Crash\].*farPlane.*at .*Camera", probe.Log);
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_told_on_the_console()
    {
        File.WriteAllText(Path.Combine(folder.Path, PreferenceFile.FileName), "{ \"cut\": ");
        using var probe = Start("--frames 1");

        Assert.Equal(0, probe.Process.WaitForExit());
        Assert.Contains("is damaged", Assert.Single(probe.Process.Errors));
    }

    [Theory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void A_console_that_cannot_be_written_to_stops_nothing(string redirection)
    {
        string save = Path.Combine(folder.Path, PreferenceFile.FileName);
        File.WriteAllText(save, "garbage");
        string program = Path.Combine(AppContext.BaseDirectory, $"{ProbeApp.AssemblyName}.dll");
        using var probe = new ChildProcess(
            "sh", ["-c", $"exec dotnet \"$0\" --data-dir \"$1\" --frames 1 {redirection}", program, folder.Path],
            new Dictionary<string, string?>(ProgramRun.Offscreen) { ["SDL_AUDIO_DRIVER"] = "dummy" });

        Assert.Equal(0, probe.WaitForExit());
        Assert.True(File.Exists(save + ".damaged-1"));
        Assert.Contains("is damaged", File.ReadAllText(Path.Combine(folder.Path, "log.txt")));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    public void Help_that_the_console_cannot_take_still_ends_well(string option)
    {
        string program = Path.Combine(AppContext.BaseDirectory, $"{ProbeApp.AssemblyName}.dll");
        using var probe = new ChildProcess("sh", ["-c", $"exec dotnet \"$0\" {option} >/dev/full", program], ProgramRun.Offscreen);

        Assert.Equal(0, probe.WaitForExit());
        Assert.Empty(probe.Errors);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a save that leads nowhere")]
    public void A_data_folder_that_cannot_be_kept_stops_the_start_with_one_line(string what)
    {
        string data = Path.Combine(folder.Path, "data");
        if (what == "a file")
            File.WriteAllText(data, "");
        else
            File.CreateSymbolicLink(Directory.CreateDirectory(data).FullName + "/" + PreferenceFile.FileName, "/gone/away");
        using var probe = new ProgramRun(ProbeApp.AssemblyName, data, ProgramRun.Offscreen, "--frames", "1");

        Assert.Equal(1, probe.Process.WaitForExit());
        Assert.Contains(what == "a file" ? "cannot be made" : "cannot be read", Assert.Single(probe.Process.Errors));
        Assert.DoesNotContain(DesktopProgram.FirstFrameShown, probe.Log);
    }

    [Fact]
    public void A_tone_reaches_the_device_at_its_pitch()
    {
        string file = Path.Combine(folder.Path, "mix.raw");
        using var probe = Start("--scene Tone", $"SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE={file}");
        float[] second = [];
        probe.WaitUntil(() => (second = FirstSecondOfSound(file)).Length == Mixer.SampleRate, "a second of sound");

        int cycles = second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.InRange(cycles, ProbeApp.ToneHertz - 3f, ProbeApp.ToneHertz + 3f);
    }

    /// <summary>The left channel of the disk driver's file, which holds stereo floats.</summary>
    private static float[] FirstSecondOfSound(string file)
    {
        var samples = MemoryMarshal.Cast<byte, float>(File.Exists(file) ? File.ReadAllBytes(file) : []).ToArray();
        return [.. samples.Where((_, i) => i % 2 == 0).SkipWhile(sample => sample == 0).Take(Mixer.SampleRate)];
    }

    /// <param name="variables">NAME=value sets a variable, and a bare name removes it.</param>
    private ProgramRun Start(string arguments, string variables = "")
    {
        var environment = new Dictionary<string, string?>(ProgramRun.Offscreen);
        foreach (string[] variable in variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split('=')))
            environment[variable[0]] = variable.ElementAtOrDefault(1);
        return new ProgramRun(ProbeApp.AssemblyName, folder.Path, environment, arguments.Split(' '));
    }
}
