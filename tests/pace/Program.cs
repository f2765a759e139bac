/*
 * Turns the arguments into a profile and a list of seeds, then takes one of two paths. A single
 * seed is played in this process: a storage is chosen, the host started, Pace.Play run, and the
 * figures written to standard output, while traces and complaints go to standard error. Several
 * seeds go to Table.Print, which starts this same program once for each seed and reads the printed
 * lines back, so what the first path prints is what the second parses. The exit code is 2 for
 * arguments or a folder that cannot be used and 1 when a seed of several gives no figures.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Threading.Tasks;
using Mirvo.Testing;

// Plays one seed headless and prints one "name: value" line for each figure of the pace, or plays several, each in a process of
// its own and a few at a time, and prints a table of them with the worst seed of each figure. docs/balance.md explains them.
const string Usage = "usage: pace.sh [--newcomer [--no-breaks]] [SEED | FIRST-LAST | SEED,SEED,...]";
string[] flags = ["--newcomer", "--no-breaks"];
// Without --newcomer the other flag has no meaning here; the check below refuses that pair instead
// of ignoring it.
var profile = !args.Contains("--newcomer") ? Profile.Quick
    : args.Contains("--no-breaks") ? Profile.SteadyNewcomer : Profile.Newcomer;
// The known flags may stand anywhere. An unknown one stays in the rest, where Seeds cannot read
// it, and so ends in the usage line.
var rest = args.Where(arg => !flags.Contains(arg)).ToArray();
if (rest.Length > 1 || (profile == Profile.Quick && args.Contains("--no-breaks")) || Seeds(rest.FirstOrDefault() ?? "1") is not { } seeds)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

// PACE_SAVE=FOLDER PACE_UNTIL=MINUTES leaves the game as it stood then in a folder that ./play.sh --data-dir FOLDER opens; of
// several seeds, each in a folder of its own in FOLDER, named by the seed.
string? path = Environment.GetEnvironmentVariable("PACE_SAVE");
// The folder is passed on unclaimed: each child process claims its own folder inside it. A range
// such as 5-5 holds one seed and is played here.
if (seeds.Count > 1)
    return Table.Print(seeds, [.. args.Where(flags.Contains)], profile, path);

DataFolder? folder = null;
if (path is not null)
{
    // Claim fails in two ways: an exception carries its own message, and null means that another
    // copy holds the folder.
    try
    {
        folder = DataFolder.Claim(path);
    }
    catch (StartupException error)
    {
        Console.Error.WriteLine(error.Message);
        return 2;
    }
    if (folder is null)
    {
        Console.Error.WriteLine($"{path} is in use by a running copy of the game.");
        return 2;
    }
}
// Disposal runs in reverse order: the host first, then the preference file, and the claim on the
// folder last, so the folder stays held while anything may still write to it.
using var held = folder;
using var save = folder is not null ? new PreferenceFile(folder) : null;
using var host = new TestHost(SaucerGame.Definition) { Seed = seeds[0], Storage = save ?? (IPreferenceStorage)new MemoryStorage() };
host.Start();
var trace = Environment.GetEnvironmentVariable("PACE_TRACE") is not null ? Console.Error : null;
// A missing or unreadable PACE_UNTIL plays up to the longest time.
float until = float.TryParse(Environment.GetEnvironmentVariable("PACE_UNTIL"), CultureInfo.InvariantCulture, out float minute)
    ? minute
    : Pace.LongestMinutes;
var run = Pace.Play(host, profile, trace, until);
// The Where empties the sequence when there is no trace, which is why trace! cannot be null in the
// body.
foreach (var entries in run.Timeline.GroupBy(entry => entry.Kind).Where(_ => trace is not null))
    trace!.WriteLine($"{entries.Key}: {string.Join(", ", entries.Select(each => $"{each.What} at {each.Minute:F1}"))}");
// A track counts from its last level: one with five levels is looked up as its Id followed by 5.
// The six latest of tracks and quests together are shown.
var lastHad = Playthrough.Tracks.Select(track => (track.Id, Minute: run.MinuteOf(Milestone.Upgrade, $"{track.Id} {track.Levels.Length}")))
    .Concat(Quests.All.Select(plan => (plan.Id, Minute: run.MinuteOf(Milestone.Quest, plan.Id))))
    .OrderByDescending(each => each.Minute).Take(6);
trace?.WriteLine($"last had: {string.Join(", ", lastHad.Select(each => $"{each.Id} at {each.Minute:F1}"))}");
foreach (var errand in run.Done.Where(_ => trace is not null))
    trace!.WriteLine($"lifted {errand.Plan.Id} taken at {errand.TakenMinute:F1} for {errand.LiftSeconds:F1} s");
trace?.WriteLine($"longest rich but stuck from {run.RichButStuck.LongestFrom:F1}, without a quest from {run.NoQuest.LongestFrom:F1}");
// PlayAlone splits these lines at the first ": ", so a name must not contain one.
foreach (var (name, value) in Pace.Figures(run))
    Console.WriteLine($"{name}: {value}");
foreach (string fall in run.ProgressLost)
    Console.Error.WriteLine($"progress fell: {fall}");
return 0;

// Reads 3-6 as 3, 4, 5, 6. A text of -5 splits into an empty part and 5, so it is no range and is
// read as the single seed -5. 6-3 and a list with an empty item give null.
static List<int>? Seeds(string text)
{
    var parts = text.Split('-');
    if (parts.Length == 2 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out int first)
        && int.TryParse(parts[1], CultureInfo.InvariantCulture, out int last) && first <= last)
        return [.. Enumerable.Range(first, last - first + 1)];
    var listed = text.Split(',').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out int seed) ? seed : (int?)null).ToList();
    return listed.TrueForAll(seed => seed is not null) ? [.. listed.Select(seed => seed!.Value)] : null;
}

/// <summary>Several seeds at once: PACE_JOBS of them at a time, eight unless it says otherwise.</summary>
internal static class Table
{
    /// <summary>The folder in which a seed of several leaves its game.</summary>
    public static string SaveOf(string folder, int seed) => Path.Combine(folder, $"seed-{seed}");

    public static int Print(List<int> seeds, string[] flags, Profile profile, string? saves)
    {
        // Zero or less becomes one job, since ParallelOptions refuses 0 and takes -1 as no limit.
        int jobs = int.TryParse(Environment.GetEnvironmentVariable("PACE_JOBS"), CultureInfo.InvariantCulture, out int set) ? set : 8;
        var figures = new Dictionary<int, List<(string Name, string Value)>>();
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, seed =>
        {
            var lines = PlayAlone(seed, flags, saves is null ? null : SaveOf(saves, seed));
            // The dictionary is shared by the parallel bodies. After the loop all of them have
            // ended, so it is read without the lock.
            lock (figures)
            {
                figures[seed] = lines;
                Console.Error.WriteLine($"seed {seed} done ({figures.Count} of {seeds.Count})");
            }
        });
        // An empty list stands for a failed seed; no table is printed then.
        if (figures.Values.Any(lines => lines.Count == 0))
            return 1;

        var aims = Pace.Aims(profile);
        // The first seed gives the columns, so the others must print the same names in the same
        // order.
        var names = figures[seeds[0]].Select(figure => figure.Name).ToList();
        Console.WriteLine($"| Seed | {string.Join(" | ", names)} |");
        Console.WriteLine($"|---|{string.Concat(names.Select(_ => "---|"))}");
        foreach (int seed in seeds)
            Console.WriteLine($"| {seed} | {string.Join(" | ", figures[seed].Select(figure => Marked(figure, aims)))} |");
        Console.WriteLine();
        Console.WriteLine("| Figure | Aim | Worst | Seed | Median | Seeds that miss |");
        Console.WriteLine("|---|---|---|---|---|---|");
        foreach (string name in names)
        {
            var values = seeds.Select(seed => (Seed: seed, Value: figures[seed].Single(figure => figure.Name == name).Value)).ToList();
            bool aimed = aims.TryGetValue(name, out var aim);

            // Of a figure that should be at least something, the least is the worst, and "never" below all.
            bool least = aimed && aim.Least > 0f && float.IsPositiveInfinity(aim.Most);
            var worst = least ? values.MinBy(each => Number(each.Value, never: float.NegativeInfinity)) : values.MaxBy(each => Number(each.Value));
            var sorted = values.Select(each => Number(each.Value)).Order().ToList();
            // Of four values this averages the second and third, of five it takes the third twice.
            // "never" sorts last as infinity, so 10, 12, never, never has the median "never".
            float median = (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2f;
            var misses = values.Where(each => aimed && !Pace.Meets(aim, each.Value)).Select(each => $"{each.Seed}");
            Console.WriteLine($"| `{name}` | {(aimed ? aim.Text : "")} | {worst.Value} | {worst.Seed} | {Shown(median)} | {string.Join(", ", misses)} |");
        }
        return 0;
    }

    private static string Marked((string Name, string Value) figure, IReadOnlyDictionary<string, Pace.Aim> aims) =>
        aims.TryGetValue(figure.Name, out var aim) && !Pace.Meets(aim, figure.Value) ? $"**{figure.Value}**" : figure.Value;

    private static float Number(string value, float never = float.PositiveInfinity) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out float number) ? number : never;

    private static string Shown(float value) =>
        float.IsFinite(value) ? value.ToString(value == MathF.Round(value) ? "F0" : "F1", CultureInfo.InvariantCulture) : "never";

    private static List<(string, string)> PlayAlone(int seed, string[] flags, string? save)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the dotnet host the process path is not this program, so its assembly must come as
        // the first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(Table).Assembly.Location);
        foreach (string flag in flags)
            start.ArgumentList.Add(flag);
        start.ArgumentList.Add($"{seed}");
        start.Environment.Remove("PACE_TRACE");
        // Replaces the inherited value, which names the common folder, so that the copies do not
        // claim the same one.
        if (save is not null)
            start.Environment["PACE_SAVE"] = save;
        using var process = Process.Start(start)!;
        // Both pipes are drained at once: a child blocked on a full error pipe would never close
        // its output, and ReadToEnd would wait forever.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"seed {seed} failed: {errors.Result}");
            return [];
        }
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(": ", 2))
            .Where(parts => parts.Length == 2)
            .Select(parts => (parts[0], parts[1].Trim()))];
    }
}
