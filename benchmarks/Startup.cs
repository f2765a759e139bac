using System.IO;

namespace Saucer.Benchmarks;

/// <summary>From asking for the process to its first frame on the screen. The game and the empty window take turns.</summary>
internal static class Startup
{
    private const int Runs = 5;

    public static void Measure()
    {
        var runs = Programs.WithDataFolder(folder => Enumerable.Range(0, Runs).Select(_ => (
            Game: TimeUntil(() => FirstFrameOfGame(folder)),
            Empty: TimeUntil(() => Programs.Run(Programs.Self, EmptyWindow.Command)[0]))).ToList());

        double game = runs.Select(run => run.Game).Median(), empty = runs.Select(run => run.Empty).Median();
        Figures.Print("startup_over_empty", game / empty);
        Figures.Print("startup_ms", game);
    }

    private static string FirstFrameOfGame(string folder)
    {
        Programs.Run(Programs.Game, "--frames", "1", "--data-dir", folder);
        return File.ReadLines(Path.Combine(folder, "log.txt")).Single(line => line.Contains(DesktopProgram.FirstFrameShown));
    }

    /// <param name="run">Gives a line that begins with the time of day.</param>
    private static double TimeUntil(Func<string> run)
    {
        var start = TimeOnly.FromDateTime(DateTime.Now);
        return (TimeOnly.Parse(run().Split(' ')[0]) - start).TotalMilliseconds;
    }
}
