/*
 * Lets a bot play a whole run of the game for each seed and holds the run to time limits. The
 * timeline and figures are written out before the first assertion, so a run that fails still shows
 * what it reached and when.
 */
using Saucer.Bot;
using Xunit.Abstractions;

namespace Saucer.Content.Tests;

public sealed class PaceTests(ITestOutputHelper output)
{
    /// <summary>One seed, unless PACE_SEEDS lists others, as in "1,2,3".</summary>
    public static TheoryData<int> Seeds =>
        [.. (Environment.GetEnvironmentVariable("PACE_SEEDS") ?? "1").Split(',').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_with_only_a_mouse_keeps_the_pace_and_gets_everything(int seed)
    {
        using var host = new TestHost(SaucerGame.Definition) { Seed = seed };
        host.Start();
        var run = Pace.Play(host, Profile.Quick);

        foreach (var entries in run.Timeline.GroupBy(entry => entry.Kind))
            output.WriteLine($"{entries.Key}: {string.Join(", ", entries.Select(each => $"{each.What} at {each.Minute:F2}"))}");
        foreach (var (name, value) in Pace.Figures(run))
            output.WriteLine($"{name}: {value}");

        // MinuteOf answers in minutes, so these three limits are compared in seconds after
        // multiplying by 60. The fort below also has a lower bound: reaching it before minute 15
        // fails just as reaching it after minute 60 does.
        Assert.InRange(run.MinuteOf(Milestone.Capture) * 60f, 0f, 10f);
        Assert.InRange(run.MinuteOf(Milestone.Unloading) * 60f, 0f, 45f);
        Assert.InRange(run.MinuteOf(Milestone.Upgrade) * 60f, 0f, 90f);
        Assert.InRange(run.MinuteOf(Milestone.Region, $"{Region.Forest}"), 0f, 5f);
        Assert.InRange(run.MinuteOf(Milestone.Region, $"{Region.Fort}"), 15f, 60f);
        Assert.InRange(run.LongestLull, 0f, 4f);
        Assert.Empty(run.ProgressLost);
        Assert.Empty(run.Unreachable);
        Assert.Empty(Pace.Unreached(run));
    }
}
