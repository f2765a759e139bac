/*
 * Plays one game through a chain of processes, killing each at a chosen moment and comparing the
 * save on disk with the ledgers it printed. Run repeats PlayAndKill on one folder, so each process
 * continues from the file that the last one left. PlayAndKill starts the process, waits for its
 * moment, kills it and passes the journal to Check. Check moves the saved ledger on, and the next
 * restart is held against it.
 */
using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Saucer.Reliability;

/// <summary>
/// One game, played by a row of processes that each end by SIGKILL. What each leaves on disk is held against what it printed.
/// </summary>
internal sealed class KillRun(string folder, RandomSource chance, bool onTheClock)
{
    private const double ToleratedLoss = 1;

    /// <summary>For each kill that lost something, the age in seconds of the oldest change lost.</summary>
    private readonly List<double> losses = [];

    /// <summary>
    /// The ledger that the latest kill left on disk. It starts as that of an empty save, since the
    /// folder is new.
    /// </summary>
    private Ledger saved = Ledger.Of([]);
    private int unloadings;

    private enum Moment
    {
        JustAfterUnloading,
        InPlay,
        InStartUp,
        InDrawnPlay,
    }

    /// <param name="onTheClock">
    /// Also holds the age of what is lost to a second. That depends on the machine; without it, each kill waits until the file
    /// has caught up with some earlier moment of that process.
    /// </param>
    public static string Run(int seed, int kills, bool onTheClock)
    {
        using var folder = new TempFolder();
        var run = new KillRun(folder.Path, new RandomSource(seed), onTheClock);
        for (int kill = 0; kill < kills; kill++)
            run.PlayAndKill(MomentOf(kill));

        // Only runs on the clock record losses; otherwise the maximum falls back to 0 and the
        // assertion below holds.
        string report = $"kill {seed}: {kills} kills, {run.unloadings} unloadings, {run.losses.Count} kills lost a change, "
            + $"the oldest made {run.losses.DefaultIfEmpty().Max():F2} s earlier";
        Assert.True(run.losses.TrueForAll(age => age <= ToleratedLoss), report);
        return report;
    }

    /// <summary>
    /// Four kills, for example, give JustAfterUnloading, InPlay, InStartUp and InPlay.
    /// </summary>
    private static Moment MomentOf(int kill) => (kill % 10) switch
    {
        0 or 4 or 7 => Moment.JustAfterUnloading,
        2 => Moment.InStartUp,
        9 => Moment.InDrawnPlay,
        _ => Moment.InPlay,
    };

    /// <summary>
    /// A line holds a timestamp and then the four words of a ledger. The marker for real time has
    /// no timestamp and would fail to parse, so it is dropped.
    /// </summary>
    private static List<(long Time, Ledger Ledger)> Journal(ProgramRun game) =>
    [
        .. game.Process.Output.Where(line => line != Autopilot.InRealTime).Select(line => line.Split(' '))
            .Select(words => (long.Parse(words[0]), Ledger.Parse(words[1..]))),
    ];

    private static int Unloadings(List<(long Time, Ledger Ledger)> journal) =>
        journal.Zip(journal.Skip(1)).Count(pair => pair.Second.Ledger.HasUnloadedSince(pair.First.Ledger));

    private void PlayAndKill(Moment moment)
    {
        using var game = Start(moment);
        if (moment != Moment.InStartUp)
            game.WaitUntil(() => game.Process.Output.Contains(Autopilot.InRealTime), "play");
        // Waits until the file differs from what the previous kill left, so that this process has
        // saved something of its own.
        if (moment != Moment.InStartUp && !onTheClock)
            game.WaitUntil(() => game.Saved is { Count: > 0 } save && Ledger.Of(save) != saved, "progress on the disk");
        // The pattern always matches and only captures the count so far. On the clock a further
        // unloading must follow; off it, one made during the rush is enough.
        if (moment == Moment.JustAfterUnloading && Unloadings(Journal(game)) is var before)
            game.WaitUntil(() => Unloadings(Journal(game)) > (onTheClock ? before : 0), "an unloading");
        // Milliseconds. The short wait keeps the kill close to the event just awaited.
        int longestWait = moment == Moment.JustAfterUnloading || !onTheClock ? 300 : moment == Moment.InDrawnPlay ? 8000 : 3000;
        Thread.Sleep(chance.Range(0, longestWait));

        Assert.False(game.Process.HasExited, game.Log);
        game.Process.Kill();
        // Taken before waiting for the exit, so that the wait does not add to the age of a loss.
        long killed = Stopwatch.GetTimestamp();
        game.Process.WaitForExit();
        Assert.DoesNotMatch(@"\[(Error|Warning|Crash)\]|<color=red>", game.Log);
        Check(Journal(game), killed);
    }

    private ProgramRun Start(Moment moment)
    {
        Dictionary<string, string?> environment = new(ProgramRun.Offscreen.Concat(chance.Value < 0.5f ? RunningGame.German : []))
        {
            [Autopilot.RushVariable] = moment switch
            {
                Moment.JustAfterUnloading => Autopilot.UntilUnloading,
                Moment.InPlay => $"{chance.Range(8, onTheClock ? 40 : 15)}",
                _ => "0",
            },
        };
        // The frame count is int.MaxValue, so the kill comes before the run could end by itself.
        string[] undrawn = ["--frames", $"{int.MaxValue}", "--screenshot", Path.Combine(folder, "never.png")];
        string[] arguments = ["--seed", $"{chance.Range(0, 1000)}", .. moment == Moment.InDrawnPlay ? [] : undrawn];
        return new ProgramRun(Autopilot.Program, folder, environment, arguments);
    }

    private void Check(List<(long Time, Ledger Ledger)> journal, long killed)
    {
        // The journal is empty when the kill came before the first ledger was printed.
        Assert.True(journal.Count == 0 || journal[0].Ledger == saved, "The restart did not load what was saved.");
        foreach (var (before, after) in journal.Zip(journal.Skip(1), (first, second) => (first.Ledger, second.Ledger)))
        {
            // With 40 coins and 12 aboard, the next ledger must show at least 52 once the hold has
            // emptied. Payment and emptying must therefore appear in the same ledger.
            bool isPaid = after.Coins >= before.Coins + before.CoinsAboard;
            Assert.True(isPaid || !after.HasUnloadedSince(before), $"Half an unloading: {before}, then {after}.");
        }
        unloadings += Unloadings(journal);

        var earlier = saved;
        using (var file = new PreferenceFile(folder))
            saved = Ledger.Of(file.Load());
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        // Searches from the end, so a state that occurred twice counts as its latest occurrence.
        int last = journal.FindLastIndex(entry => entry.Ledger == saved);
        Assert.True(last >= 0 || (journal.Count == 0 && saved == earlier), $"The save holds {saved}, which no frame ended with.");

        // The entry after the saved one is the oldest change lost. If the saved one is last,
        // nothing was lost.
        if (onTheClock && last + 1 < journal.Count)
            losses.Add(Stopwatch.GetElapsedTime(journal[last + 1].Time, killed).TotalSeconds);
    }
}
