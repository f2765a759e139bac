namespace Saucer.Benchmarks;

/// <summary>The time and the memory that frames take without a window.</summary>
internal static class Simulation
{
    private const float WarmUpSeconds = 120f;
    private const float Seconds = 240f;

    public static void Measure()
    {
        using var host = LateGame.Start();
        var recording = new Recording(host);
        recording.Play(WarmUpSeconds);
        var frames = recording.Play(Seconds);

        double[] times = [.. frames.Select(frame => frame.Milliseconds)];
        Figures.Print("sim_speedup", Seconds * 1000 / times.Sum());
        Figures.Print("sim_p99_over_median", times.Percentile(0.99) / times.Median());
        Figures.Print("steady_bytes_per_frame", frames.Where(frame => frame.IsSteady).Average(frame => frame.Bytes));
        Figures.Print("play_bytes_per_frame", frames.Average(frame => frame.Bytes));
        Figures.Print("sim_median_ms", times.Median());
        Figures.Print("sim_captures", recording.Captures);
    }
}
