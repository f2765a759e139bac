namespace MirvoKit.MotionFactory;

/// <summary>
/// Animates one property of one object. A motion is authored inside a <see cref="MotionController"/>, which plays it.
/// While its reference is missing the timeline runs all the same, and writes nothing.
/// </summary>
public abstract class Motion
{
    /// <summary>Delays up to this many seconds count as none.</summary>
    private const float NoDelay = 0.0001f;

    public float delay;
    public float duration;
    public EasingType easing = new();

    private int newestPlay;
    private int endingPlay;

    public bool IsPlaying { get; private set; }

    /// <summary>Names the animated property. Motions of equal name take that property over from each other.</summary>
    public abstract string MotionName { get; }

    public abstract bool IsReferenceAvailable { get; }

    /// <summary>For <see cref="OnPlayCompleted"/>: a cancelled play ends a frame late, when a newer one may have begun.</summary>
    protected bool EndsNewestPlay => endingPlay == newestPlay;

    /// <summary>Plays once. A cancelled play leaves the property where it is, and completes without an error.</summary>
    /// <param name="inverted">Runs the eased progress from 1 down to 0.</param>
    /// <param name="instant">Jumps to the end inside the call, and runs no hook.</param>
    public virtual async FrameTask PlayAsync(bool inverted, bool useUnscaledTime, bool instant, CancellationToken ct)
    {
        int play = ++newestPlay;
        IsPlaying = true;
        try
        {
            if (instant)
            {
                Seek(1f, inverted);
                return;
            }

            while (Clock.Frame < 1 && !ct.IsCancellationRequested)
                await FrameTask.NextFrame();
            if (!ct.IsCancellationRequested)
            {
                OnPlayStarting();
                await Delay(delay, useUnscaledTime, ct);
            }
            if (!ct.IsCancellationRequested)
                OnPlayStart();

            for (var timeline = new Timeline(duration, useUnscaledTime); !ct.IsCancellationRequested; await FrameTask.NextFrame())
            {
                Seek(timeline.Progress, inverted);
                if (timeline.IsOver)
                    break;
            }
            endingPlay = play;
            OnPlayCompleted();
        }
        finally
        {
            if (play == newestPlay)
                IsPlaying = false;
        }
    }

    /// <summary>Shows the point <paramref name="t"/> of the timeline, from 0 to 1.</summary>
    public void Seek(float t, bool inverted)
    {
        float eased = MotionEquations.GetEaseFloat(t, easing);
        SeekEased(inverted ? 1f - eased : eased);
    }

    internal static FrameTask Delay(float seconds, bool useUnscaledTime, CancellationToken ct) =>
        seconds <= NoDelay ? FrameTask.Completed
        : useUnscaledTime ? MirvoTasker.WaitUnscaled(seconds, ct)
        : MirvoTasker.Wait(seconds, ct);

    /// <summary>Before the delay.</summary>
    protected virtual void OnPlayStarting()
    {
        if (!IsReferenceAvailable)
            LogError("No reference found, can't perform motion");
    }

    /// <summary>After the delay.</summary>
    protected virtual void OnPlayStart() { }

    /// <summary>Also after a cancellation.</summary>
    protected virtual void OnPlayCompleted() { }

    /// <summary>Writes the property. Progress beyond 0..1 overshoots.</summary>
    protected abstract void SeekEased(float t);

    private protected bool CanCapture()
    {
        if (!IsReferenceAvailable)
            LogError("No reference found, can't capture initial state.");
        return IsReferenceAvailable;
    }

    private protected void LogError(string message) =>
        MirvoDebugger.Log($"Motion Factory - {MotionName}", message, MirvoDebugger.LogType.Error);
}
