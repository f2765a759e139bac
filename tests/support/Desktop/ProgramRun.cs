using System.IO;

namespace Mirvo.Testing;

/// <summary>
/// One of our programs in a process of its own, without sound. The test project must refer to the program's project.
/// </summary>
public sealed class ProgramRun : IDisposable
{
    private readonly string folder;

    /// <param name="assembly">The program's name, such as "Saucer".</param>
    /// <param name="environment"><see cref="VirtualDesktop.Variables"/>, <see cref="Offscreen"/> or a variation.</param>
    public ProgramRun(
        string assembly, string dataFolder, IReadOnlyDictionary<string, string?> environment, params string[] arguments)
    {
        folder = dataFolder;
        var variables = new Dictionary<string, string?>(environment);
        variables.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        string program = Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll");

        // A test run started in the background ignores SIGINT, and the program would inherit that.
        Process = new ChildProcess(
            "env", ["--default-signal=INT", "dotnet", program, "--data-dir", dataFolder, .. arguments], variables);
    }

    /// <summary>The environment for drawing without a display.</summary>
    public static IReadOnlyDictionary<string, string?> Offscreen { get; } =
        new Dictionary<string, string?> { ["SDL_VIDEO_DRIVER"] = "offscreen" };

    public ChildProcess Process { get; }

    /// <summary>What the log file holds so far.</summary>
    public string Log => Read("log.txt") ?? "";

    /// <summary>What the saved file holds at this moment.</summary>
    public Dictionary<string, PreferenceValue> Saved =>
        PreferenceFormat.Read(System.Text.Encoding.UTF8.GetBytes(Read(PreferenceFile.FileName) ?? "")) ?? [];

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"\"{text}\" in the log");

    /// <summary>Gives up at once when the program has ended.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        bool holds = false;
        Eventually.Holds(() => Process.HasExited | (holds = condition()), Complaint);
        if (!holds)
            throw new InvalidOperationException(Complaint());

        string Complaint() => $"Waited in vain for {what}.\n{Log}\n{string.Join('\n', Process.Errors)}";
    }

    public void Dispose() => Process.Dispose();

    private string? Read(string file)
    {
        try
        {
            var stream = new FileStream(Path.Combine(folder, file), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }
        catch (IOException)
        {
            return null;
        }
    }
}
