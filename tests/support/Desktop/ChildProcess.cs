using System.Collections.Concurrent;
using System.Diagnostics;

namespace Mirvo.Testing;

/// <summary>A process whose output is collected line by line, and which does not outlive its test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process process;
    private readonly ConcurrentQueue<string> output = new();
    private readonly ConcurrentQueue<string> errors = new();

    /// <param name="environment">Changes to our own; a null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    public string[] Output => [.. output];

    public string[] Errors => [.. errors];

    /// <summary>Returns the exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Eventually.Patience))
            throw new TimeoutException(
                $"{process.StartInfo.FileName} {string.Join(' ', process.StartInfo.ArgumentList)} did not end.");

        // Only the wait without a time limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <param name="signal">Such as "TERM".</param>
    public void Signal(string signal)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {signal} {Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Sends SIGKILL without the delay of <see cref="Signal"/>.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
