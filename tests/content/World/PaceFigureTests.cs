using Saucer.Bot;

namespace Saucer.Content.Tests;

public sealed class PaceFigureTests
{
    /// <summary>Losses as (second, share); the worst sum within 25 s, where losses 25 s apart fall in no stretch together.</summary>
    [Theory]
    [InlineData(new float[] { }, 0f)]
    [InlineData(new float[] { 10f, 0.2f }, 0.2f)]
    [InlineData(new float[] { 0f, 0.1f, 24.9f, 0.1f, 30f, 0.1f }, 0.2f)]
    [InlineData(new float[] { 0f, 0.3f, 25f, 0.3f }, 0.3f)]
    [InlineData(new float[] { 0f, 0.1f, 20f, 0.05f, 40f, 0.2f, 44f, 0.2f }, 0.45f)]
    public void The_worst_hull_loss_counts_only_what_falls_within_one_stretch(float[] pairs, float worst)
    {
        var losses = pairs.Chunk(2).Select(pair => (pair[0], pair[1])).ToList();
        Assert.Equal(worst, Playthrough.WorstWithin(losses, 25f), 3);
    }
}
