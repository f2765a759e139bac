namespace Saucer.Benchmarks;

/// <param name="Bytes">Allocated on the game's thread.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes);

internal static class Recording
{
    /// <summary>Notes what each frame costs the game. The player thinks before each frame, outside the measurement.</summary>
    public static FrameCost[] Record(this HeadlessHost host, float seconds, Action think)
    {
        var frames = new FrameCost[Maths.RoundToInt(seconds / host.FrameLength)];
        foreach (ref var frame in frames.AsSpan())
        {
            think();
            long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
            host.Step();
            frame = new FrameCost(Figures.MillisecondsSince(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        host.RequireNoErrors();
        return frames;
    }
}
