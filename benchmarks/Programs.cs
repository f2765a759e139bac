/*
 * Starts child processes for the benchmarks and lends out temporary data folders.
 */
using System.IO;

namespace Saucer.Benchmarks;

/// <summary>Runs what needs a process of its own: the game, or this program with another command.</summary>
internal static class Programs
{
    public static string Game => Path.Combine(AppContext.BaseDirectory, "Saucer");

    public static string Self => Environment.ProcessPath!;

    /// <summary>Returns the lines it printed.</summary>
    public static string[] Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // Reads to the end before waiting: a child that fills the pipe would otherwise block while
        // this process waits for it to exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
            : throw new InvalidOperationException($"{program} failed with the exit code {process.ExitCode}.");
    }

    /// <summary>
    /// The folder is gone once this returns, so the callback must finish its work inside. A lazy
    /// sequence returned from it would run too late, which is why Startup ends its query with
    /// ToList.
    /// </summary>
    public static T WithDataFolder<T>(Func<string, T> use)
    {
        var folder = Directory.CreateTempSubdirectory("saucer-bench-");
        try
        {
            return use(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
