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
    /// <param name="until">Stops there, for a save to look at.</param>
    public static Playthrough Play(HeadlessHost host, Profile profile, TextWriter? trace = null, float until = LongestMinutes)
    {
        var run = new Playthrough(host, profile) { Trace = trace };
        foreach (float minute in RestartMinutes.Where(minute => minute < until))
        {
            run.PlayUntil(minute);
            run.Restart(away: TimeSpan.FromMinutes(3));
        }
        run.PlayUntil(until, done: () => Clock.Frame % 600 == 0 && Unreached(run).Count == 0);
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
        yield return ("shot_down_60", $"{run.Timeline.Count(entry => entry.Kind == Milestone.Death && entry.Minute < 60f)}");
        yield return ("longest_rich_stuck_min", Minutes(run.RichButStuck.Longest));
        yield return ("longest_no_quest_min", Minutes(run.NoQuest.Longest));
        yield return ("levels_skipped", $"{run.LevelsSkipped}");
        yield return ("worst_hull_share_25s", $"{run.WorstHullShare25s:F2}");
        yield return ("one_giver_share", $"{run.OneGiverShare:F2}");
        yield return ("late_lift_ratio", LiftRatio(run));
    }

    /// <summary>What a figure should be, from least to most; "never" misses every aim.</summary>
    public readonly record struct Aim(float Least, float Most, string Text);

    /// <summary>The aims of each profile, by figure, as docs/balance.md gives them.</summary>
    public static IReadOnlyDictionary<string, Aim> Aims(Profile profile) => profile == Profile.Quick
        ? new Dictionary<string, Aim>
        {
            ["first_capture_s"] = AtMost(10),
            ["first_unload_s"] = AtMost(45),
            ["first_upgrade_s"] = AtMost(90),
            ["island_2_min"] = AtMost(5),
            ["island_5_min"] = new(15, 60, "15 to 60"),
            ["everything_min"] = new(0, float.PositiveInfinity, "reached"),
            ["longest_lull_min"] = AtMost(4),
            ["progress_lost"] = AtMost(0),
            ["unreachable_quests"] = AtMost(0),
        }
        : new Dictionary<string, Aim>
        {
            ["first_capture_s"] = AtMost(20),
            ["island_2_min"] = AtMost(8),
            ["island_5_min"] = AtMost(60),
            ["everything_min"] = AtMost(90),
            ["longest_lull_min"] = AtMost(3),
            ["progress_lost"] = AtMost(0),
            ["unreachable_quests"] = AtMost(0),
            ["shot_down_60"] = AtMost(2),
            ["longest_rich_stuck_min"] = AtMost(4),
            ["longest_no_quest_min"] = AtMost(2),
            ["levels_skipped"] = AtMost(0),
            ["worst_hull_share_25s"] = AtMost(0.35f),
            ["one_giver_share"] = AtMost(0.3f),
            ["late_lift_ratio"] = new(0.6f, float.PositiveInfinity, "at least 0.6"),
        };

    public static bool Meets(Aim aim, string value) =>
        float.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out float figure)
        && figure >= aim.Least && figure <= aim.Most;

    private static Aim AtMost(float most) => new(0, most, most == 0 ? "0" : $"at most {most}");

    /// <summary>
    /// The median seconds of lifting of the quests taken after minute 30, over that of those taken before minute 15: whether
    /// what a quest asks for keeps up with the beam.
    /// </summary>
    private static string LiftRatio(Playthrough run)
    {
        float early = Median(run.Done.Where(errand => errand.TakenMinute < 15f).Select(errand => errand.LiftSeconds));
        float late = Median(run.Done.Where(errand => errand.TakenMinute > 30f).Select(errand => errand.LiftSeconds));
        return float.IsFinite(early) && float.IsFinite(late) && early > 0f ? $"{late / early:F2}" : "never";
    }

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count == 0 ? float.NaN : (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2f;
    }

    private static string Seconds(float minute) => float.IsFinite(minute) ? $"{minute * 60f:F0}" : "never";

    private static string Minutes(float minute) => float.IsFinite(minute) ? $"{minute:F1}" : "never";
}
