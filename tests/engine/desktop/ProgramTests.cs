/*
 * Runs the probe as a separate process and checks what a player or a script would notice: exit
 * codes, console lines, the log, the save and the files in the data folder. Start runs it
 * offscreen with plain arguments and changed environment variables, while Shell is for cases that
 * need redirections, limits or a umask. Both point at the test's own temporary folder, so a test
 * can prepare files there beforehand and examine them after the exit. Tests with two copies wait
 * for the first one's ready line before they go on, because only then does it hold the folder.
 */
using System.IO;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Mirvo.Engine.Probe;
using SkiaSharp;

namespace Mirvo.Engine.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// A constant, because the attribute below builds its expected text from it.
    /// </summary>
    private const string Advice = "Updating the graphics driver usually helps.";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_screenshot_is_taken_the_right_way_up_even_without_a_sound_device()
    {
        string file = Path.Combine(folder.Path, "shots", "last.png");
        using var probe = Start($"--scene Witness --frames 3 --screenshot {file}", "SDL_AUDIO_DRIVER=missing");

        Assert.Equal(0, probe.Process.WaitForExit());
        Assert.Contains("There is no sound device, so the game plays silent: ", probe.Log);
        using var shot = SKBitmap.Decode(file);
        Assert.Equal((Screen.Width, Screen.Height), (shot.Width, shot.Height));
        // Screen positions count up from the bottom and bitmap rows down from the top, so the
        // button is at height minus y. The unflipped row must be black, or a picture saved upside
        // down could pass as well.
        Assert.Equal(SKColors.White, shot.GetPixel((int)Witness.ButtonCenter.X, Screen.Height - (int)Witness.ButtonCenter.Y));
        Assert.Equal(SKColors.Black, shot.GetPixel((int)Witness.ButtonCenter.X, (int)Witness.ButtonCenter.Y));
    }

    /// <summary>
    /// The second value holds changes to the environment: the row with three bare names removes
    /// them, which leaves no display to open. Assert.Single makes a stack trace or a second message
    /// fail the case, not just a missing text.
    /// </summary>
    [Theory]
    [InlineData("--colour", "", "'--colour'")]
    [InlineData("--frames 0", "", "--frames takes a whole number from 1 up")]
    [InlineData("--scene Moon", "", "one of Meadow, ")]
    [InlineData("--frames 1", "SDL_VIDEO_DRIVER DISPLAY WAYLAND_DISPLAY", "There is no display")]
    [InlineData("--frames 1", "MESA_GL_VERSION_OVERRIDE=3.2", $"and the graphics driver offers only OpenGL 3.2. {Advice}")]
    [InlineData("--frames 1", "LIBGL_ALWAYS_SOFTWARE=1 MESA_GL_VERSION_OVERRIDE=2.1", "offers only OpenGL 2.1. ")]
    [InlineData("--frames 1", "__EGL_VENDOR_LIBRARY_FILENAMES=/nowhere", "Probe needs OpenGL 3.3 to draw, and cannot use it here: ")]
    [InlineData("--frames 1 --screenshot /", "", "The screenshot could not be saved")]
    public void What_cannot_be_done_is_said_in_one_line(string arguments, string variables, string expected)
    {
        using var probe = Start(arguments, variables);

        Assert.NotEqual(0, probe.Process.WaitForExit());
        Assert.Contains(expected, Assert.Single(probe.Process.Errors));
    }

    [Fact]
    public void A_start_that_fails_once_the_folder_is_its_own_writes_why_to_the_log_with_the_drivers_words()
    {
        File.WriteAllText(Path.Combine(folder.Path, "log.txt"), "the last game");
        using var probe = Start("--frames 1", "MESA_GL_VERSION_OVERRIDE=3.2");

        Assert.Equal(1, probe.Process.WaitForExit());
        // A dot does not match a line break here, so the pattern demands that the driver's words
        // stand on the very next line.
        Assert.Matches(
            @"\[Info\] Probe needs OpenGL 3\.3 to draw, and the graphics driver offers only OpenGL 3\.2\. .*\n.*\[Info\] The driver refused a context of 3\.3: .+\. It offers 3\.2",
            probe.Log);
        Assert.Equal("the last game", File.ReadAllText(Path.Combine(folder.Path, "log.previous.txt")));
    }

    [Fact]
    public void A_second_copy_leaves_the_first_ones_folder_alone()
    {
        using var first = Start("--scene Witness");
        first.WaitForLog(Witness.Ready);
        using var second = Start("--frames 1");

        Assert.NotEqual(0, second.Process.WaitForExit());
        Assert.Contains("already running", Assert.Single(second.Process.Errors));
        // Had the second copy begun a log of its own in the folder, the first one's ready line
        // would no longer be in it.
        Assert.Contains(Witness.Ready, first.Log);
    }

    [Fact]
    public void A_faulty_renderer_is_outlived_and_a_crash_is_written_to_the_log()
    {
        using var probe = Start("--scene Crash");

        Assert.NotEqual(0, probe.Process.WaitForExit());
        // With (?s) a dot crosses line breaks, so the pattern checks the order over the whole log:
        // the renderer's error comes first, and the crash with its stack trace later.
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

    /// <summary>
    /// Writing to /dev/full fails as on a full disk, and 2&gt;&amp;- starts the program with no
    /// error stream at all. The damaged save gives it something to say there.
    /// </summary>
    [Theory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void A_console_that_cannot_be_written_to_stops_nothing(string redirection)
    {
        string save = Path.Combine(folder.Path, PreferenceFile.FileName);
        File.WriteAllText(save, "garbage");
        using var probe = Shell($"exec dotnet \"$0\" --data-dir \"$1\" --frames 1 {redirection}");

        Assert.Equal(0, probe.WaitForExit());
        // The unreadable save is kept under a new name, and the message still reaches the log when
        // the console cannot take it.
        Assert.True(File.Exists(save + ".damaged-1"));
        Assert.Contains("is damaged", File.ReadAllText(Path.Combine(folder.Path, "log.txt")));
    }

    [Fact]
    public void Help_opens_with_what_the_program_is()
    {
        using var probe = Shell("exec dotnet \"$0\" --help");

        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal(["Description:", $"  {ProbeApp.Definition.Description}"], probe.Output.Take(2));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    public void Help_that_the_console_cannot_take_still_ends_well(string option)
    {
        using var probe = Shell($"exec dotnet \"$0\" {option} >/dev/full");

        Assert.Equal(0, probe.WaitForExit());
        // Only the standard output is broken, so a complaint about the failed write would appear
        // among the errors.
        Assert.Empty(probe.Errors);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a save that leads nowhere")]
    public void A_data_folder_that_cannot_be_kept_stops_the_start_with_one_line_and_leaves_the_logs_alone(string what)
    {
        string data = Path.Combine(folder.Path, "data");
        string[] logs = [Path.Combine(data, "log.txt"), Path.Combine(data, "log.previous.txt")];
        // In the first case a file stands where the folder should be made. In the second the
        // folder is fine but its save is a link to a missing target, and the start must stop
        // before it moves or overwrites the two logs.
        if (what == "a file")
            File.WriteAllText(data, "");
        else
        {
            File.CreateSymbolicLink(Directory.CreateDirectory(data).FullName + "/" + PreferenceFile.FileName, "/gone/away");
            File.WriteAllText(logs[0], "the last game");
            File.WriteAllText(logs[1], "the game before");
        }
        using var probe = new ProgramRun(ProbeApp.AssemblyName, data, ProgramRun.Offscreen, "--frames", "1");

        Assert.Equal(1, probe.Process.WaitForExit());
        Assert.Contains(what == "a file" ? "cannot be made" : "cannot be read", Assert.Single(probe.Process.Errors));
        Assert.DoesNotContain(DesktopProgram.FirstFrameShown, probe.Log);
        if (what != "a file")
            Assert.Equal(["the last game", "the game before"], logs.Select(File.ReadAllText));
    }

    [Fact]
    public void A_folder_replaced_by_a_copy_that_keeps_its_times_is_the_next_copys_and_the_first_saves_nothing_there()
    {
        string moved = folder.Path + ".old";
        try
        {
            using var first = Start("--scene Witness");
            first.WaitForLog(Witness.Ready);
            Directory.Move(folder.Path, moved);
            // cp -a keeps the times, so the new folder cannot be told from the first copy's by its
            // dates.
            using (var copy = new ChildProcess("cp", ["-a", moved, folder.Path]))
                Assert.Equal(0, copy.WaitForExit());
            // The copied log already holds the first copy's ready line, which would end the wait
            // for the second copy too early.
            File.Delete(Path.Combine(folder.Path, "log.txt"));

            using var second = Start("--scene Witness");
            second.WaitForLog(Witness.Ready);
            second.Process.Signal("TERM");
            Assert.Equal(0, second.Process.WaitForExit());
            string save = Path.Combine(folder.Path, PreferenceFile.FileName);
            // Taken after the second copy has quit and before the first one does, so a later write
            // by the first shows as a new time or content.
            var secondsGame = (File.GetLastWriteTimeUtc(save), File.ReadAllText(save));
            first.Process.Signal("TERM");
            Assert.Equal(0, first.Process.WaitForExit());

            Assert.Contains(first.Process.Errors, line => line.Contains($"The folder {folder.Path} was removed or moved while the game ran"));
            Assert.Equal(secondsGame, (File.GetLastWriteTimeUtc(save), File.ReadAllText(save)));
        }
        finally
        {
            // The moved folder is outside the one that Dispose removes. Both programs have been
            // disposed when this runs, since their scope is the try block.
            if (Directory.Exists(moved))
                Directory.Delete(moved, recursive: true);
        }
    }

    /// <summary>
    /// The first two rows stand in a removed working folder with a relative data path, given
    /// directly or through HOME. The third passes the byte 377 octal, which never occurs in UTF-8,
    /// and the fourth allows 64 open files.
    /// </summary>
    [Theory]
    [InlineData("mkdir gone && cd gone && rmdir ../gone && exec dotnet \"$0\" --data-dir data", "is named from the working folder")]
    [InlineData("mkdir gone && cd gone && rmdir ../gone && exec env -u XDG_DATA_HOME HOME=home dotnet \"$0\"", "is named from the working folder")]
    [InlineData("exec dotnet \"$0\" --data-dir \"$PWD/a$(printf '\\377')\"", "not UTF-8")]
    [InlineData("ulimit -n 64 && exec dotnet \"$0\" --data-dir data", "(ulimit -n)")]
    public void A_start_that_its_surroundings_stop_says_why_in_one_line_and_makes_nothing(string setup, string expected)
    {
        // The shell enters the test's folder first, so anything made from a relative path would be
        // found by the check for an empty folder.
        using var probe = Shell($"cd \"$1\" && {setup} --frames 1");

        Assert.Equal(1, probe.WaitForExit());
        Assert.Contains(expected, Assert.Single(probe.Errors));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Where_file_locking_is_off_the_game_is_played_unsaved_and_says_so()
    {
        using var probe = Start("--frames 30", "DOTNET_SYSTEM_IO_DISABLEFILELOCKING=true");

        Assert.Equal(0, probe.Process.WaitForExit());
        Assert.Contains("file locking is turned off", Assert.Single(probe.Process.Errors));
        // Without locks a second copy could not be kept out, so the run must end well, warn once
        // and write no save.
        Assert.False(File.Exists(Path.Combine(folder.Path, PreferenceFile.FileName)));
    }

    /// <summary>
    /// A umask of 0777 strips every permission from new files, and 0277 takes the owner's right to
    /// write, so the program has to set the modes itself.
    /// </summary>
    [Theory]
    [InlineData("0777")]
    [InlineData("0277")]
    [UnsupportedOSPlatform("windows")]
    public void What_the_game_makes_is_its_owners_to_read_and_write_whatever_the_umask(string umask)
    {
        string data = Path.Combine(folder.Path, "new", "data");
        // The second start has to open what the first one made, and it is also the one that leaves
        // a previous log.
        for (int start = 0; start < 2; start++)
        {
            using var probe = Shell($"umask {umask} && exec dotnet \"$0\" --data-dir \"$1/new/data\" --frames 30");
            Assert.Equal(0, probe.WaitForExit());
            Assert.Empty(probe.Errors);
        }

        var own = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        string[] made = [.. Directory.GetFileSystemEntries(data).Select(Path.GetFileName).Order()!];
        Assert.All(["log.previous.txt", "log.txt", "running.lock"], name => Assert.Contains(name, made));
        // Masking with the owner's bits leaves the rights of group and others out of the
        // comparison. Folders are checked for execute as well, without which they cannot be
        // entered.
        Assert.All(made, name => Assert.Equal(own, File.GetUnixFileMode(Path.Combine(data, name)) & own));
        Assert.All(
            [data, Path.GetDirectoryName(data)!],
            made => Assert.Equal(own | UnixFileMode.UserExecute, File.GetUnixFileMode(made) & (own | UnixFileMode.UserExecute)));
    }

    [Theory]
    [InlineData("log.txt")]
    [InlineData("log.previous.txt")]
    public void A_folder_at_a_log_name_is_set_aside_and_the_log_kept(string name)
    {
        Directory.CreateDirectory(Path.Combine(folder.Path, name, "inside"));
        // An earlier log is needed in this case, so that the start has something to move to the
        // name the folder occupies.
        if (name != "log.txt")
            File.WriteAllText(Path.Combine(folder.Path, "log.txt"), "the run before");

        using var probe = Start("--frames 1");

        Assert.Equal(0, probe.Process.WaitForExit());
        Assert.Empty(probe.Process.Errors);
        Assert.Contains(" starts with seed ", probe.Log);
        Assert.True(Directory.Exists(Path.Combine(folder.Path, name + ".damaged-1", "inside")));
    }

    [Fact]
    public void A_tone_reaches_the_device_at_its_pitch()
    {
        string file = Path.Combine(folder.Path, "mix.raw");
        using var probe = Start("--scene Tone", $"SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE={file}");
        float[] second = [];
        // The sound file grows while the program plays, so it is read again until a full second is
        // there.
        probe.WaitUntil(() => (second = FirstSecondOfSound(file)).Length == Mixer.SampleRate, "a second of sound");

        // A wave rises through zero once per cycle, so the crossings in one second are its
        // frequency in hertz. The margin of 3 allows for a cycle cut off at either end.
        int cycles = second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.InRange(cycles, ProbeApp.ToneHertz - 3f, ProbeApp.ToneHertz + 3f);
    }

    /// <summary>The left channel of the disk driver's file, which holds stereo floats.</summary>
    private static float[] FirstSecondOfSound(string file)
    {
        // Before the driver has made the file there are no samples. Cast drops trailing bytes that
        // do not fill a float, so a half-written sample does no harm.
        var samples = MemoryMarshal.Cast<byte, float>(File.Exists(file) ? File.ReadAllBytes(file) : []).ToArray();
        // Even indexes are the left channel, and the silence before the tone is skipped so that it
        // does not shorten the second.
        return [.. samples.Where((_, i) => i % 2 == 0).SkipWhile(sample => sample == 0).Take(Mixer.SampleRate)];
    }

    /// <summary>The probe, started by a shell line in which $0 is the program and $1 the test's folder.</summary>
    private ChildProcess Shell(string line)
    {
        string program = Path.Combine(AppContext.BaseDirectory, $"{ProbeApp.AssemblyName}.dll");
        return new ChildProcess(
            "sh", ["-c", line, program, folder.Path], new Dictionary<string, string?>(ProgramRun.Offscreen) { ["SDL_AUDIO_DRIVER"] = "dummy" });
    }

    /// <param name="variables">NAME=value sets a variable, and a bare name removes it.</param>
    private ProgramRun Start(string arguments, string variables = "")
    {
        var environment = new Dictionary<string, string?>(ProgramRun.Offscreen);
        // A bare name has no second part, so its value becomes null. Variables and arguments are
        // split at spaces, and a value also ends at a further equals sign, so neither can be
        // quoted.
        foreach (string[] variable in variables.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split('=')))
            environment[variable[0]] = variable.ElementAtOrDefault(1);
        return new ProgramRun(ProbeApp.AssemblyName, folder.Path, environment, arguments.Split(' '));
    }
}
