namespace Saucer.Benchmarks;

/// <param name="Bytes">Allocated on the game's thread.</param>
/// <param name="IsSteady">The bot is flying to its prey or draining it, and nothing is captured.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool IsSteady);

/// <summary>Lets the bot play, and notes what each frame costs the game. The bot thinks outside the measurement.</summary>
internal sealed class Recording
{
    private readonly HeadlessHost host;
    private readonly PlayerBot bot = new();

    public Recording(HeadlessHost host)
    {
        this.host = host;
        UfoModules.Vacuuming.OnVacuumableCaptured.AddListener(_ => Captures++);
    }

    public int Captures { get; private set; }

    public FrameCost[] Play(float seconds)
    {
        var frames = new FrameCost[Maths.RoundToInt(seconds / host.FrameLength)];
        foreach (ref var frame in frames.AsSpan())
            frame = Step();
        host.RequireNoErrors();
        return frames;
    }

    private FrameCost Step()
    {
        bot.Think();
        int captures = Captures;
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        host.Step();
        return new FrameCost(
            Figures.MillisecondsSince(start),
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            Captures == captures && bot.Errand.StartsWith("Hunting", StringComparison.Ordinal));
    }
}
