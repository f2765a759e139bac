/*
 * Pins down the frame in which a compact routine starts, progresses and ends, and how routines and
 * waits behave under a pause, a scene change and a cancellation. Callbacks go through Note, which
 * puts the frame number before each call, so one string shows both order and timing.
 */
namespace MirvoKit.Tests;

public sealed class CompactRoutineTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly List<string> calls = [];

    /// <summary>
    /// A sixteenth of a second is exact in binary, so frame times add up without rounding and
    /// progress prints as clean values such as 0.25.
    /// </summary>
    public CompactRoutineTests() => host.FrameLength = 1f / 16f;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.0005f, 0.0005f, true, "0:start 0:1 0:end")]
    [InlineData(0f, 0.25f, true, "0:start 0:0 1:0.25 2:0.5 3:0.75 4:1 4:end")]
    [InlineData(0.125f, 0.125f, true, "2:start 2:0 3:0.5 4:1 4:end")]
    [InlineData(0.125f, 0.25f, false, "2:start 6:end")]
    public void It_waits_starts_progresses_and_ends_in_these_frames(
        float startAfter, float duration, bool progresses, string expected)
    {
        CompactCouroutines.StartCompactRoutine(
            null, startAfter, duration, false, progresses ? t => Note($"{t}") : null, () => Note("start"), () => Note("end"));

        // A delay of 0.125 is two frames and a duration of 0.25 is four, so that routine starts in
        // frame 2 and ends in frame 6. When delay and duration are both shorter than a frame,
        // everything happens in frame 0, with a single progress call at 1.
        host.Step(10);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void Only_unscaled_routines_and_waits_go_on_during_a_pause()
    {
        Clock.TimeScale = 0f;
        var scaled = CompactCouroutines.StartCompactRoutine(null, 0f, 0.5f, false, _ => { });
        // The delay and the duration add up to the half second that runs below, so this routine is
        // just finished by then.
        var unscaled = CompactCouroutines.StartCompactRoutine(null, 0.25f, 0.25f, true, _ => { });
        FrameTask wait = MirvoTasker.Wait(0.5f), unscaledWait = MirvoTasker.WaitUnscaled(0.5f);

        host.Run(0.5f);
        Assert.Equal(
            (true, false, false, true), (scaled.IsRunning, unscaled.IsRunning, wait.IsCompleted, unscaledWait.IsCompleted));

        Clock.TimeScale = 1f;
        host.Run(0.5f);
        Assert.Equal((false, true), (scaled.IsRunning, wait.IsCompleted));
    }

    [Fact]
    public void A_routine_dies_with_its_player_while_the_global_host_outlives_the_scene()
    {
        var player = new SceneObject("Player").Add<RoutinePlayer>();
        CompactCouroutines.StartCompactRoutine(player, 0f, 0.25f, onEnd: () => Note("player"));
        CompactCouroutines.StartCompactRoutine(null, 0f, 0.25f, onEnd: () => Note("global"));

        // The player is destroyed with its scene and its end callback never comes. The routine
        // started with null still ends in frame 4, a quarter of a second later.
        Scenes.Load(0);
        host.Run(1f);

        Assert.Equal(["4:global"], calls);
    }

    [Fact]
    public void A_cancelled_wait_ends_normally_in_the_next_frame_and_a_running_one_allocates_nothing()
    {
        using var source = new CancellationTokenSource();
        var wait = MirvoTasker.Wait(60f, source.Token);
        host.Step(32); // Past the first second, whose start-up work allocates once.
        Assert.Equal(0, host.AllocatedDuring(30));

        // Cancelling alone completes nothing; the wait notices it when the next frame runs.
        source.Cancel();
        Assert.False(wait.IsCompleted);
        host.Step();

        Assert.True(wait.IsCompleted);
        // This would throw if the wait had ended as cancelled or failed, so it proves the normal
        // ending.
        wait.GetAwaiter().GetResult();
        Assert.True(MirvoTasker.Wait(0f).IsCompleted);
    }

    private void Note(string call) => calls.Add($"{Clock.Frame}:{call}");
}
