namespace MirvoKit;

/// <summary>Shows any <see cref="ITimer"/> as text, every frame.</summary>
public sealed class GenericTimerDisplayer : Component
{
    /// <summary>A component that is an <see cref="ITimer"/>. Without one, <see cref="timerID"/> is looked up, once.</summary>
    public EngineObject? timerObject;

    public string timerID = "";
    public TimerTypes timerType;
    public RichText timeTXT = null!;

    private ITimer? timer;

    public enum TimerTypes { HoursMinutesSeconds, MinutesSeconds, Seconds, Minutes, Hours }

    protected override void OnFirstFrame()
    {
        if (timerObject.IsAlive())
            timer = timerObject as ITimer;
        else if (Timers.TryGetTimer(timerID, out var registered))
            timer = registered;
    }

    protected override void OnFrame()
    {
        if (timer.IsAlive())
            UpdateTime(timer.CurrentTime);
    }

    public void UpdateTime(double totalSeconds) => TimerText.Write(
        timeTXT, (TimerDisplayer.TimerTypes)timerType, TimerText.WholeSeconds(totalSeconds, timer?.IsCountingDown ?? false));

    public void SetTimer(ITimer? timer) => this.timer = timer;
}
