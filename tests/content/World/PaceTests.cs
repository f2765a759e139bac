using Saucer.Bot;
using Xunit.Abstractions;

namespace Saucer.Content.Tests;

public sealed class PaceTests(ITestOutputHelper output)
{
    private static readonly float[] RestartMinutes = [2f, 7f, 16f, 29f, 45f];

    /// <summary>One seed, unless PACE_SEEDS lists others, as in "1,2,3".</summary>
    public static TheoryData<int> Seeds =>
        [.. (Environment.GetEnvironmentVariable("PACE_SEEDS") ?? "1").Split(',').Select(int.Parse)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_player_with_only_a_mouse_keeps_the_pace_and_gets_everything(int seed)
    {
        using var host = new TestHost(SaucerGame.Definition) { Seed = seed };
        host.Start();
        var run = new Playthrough(host);

        foreach (float minute in RestartMinutes)
        {
            run.PlayUntil(minute);
            run.Restart(away: TimeSpan.FromMinutes(3));
        }
        run.PlayUntil(100f, done: () => Clock.Frame % 600 == 0 && Unreached(run).Count == 0);

        foreach (var entries in run.Timeline.GroupBy(entry => entry.Kind))
            output.WriteLine($"{entries.Key}: {string.Join(", ", entries.Select(each => $"{each.What} at {each.Minute:F2}"))}");
        output.WriteLine($"Everything after {run.Minutes:F1} minutes; the longest lull was {run.LongestLull:F1}.");

        Assert.InRange(run.MinuteOf(Milestone.Capture) * 60f, 0f, 10f);
        Assert.InRange(run.MinuteOf(Milestone.Unloading) * 60f, 0f, 45f);
        Assert.InRange(run.MinuteOf(Milestone.Upgrade) * 60f, 0f, 90f);
        Assert.InRange(run.MinuteOf(Milestone.Region, $"{Region.Forest}"), 0f, 5f);
        Assert.InRange(run.MinuteOf(Milestone.Region, $"{Region.Fort}"), 30f, 60f);
        Assert.InRange(run.LongestLull, 0f, 4f);
        Assert.Empty(Unreached(run));
    }

    private static List<string> Unreached(Playthrough run) =>
    [
        .. Playthrough.Tracks.Where(track => !track.Upgrade.IsReachedMaxLevel()).Select(track => track.Id),
        .. Quests.All.Select(plan => plan.Id).Where(id => run.MinuteOf(Milestone.Quest, id) > run.Minutes),
    ];
}
