using System.Diagnostics;

namespace Mirvo.Engine.Desktop;

/// <summary>Measures frames, and holds them back to a frame rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => lastFrame = Now;

    /// <summary>The seconds since the last call.</summary>
    public float Lap()
    {
        double previous = lastFrame;
        lastFrame = Now;
        return (float)(lastFrame - previous);
    }

    /// <summary>Sleeps until the next frame is due. A late frame is not made up for.</summary>
    public void Wait(int framesPerSecond)
    {
        double now = Now;
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        if (due > now)
            SDL.SDL3.SDL_DelayNS((ulong)((due - now) * 1e9));
    }
}
