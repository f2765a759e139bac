using System.IO;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Mirvo.Engine.Desktop;

/// <summary>The whole life of a program in a window.</summary>
public static class DesktopProgram
{
    /// <summary>The line of the log whose time stamp ends the start-up.</summary>
    public const string FirstFrameShown = "The first frame is on the screen.";

    private const int Failure = 1;

    /// <summary>What helps where the data folder cannot be had, as the window's failure says what helps there.</summary>
    private const string OtherFolder = "Starting the game with --data-dir FOLDER keeps it in another folder.";

    /// <summary>Call it from the main thread, and return its exit code.</summary>
    public static int Run(AppDefinition app, string[] args)
    {
        PlayerConsole.Attach(app.Name);
        return CommandLine.Run(app, args, options => Launch(app, options));
    }

    private static int Launch(AppDefinition app, LaunchOptions options)
    {
        if (OpenFiles.MostAllowed() is { } most and < OpenFiles.LeastNeeded)
            return Fail($"{app.Name} needs to keep {OpenFiles.LeastNeeded} files open at once, and may keep only {most} (ulimit -n).");
        string path = options.DataDirectory ?? DataFolder.DefaultPath(app.Name);
        DataFolder? claimed;
        try
        {
            claimed = DataFolder.Claim(path);
        }
        catch (StartupException problem)
        {
            return Fail($"{problem.Message} {OtherFolder}");
        }
        using var folder = claimed;
        if (folder is null)
            return Fail($"{app.Name} is already running with the data folder {path}.");

        using var log = new LogFile(folder.Path);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.WriteCrash(crash.ExceptionObject);
        try
        {
            var lastFrame = Play(app, options, folder, log);
            return lastFrame is null ? 0 : Save(lastFrame, options.Screenshot!);
        }
        catch (StartupException problem)
        {
            log.Write(new LogEntry(LogLevel.Info, problem.Message));
            if (problem.Detail is { } detail)
                log.Write(new LogEntry(LogLevel.Info, detail));
            return Fail(problem.Message);
        }
        catch (Exception crash)
        {
            log.WriteCrash(crash);
            return Fail($"{app.Name} has crashed: {crash.Message} See {log.FilePath}.");
        }
    }

    /// <summary>
    /// Returns the last frame when a screenshot was asked for. A crash skips the quit, so that no half-run frame is saved.
    /// </summary>
    private static Picture? Play(AppDefinition app, LaunchOptions options, DataFolder folder, LogFile log)
    {
        using var storage = new PreferenceFile(folder);
        int seed = options.Seed ?? Random.Shared.Next();
        var services = new HostServices
        {
            Storage = storage,
            Device = new DesktopDevice(),
            LocalNow = static () => DateTime.Now,
            Log = log.Write,
            Seed = seed,
            FirstScene = options.Scene,
        };

        // The game and the window take about as long as each other to start, and need nothing of each other until then.
        // The first scene's pictures and letters are painted there too, at the size of a window of ordinary density.
        using var firstPaintings = new UIPaintings();
        // Only a start that has read the save takes the log over: one refused before, as for a save that it may not read,
        // leaves the log of the copy that owns the folder as it was. From then on the folder is this copy's, and the log keeps
        // why any later start-up failed, such as the window's.
        using var starting = new BackgroundStart<Runtime>(() =>
        {
            var made = new Runtime(app, services);
            log.Open();
            try
            {
                using var ahead = UIPaintings.ForOverlay(pixelsPerUnit: 1f);
                firstPaintings.Adopt(ahead);
            }
            catch
            {
                made.Dispose();
                throw;
            }
            return made;
        });
        using var icon = app.Icon is null ? null : new BackgroundStart<SKBitmap>(() => WindowIcon.Paint(app.Icon));
        using var window = new GameWindow(app.Name);
        if (icon is not null)
            window.SetIcon(icon.Finish());
        using var renderer = new FrameRenderer(window.GL, options.Quality, intoWindow: true);
        Note($"{app.Name} starts with seed {seed} on {window.GL.GetStringS(StringName.Renderer)}.");
        var runtime = starting.Finish();
        renderer.Adopt(firstPaintings);
        using var audio = AudioOutput.Open();

        // Only from here on does a signal wait for the loop, to save first; until then it ends a start that may be stuck.
        using var signals = new QuitSignals();

        var loop = new WindowLoop(window, renderer, audio, runtime, signals, () => Note(FirstFrameShown));
        if (options.Frames is { } frames)
            loop.RunFixedFrames(frames, draw: options.Screenshot is null || !window.IsOffscreen);
        else
            loop.RunInRealTime();

        var lastFrame = options.Screenshot is null ? null : loop.Capture();
        runtime.Quit();
        return lastFrame;

        void Note(string message) => log.Write(new LogEntry(LogLevel.Info, message));
    }

    private static int Save(Picture screenshot, string path)
    {
        try
        {
            screenshot.SavePng(path);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Fail($"The screenshot could not be saved: {error.Message}");
        }
    }

    private static int Fail(string message)
    {
        PlayerConsole.TellFailure(message);
        return Failure;
    }
}
