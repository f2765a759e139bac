namespace Saucer.Benchmarks;

/// <summary>How the cost of a frame grows when ten times as much lives on the same islands.</summary>
internal static class Scale
{
    private const float WarmUpSeconds = 10f;
    private const float Seconds = 20f;

    public static void Measure()
    {
        // The crowded world goes first, so that the normal one is not the one to pay for compiling.
        double crowded = MeanFrame(copies: 9), normal = MeanFrame(copies: 0);
        Figures.Print("scale_10x_cost", crowded / normal);
        Figures.Print("scale_10x_ms", crowded);
    }

    private static double MeanFrame(int copies)
    {
        using var host = LateGame.Start();
        var (spawners, enemies) = (Scenes.FindAll<TimedGroupSpawner>(), Scenes.FindAll<Enemy>());
        for (int copy = 0; copy < copies; copy++)
        {
            foreach (var spawner in spawners)
                spawner.Instantiate()._id += $"Copy{copy}";
            foreach (var enemy in enemies)
                enemy.Instantiate(enemy.Transform.Position + (Rng.InsideUnitCircle * 3f).OnGround(), enemy.Transform.Rotation);
        }

        var bot = new PlayerBot();
        host.Record(WarmUpSeconds, bot.Think);
        return host.Record(Seconds, bot.Think).Average(frame => frame.Milliseconds);
    }
}
