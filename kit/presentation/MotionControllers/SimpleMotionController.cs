namespace MirvoKit.MotionFactory;

/// <summary>Plays a pass of motions once, in a loop, or back and forth.</summary>
public abstract class SimpleMotionController : MotionController
{
    public bool playOnEnable = true;
    public bool useUnscaledTime;

    /// <summary>Seconds before the first pass.</summary>
    public float playDelay;

    public MotionWrapMode wrapMode;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, in place of a play under way.</summary>
    public void Play()
    {
        motionCTS?.Cancel();
        DisposeCompletedTasks();
        DisposeMotionCTS();
        IsPlaying = true;
        OnPlayStarting();
        PlayPasses(Renew(ref motionCTS)).Forget();
    }

    /// <summary>Leaves the animated properties where they are.</summary>
    public void Stop()
    {
        motionCTS?.Cancel();
        IsPlaying = false;
    }

    protected override void OnEnabled()
    {
        if (playOnEnable && !IsPlaying)
            Play();
    }

    protected override void OnDisabled() => Stop();

    /// <summary>Plays one pass.</summary>
    protected abstract FrameTask PlayMotion(bool inverted, bool instant, CancellationToken ct);

    /// <summary>Inside <see cref="Play"/>, before the delay.</summary>
    protected virtual void OnPlayStarting() { }

    /// <summary>After the delay, before the first pass.</summary>
    protected virtual void OnPlayStart() { }

    private async FrameTask PlayPasses(CancellationToken ct)
    {
        await Motion.Delay(playDelay, useUnscaledTime, ct);
        if (ct.IsCancellationRequested)
            return;
        OnPlayStart();

        // A controller that was never active is not told of its destruction, so the loop looks for itself.
        for (bool inverted = false; !IsDestroyed; inverted = wrapMode == MotionWrapMode.PingPong && !inverted)
        {
            int startFrame = Clock.Frame;
            await PlayMotion(inverted, instant: false, ct);
            if (ct.IsCancellationRequested)
                return;

            // Repeating a pass that takes no time would never let the frame end.
            if (wrapMode == MotionWrapMode.Once || Clock.Frame == startFrame)
                break;
        }
        IsPlaying = false;
    }
}
