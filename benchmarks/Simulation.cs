namespace Saucer.Benchmarks;

/// <summary>The time and the memory that frames take without a window.</summary>
internal static class Simulation
{
    private const float WarmUpSeconds = 120f;
    private const float PlaySeconds = 240f;
    private const float SteadySeconds = 60f;

    public static void Measure()
    {
        MeasurePlay();
        MeasureSteadyDraining();
    }

    private static void MeasurePlay()
    {
        using var host = LateGame.Start();
        var bot = new PlayerBot();
        host.Record(WarmUpSeconds, bot.Think);
        int captures = 0;
        UfoModules.Vacuuming.OnVacuumableCaptured.AddListener(_ => captures++);
        var frames = host.Record(PlaySeconds, bot.Think);

        double[] times = [.. frames.Select(frame => frame.Milliseconds)];
        Figures.Print("sim_speedup", PlaySeconds * 1000 / times.Sum());
        Figures.Print("sim_p99_over_median", times.Percentile(0.99) / times.Median());
        Figures.Print("play_bytes_per_frame", frames.Average(frame => frame.Bytes));
        Figures.Print("play_captures", captures);
    }

    /// <summary>
    /// Draws out the time between two captures, which in play is about a second: the saucer chases one vehicle round its route,
    /// with a beam too weak to lift it, while the rest of the world lives on.
    /// </summary>
    private static void MeasureSteadyDraining()
    {
        using var host = LateGame.Start();
        host.Run(1f);
        var prey = Scenes.Find<TimedPathGroupSpawner>()!.Spawns[0];
        Upgrades.BeamPower.Value.Set(prey.MyHealthy.CurrentMaxHealth / (2f * (WarmUpSeconds + SteadySeconds)));
        Upgrades.ParallelTargets.Value.Set(1f);
        Upgrades.BeamRadius.Value.Set(Upgrades.BeamRadius.Levels[^1].Value);

        var hand = new Hand();
        host.Record(WarmUpSeconds, Chase);
        float health = prey.MyHealthy.CurrentHealth;
        var frames = host.Record(SteadySeconds, Chase);
        if (health - prey.MyHealthy.CurrentHealth < Upgrades.BeamPower.Value.Value * SteadySeconds * 0.95f)
            throw new InvalidOperationException($"The beam did not stay on {prey.Name}.");
        Figures.Print("steady_bytes_per_frame", frames.Average(frame => frame.Bytes));

        void Chase() => hand.Steer(prey.Transform.Position.XZ);
    }
}
