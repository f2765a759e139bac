/*
 * Tests timers, their labels and the daily cycles that go on while the application is closed.
 * Displayed puts a timer, a label and the displayer that links them on one object, and
 * AddDailyCycle adds a 24-hour cycle under a fixed id. The cycle tests move the host's clock or
 * restart it, and rely on the start date kept in the preferences.
 */
namespace MirvoKit.Tests;

public sealed class TimerTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_countdown_shows_each_second_and_notices_its_limit_a_frame_late()
    {
        var (timer, label) = Displayed(countdown: true, TimerDisplayer.TimerTypes.Seconds);
        List<string> told = [];
        // The event is shared by all labels. Listening starts after the label is set up, so the
        // first text recorded comes from SetTime.
        RichText.OnTextChanged.AddListener(changed => told.Add(changed.Text));
        timer.OnPause.AddListener(() => told.Add("pause"));
        timer.OnReachedLimit.AddListener(() => told.Add("limit"));
        // The countdown rounds up, so 2.51 shows as 3.
        timer.SetTime(2.51);
        timer.StartTimer();

        // The time may drop below zero for one frame while the timer is still active. The next
        // frame notices the limit, resets the time to 0, and raises pause before limit.
        host.RunUntil(() => timer.GetTime() < 0);
        Assert.True(timer.IsActive());
        host.Step(5);
        Assert.Equal((false, 0.0, "0"), (timer.IsActive(), timer.GetTime(), label.Text));
        Assert.Equal(["3", "2", "1", "0", "pause", "limit"], told);
    }

    [Fact]
    public void A_stopwatch_runs_without_allocating_and_its_label_outlasts_its_end()
    {
        var (timer, label) = Displayed(countdown: false, TimerDisplayer.TimerTypes.MinutesSeconds);
        timer.StartTimer();
        host.Run(2.5f);
        // After 2.5 seconds these 120 frames add about two more, and 4.5 is rounded down to the
        // 00:04 expected below. Ending the timer resets the time but leaves the label alone.
        Assert.Equal(0, host.AllocatedDuring(120));

        timer.EndTimer();
        host.Step();
        Assert.Equal((0.0, "00:04"), (timer.GetTime(), label.Text));
    }

    [Theory]
    [InlineData(TimerDisplayer.TimerTypes.HoursMinutesSeconds, 3723.4, "01:02:04", "01:02:03")]
    [InlineData(TimerDisplayer.TimerTypes.HoursMinutesSeconds, 3660, "01:01:00", "01:01:00")]
    [InlineData(TimerDisplayer.TimerTypes.HoursMinutesSeconds, 3599.5, "01:00:00", "00:59:59")]
    [InlineData(TimerDisplayer.TimerTypes.MinutesSeconds, 3723.4, "62:04", "62:03")]
    [InlineData(TimerDisplayer.TimerTypes.Seconds, 3723.4, "3724", "3723")]
    [InlineData(TimerDisplayer.TimerTypes.Hours, 3723.4, "", "")]
    public void Times_are_rounded_by_direction(
        TimerDisplayer.TimerTypes format, double seconds, string countingDown, string countingUp)
    {
        // The rounding comes before the split into units: 3599.5 counted down becomes 3600 and
        // carries over to 01:00:00, while counted up it stays at 00:59:59. Without an hours field
        // the minutes run past 59, so 3723.4 seconds give 62 minutes.
        Assert.Equal((countingDown, countingUp), (Text(countdown: true), Text(countdown: false)));

        string Text(bool countdown)
        {
            var label = Displayed(countdown, format).Label;
            label.Require<TimerDisplayer>().UpdateTime(seconds);
            return label.Text;
        }
    }

    [Fact]
    public void Cycles_keep_to_their_anchor_across_restarts_and_are_found_by_id()
    {
        int announced = 0;
        AddDailyCycle(() => announced++);
        Assert.Equal(0, announced);

        // Three cycle starts were missed, but they are announced once, not three times.
        host.Restart(away: TimeSpan.FromDays(3.5));
        AddDailyCycle(() => announced++).SceneObject.Destroy();
        Assert.Equal(1, announced);

        AddDailyCycle(() => announced++);
        var label = UIRect.Create("Label").Add<RichText>();
        label.SceneObject.Add(new GenericTimerDisplayer { timerID = "daily", timeTXT = label });
        host.Step();
        // Three and a half days after the anchor, half a day is left, although this cycle
        // component has only just been added.
        Assert.Equal("12:00:00", label.Text);

        // The clock is now four days and one hour past the anchor, so 23 hours remain; a cycle
        // restarted at its late announcement would show another time.
        host.Now += TimeSpan.FromHours(13);
        host.Step(2);
        Assert.Equal((3, "23:00:00"), (announced, label.Text));
    }

    [Fact]
    public void An_unreadable_anchor_is_passed_over_and_a_cycle_without_duration_is_refused()
    {
        // The key ends in the cycle's id, so the value is planted for the cycle that the helper
        // adds.
        const string Key = "MIRVO_TIMED_ACTION_CYCLE_START_DATE_daily";
        Preferences.SetString(Key, "no date");
        // With no usable start date the cycle begins with its full 24 hours, which is 86400
        // seconds.
        Assert.Equal(86400, AddDailyCycle(() => { }).CurrentTime);
        Assert.Equal("no date", Preferences.GetString(Key));

        Assert.False(new SceneObject("Empty").Add<TimedActionCycle>().Enabled);
        host.ExpectLogged("A cycle needs a duration above zero.");
    }

    private static (Timer Timer, RichText Label) Displayed(bool countdown, TimerDisplayer.TimerTypes format)
    {
        var rect = UIRect.Create("Timer");
        var (timer, label) = (rect.Add(new Timer { countdown = countdown }), rect.Add<RichText>());
        rect.Add(new TimerDisplayer { timer = timer, timerType = format, timeTXT = label });
        return (timer, label);
    }

    private static TimedActionCycle AddDailyCycle(Action onNewCycle)
    {
        var cycle = new TimedActionCycle { id = "daily", cycleDuration = { Hours = 24 } };
        // Bound before the cycle is added, because adding it can already announce a new cycle.
        cycle.OnNewCycleStarted.Bind(onNewCycle);
        return new SceneObject("Cycle").Add(cycle);
    }
}
