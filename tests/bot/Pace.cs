using System.IO;
namespace Saucer.Bot;

/// <summary>
/// One seed played from a fresh save, as the pace is judged: the game is closed a few times early on, each time for three minutes,
/// and then played on until everything has been had or time is up.
/// </summary>
public static class Pace
{
    public const float LongestMinutes = 120f;

    private static readonly float[] RestartMinutes = [2f, 7f, 16f, 29f, 45f];

    /// <param name="host">Already started.</param>
    /// <param name="trace">Gets a line of what the bot is doing every half minute of play.</param>
    public static Playthrough Play(HeadlessHost host, bool asNewcomer, TextWriter? trace = null)
    {
        var run = new Playthrough(host, asNewcomer) { Trace = trace };
        foreach (float minute in RestartMinutes)
        {
            run.PlayUntil(minute);
            run.Restart(away: TimeSpan.FromMinutes(3));
        }
        run.PlayUntil(LongestMinutes, done: () => Clock.Frame % 600 == 0 && Unreached(run).Count == 0);
        return run;
    }

    /// <summary>The upgrades not yet at their top level, and the quests never claimed.</summary>
    public static List<string> Unreached(Playthrough run) =>
    [
        .. Playthrough.Tracks.Where(track => !track.Upgrade.IsReachedMaxLevel()).Select(track => track.Id),
        .. Quests.All.Select(plan => plan.Id).Where(id => run.MinuteOf(Milestone.Quest, id) > run.Minutes),
    ];

    /// <summary>Each figure by its name; "never" for what did not happen.</summary>
    public static IEnumerable<(string Name, string Value)> Figures(Playthrough run)
    {
        yield return ("first_capture_s", Seconds(run.MinuteOf(Milestone.Capture)));
        yield return ("first_unload_s", Seconds(run.MinuteOf(Milestone.Unloading)));
        yield return ("first_upgrade_s", Seconds(run.MinuteOf(Milestone.Upgrade)));
        foreach (var region in Enum.GetValues<Region>().Skip(1))
            yield return ($"island_{(int)region + 1}_min", Minutes(run.MinuteOf(Milestone.Region, $"{region}")));
        yield return ("everything_min", Minutes(Unreached(run).Count == 0 ? run.Minutes : float.PositiveInfinity));
        yield return ("longest_lull_min", Minutes(run.LongestLull));
        yield return ("progress_lost", $"{run.ProgressLost.Count}");
        yield return ("unreachable_quests", $"{run.Unreachable.Count}");
    }

    private static string Seconds(float minute) => float.IsFinite(minute) ? $"{minute * 60f:F0}" : "never";

    private static string Minutes(float minute) => float.IsFinite(minute) ? $"{minute:F1}" : "never";
}
