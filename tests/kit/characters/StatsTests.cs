/*
 * Checks how StatsReader sums the stats it is given, writes each sum to an output float and raises
 * events. The tests build a reader through Reader(), which wires its events to story, so one
 * string shows what fired and in which order.
 */
using MirvoKit.RPGElements;

namespace MirvoKit.Tests.Characters;

public sealed class StatsTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Story story = new();
    private readonly StatData damage = new();
    private readonly ScriptableFloat output = new() { id = "output" };

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_kind_is_summed_from_its_first_stat_to_its_last()
    {
        var reader = Reader();
        var (sword, ring) = (new Stat { statData = damage, CurrentValue = 3f }, new Stat { statData = damage });

        // Ring is listed twice but counts once: at 4 the sum is 3 + 4 = 7, not 11.
        reader.AddStats([sword, ring, ring, new Stat()]);
        ring.CurrentValue = 4f;
        Assert.Equal("added, 3, 3, 3, 7", story.Take());
        Assert.Equal((7f, 7f), (reader.GetStatSum(damage), output.Value));

        // Sword leaves a sum of 4; ring is the last of its kind, so "removed" comes without
        // another sum.
        reader.RemoveStats([sword, ring]);
        ring.CurrentValue = 9f;
        Assert.Equal("4, removed", story.Take());
        Assert.Equal((0f, 0f), (reader.GetStatSum(damage), output.Value));
    }

    [Fact]
    public void Stats_follow_a_shared_level_and_a_destroyed_reader_no_longer_writes()
    {
        var equation = new Mathematics.Equation { a = 10f, b = 2f, c = 1f };
        var stats = new CharacterStats
        {
            characterLevelSF = new ScriptableFloat { id = "level", defaultValue = 2.5f },
            stats = [new Stat { statData = damage, upgradeEquation = equation }],
        };
        var reader = Reader(stats);
        // The numbers fit a * b^(level - c), with level 2.5 counted as 2: 10 * 2^1 = 20. Level 4
        // gives 10 * 2^3 = 80, and level 5 would give 160 if the reader still listened.
        Assert.Equal(20f, output.Value);

        stats.Level = 4;
        reader.SceneObject.Destroy();
        stats.Level = 5;
        Assert.Equal(80f, output.Value);
    }

    private StatsReader Reader(params Asset?[] containers)
    {
        // Two entries share the damage key, and the tests expect the later one to receive the sum.
        var reader = Cast.Spawn(root => root.Add(new StatsReader
        {
            baseStatObjects = [.. containers],
            statOutputs =
            [
                new() { data = damage, outputFloat = new() { id = "overruled" } },
                null,
                new() { data = damage, outputFloat = output },
            ],
        }));
        reader.OnStatAdded.AddListener(_ => story.Add("added"));
        reader.OnStatRemoved.AddListener(_ => story.Add("removed"));
        reader.OnStatsUpdated.AddListener((_, sum) => story.Add($"{sum}"));
        return reader;
    }
}
