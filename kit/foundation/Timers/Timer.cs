namespace MirvoKit;

/// <summary>A stopwatch or a countdown that stops at a limit. It notices the limit in the frame after crossing it.</summary>
public sealed class Timer : Component
{
    public bool countdown;
    public bool useUnscaledTime;
    public readonly EngineEvent OnStart = new();

    /// <summary>Also raised at the limit, before <see cref="OnReachedLimit"/>.</summary>
    public readonly EngineEvent OnPause = new();

    public readonly EngineEvent OnResume = new();
    public readonly EngineEvent OnEnd = new();
    public readonly EngineEvent OnReachedLimit = new();

    private bool active;
    private double seconds;
    private double limit;

    private bool IsAtLimit => countdown ? seconds <= limit : limit > 0 && seconds >= limit;

    /// <summary>A timer that does not run has nothing to do in a frame.</summary>
    protected override void OnCreated() => SkipsFrames = !active;

    protected override void OnFrame()
    {
        if (!active)
            return;
        if (IsAtLimit)
        {
            seconds = limit;
            PauseTimer();
            OnReachedLimit.Invoke();
            return;
        }
        float step = useUnscaledTime ? Clock.RealFrameTime : Clock.FrameTime;
        seconds += countdown ? -step : step;
    }

    /// <summary>Runs on from the present time; see <see cref="SetTime"/>.</summary>
    public void StartTimer() => Switch(true, OnStart);

    public void PauseTimer() => Switch(false, OnPause);

    public void ResumeTimer() => Switch(true, OnResume);

    /// <summary>Stops and returns to 0.</summary>
    public void EndTimer()
    {
        seconds = 0;
        Switch(false, OnEnd);
    }

    /// <summary>A stopwatch whose limit is 0 or less runs forever.</summary>
    public void SetLimit(double limit) => this.limit = limit;

    public void SetTime(double time) => seconds = time;

    public double GetTime() => seconds;

    public bool IsActive() => active;

    public bool IsCountingDown() => countdown;

    private void Switch(bool running, EngineEvent announcement)
    {
        active = running;
        SkipsFrames = !running;
        announcement.Invoke();
    }
}
