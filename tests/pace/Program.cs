using System.Globalization;
using Mirvo.Testing;

// Plays one seed headless and prints one "name: value" line for each figure of the pace. docs/balance.md explains them.
bool asNewcomer = args.Contains("--newcomer");
var rest = args.Where(arg => arg != "--newcomer").ToArray();
if (rest.Length > 1 || rest.Any(arg => !int.TryParse(arg, CultureInfo.InvariantCulture, out _)))
{
    Console.Error.WriteLine("usage: pace.sh [--newcomer] [SEED]");
    return 2;
}

using var host = new TestHost(SaucerGame.Definition) { Seed = rest.Length == 1 ? int.Parse(rest[0], CultureInfo.InvariantCulture) : 1 };
host.Start();
var trace = Environment.GetEnvironmentVariable("PACE_TRACE") is not null ? Console.Error : null;
var run = Pace.Play(host, asNewcomer, trace);
foreach (var entries in run.Timeline.GroupBy(entry => entry.Kind).Where(_ => trace is not null))
    trace!.WriteLine($"{entries.Key}: {string.Join(", ", entries.Select(each => $"{each.What} at {each.Minute:F1}"))}");
foreach (var (name, value) in Pace.Figures(run))
    Console.WriteLine($"{name}: {value}");
foreach (string fall in run.ProgressLost)
    Console.Error.WriteLine($"progress fell: {fall}");
return 0;
