/*
 * Keeps a label in step with a timer by listening to the timer's events and polling it in between.
 * Attach subscribes and copies the counting direction; start and resume switch the polling on,
 * pause and end switch it off. Text is written through UpdateTime, which also sets the mark that
 * OnFrame compares against.
 */
namespace MirvoKit;

/// <summary>Shows a <see cref="Timer"/> as text, rewriting it once for each whole second.</summary>
public sealed class TimerDisplayer : Component
{
    public Timer? timer;
    public TimerTypes timerType;
    public RichText timeTXT = null!;

    private bool timerActive;
    private bool timerIsCountingDown;
    private double lastUpdatedTotalSeconds;

    public enum TimerTypes { HoursMinutesSeconds, MinutesSeconds, Seconds, Minutes, Hours }

    protected override void OnEnabled() => Attach();

    protected override void OnDisabled() => Listen(false);

    protected override void OnFrame()
    {
        if (!timerActive || !timer.IsAlive())
            return;
        double seconds = timer.GetTime();
        // The mark is a whole number, so a stopwatch showing 3 is rewritten at 4.0, and a
        // countdown showing 10 at 9.0, just when its rounded-up value becomes 9.
        if (timerIsCountingDown ? seconds <= lastUpdatedTotalSeconds - 1 : seconds >= lastUpdatedTotalSeconds + 1)
            UpdateTime(seconds);
    }

    /// <summary>Shows a time at once, with or without a timer.</summary>
    public void UpdateTime(double totalSeconds)
    {
        long wholeSeconds = TimerText.WholeSeconds(totalSeconds, timerIsCountingDown);
        TimerText.Write(timeTXT, timerType, wholeSeconds);
        lastUpdatedTotalSeconds = wholeSeconds;
    }

    /// <summary>Follows the new timer from now on, even while this component is disabled.</summary>
    public void SetTimer(Timer? timer)
    {
        // Must come before the field changes, or the old timer would go on driving this label.
        Listen(false);
        this.timer = timer;
        Attach();
    }

    private void Attach()
    {
        if (!timer.IsAlive())
            return;
        Listen(true);
        timerIsCountingDown = timer.countdown;
        if (timer.IsActive())
            OnTimerRunning();
    }

    private void Listen(bool on)
    {
        timer?.OnStart.SetListening(OnTimerRunning, on);
        timer?.OnPause.SetListening(OnTimerPause, on);
        timer?.OnResume.SetListening(OnTimerRunning, on);
        timer?.OnEnd.SetListening(OnTimerEnd, on);
    }

    private void OnTimerRunning()
    {
        timerActive = true;
        UpdateTime(timer!.GetTime());
    }

    private void OnTimerPause()
    {
        // Timer sets its time to the limit before it announces the pause, so the label ends on the
        // limit itself.
        UpdateTime(timer!.GetTime());
        timerActive = false;
    }

    private void OnTimerEnd() => timerActive = false;
}
