/*
 * Writes entries through a real log file and reads them back to check how repeated lines are kept
 * and counted.
 */
using System.IO;

namespace Mirvo.Engine.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_event_that_comes_twice_running_is_written_twice_and_a_flood_is_counted()
    {
        using (var log = new LogFile(folder.Path))
        {
            log.Open();
            foreach (string line in (string[])["Analytics: player_death", "Analytics: player_death", "Saved"])
                log.Write(new LogEntry(LogLevel.Info, line));
            // A line repeated beyond LogFile.MostRepeats is no longer written but counted, and the
            // count stands before the next different line, here "Quit".
            for (int frame = 0; frame < 500; frame++)
                log.Write(new LogEntry(LogLevel.Info, "Every frame"));
            log.Write(new LogEntry(LogLevel.Info, "Quit"));
        }

        // The log is closed by now, so the file is complete. The first 13 characters of each line
        // come before the level and are cut off.
        string[] lines = [.. File.ReadAllLines(Path.Combine(folder.Path, "log.txt")).Select(line => line[13..])];
        Assert.Equal(
            [
                "[Info] Analytics: player_death", "[Info] Analytics: player_death", "[Info] Saved",
                .. Enumerable.Repeat("[Info] Every frame", LogFile.MostRepeats),
                $"[Info] The line above came {500 - LogFile.MostRepeats} more times.", "[Info] Quit",
            ],
            lines);
    }
}
