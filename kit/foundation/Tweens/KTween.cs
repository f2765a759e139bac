namespace MirvoKit;

/// <summary>
/// Changes one value over time, in a routine on a host component. One tween serves many runs. A run begins at the end of the
/// frame in which it was played, so delay, easing and listeners can still be set after the <see cref="KTweener"/> call.
/// </summary>
public class KTween
{
    private const float Instant = CompactCouroutines.Instant;

    protected float duration;
    protected float delay;
    protected bool useUnscaledTime;
    protected EasingType easingType = new(MotionType.Linear);

    private Routine? tweeningEnum;
    private int runs;

    /// <summary>The delay is over and the first step is about to be applied.</summary>
    public EngineEvent OnActualStart { get; } = new();

    public EngineEvent OnUpdated { get; } = new();

    public EngineEvent OnCompleted { get; } = new();

    /// <summary>Raised by every <see cref="Stop"/>, also when nothing was running.</summary>
    public EngineEvent OnTerminated { get; } = new();

    /// <summary>The host of the next run.</summary>
    public Component? Player { get; set; }

    public Component? PreviousPlayer { get; set; }

    /// <summary>Stays true when a run dies with its host, until the tween is stopped or played again.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Does nothing without an active host. Unlike <see cref="KTweener.PlayTween"/>, it leaves an earlier run going.
    /// </summary>
    public void Play()
    {
        if (!Player.IsAlive() || !Player.SceneObject.IsActive)
            return;
        tweeningEnum = Player.StartRoutine(Tweening());
        PreviousPlayer = Player;
    }

    public void Stop()
    {
        tweeningEnum?.Stop();
        tweeningEnum = null;
        IsPlaying = false;
        OnTerminated.Invoke();
    }

    public void ResetEvents()
    {
        OnActualStart.RemoveAllListeners();
        OnUpdated.RemoveAllListeners();
        OnCompleted.RemoveAllListeners();
        OnTerminated.RemoveAllListeners();
    }

    /// <summary>Applies an eased progress, which overshooting easings take beyond 0..1.</summary>
    public virtual void Scrub(float t) { }

    protected virtual IEnumerator<Wait> Tweening()
    {
        int run = ++runs;
        IsPlaying = true;
        yield return Wait.EndOfFrame;
        if (delay > Instant)
            yield return useUnscaledTime ? Wait.RealSeconds(delay) : Yielders.GetWaitForSeconds(delay);

        OnActualStart.Invoke();
        var timeline = new Timeline(duration, useUnscaledTime);
        while (duration > Instant && !timeline.IsOver)
        {
            Apply(timeline.Progress);
            yield return Wait.NextFrame;
        }
        Apply(1f);
        OnCompleted.Invoke();

        // A listener may have begun the next run.
        if (run == runs)
            IsPlaying = false;
    }

    protected void Prepare(float duration, Component? player)
    {
        this.duration = duration;
        Player = player;
        ResetEvents();
    }

    private void Apply(float progress)
    {
        Scrub(MotionEquations.GetEaseFloat(progress, easingType));
        OnUpdated.Invoke();
    }
}
