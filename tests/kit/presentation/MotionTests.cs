/*
 * Checks single motions, the controllers that repeat them and what they allocate. The tests share
 * one object, thing, whose scale starts at 1 and serves as the measure of progress. Most start a
 * motion directly with PlayAsync or add a controller, which starts by itself, then run the host's
 * clock and compare Scale with a value worked out from linear progress. Swell and Motions.Breathe
 * supply the repeated motions.
 */
using MirvoKit.MotionFactory;

namespace MirvoKit.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Transform thing = new SceneObject("Thing").Transform;
    private readonly CancellationTokenSource cancellation = new();

    public MotionTests() => host.Step();

    private float Scale => thing.LocalScale.X;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// After 0.75 seconds the delay has passed and a quarter of the one second motion is done: 1 +
    /// 2 * 0.25 = 1.5, or 3 - 2 * 0.25 = 2.5 when inverted. During the delay the scale stays at 1
    /// even for the inverted play, which only then jumps to 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1.5f, 3f)]
    [InlineData(true, 2.5f, 1f)]
    public void A_play_waits_out_its_delay_then_runs_between_the_current_value_and_the_target(
        bool inverted, float quarter, float end)
    {
        var motion = Motions.ScaleTo(thing, 3f);
        motion.delay = 0.49f;
        var task = motion.PlayAsync(inverted, false, false, default);
        host.Run(0.45f);
        Assert.Equal((1f, true), (Scale, motion.IsPlaying));
        host.Run(0.3f);
        Assert.Equal(quarter, Scale, 0.01f);
        host.Run(0.8f);
        Assert.Equal((end, false, true), (Scale, motion.IsPlaying, task.IsCompleted));
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void Only_real_time_motions_move_during_a_pause(bool unscaled, float expected)
    {
        Clock.TimeScale = 0f;
        Motions.ScaleTo(thing, 3f).PlayAsync(false, unscaled, false, default);
        host.Run(0.5f);
        Assert.Equal(expected, Scale, 0.01f);
    }

    [Fact]
    public void A_cancelled_play_leaves_the_flags_of_a_newer_one_alone()
    {
        var motion = Motions.Grow(thing);
        motion.CaptureInitialState();
        var first = motion.PlayAsync(false, false, false, cancellation.Token);
        host.Run(0.5f);
        cancellation.Cancel();
        // The flag makes the next play start from the current scale of 0.5 instead of zero. Half a
        // second later it has covered half of what was left: 0.5 + 0.5 * 0.5 = 0.75.
        motion.SetInterruptedMotionFlag(true);
        motion.PlayAsync(false, false, false, default);

        host.Run(0.5f);
        // The first task finishes while the second play runs, so its ending must not clear
        // IsPlaying.
        Assert.True(first.IsCompleted && motion.IsPlaying);
        Assert.Equal(0.75f, Scale, 0.01f);
        host.Run(0.6f);
        // The start taken over from the interruption was temporary, and the motion's own first
        // state is zero again.
        Assert.Equal(Vector3.Zero, motion.StateA);
    }

    [Fact]
    public void A_missing_reference_is_logged_by_a_play_and_skipped_by_a_revert_under_way()
    {
        var motion = Motions.ScaleTo(thing, 3f);
        motion.CaptureInitialState();
        Assert.True(motion.PlayAsync(false, false, instant: true, default).IsCompleted);
        var revert = motion.RevertToInitialState(1f, Motions.Linear, false, default);
        host.Run(0.5f);
        // Destroyed halfway from 3 back to 1, the object keeps its scale of 2, and the revert
        // still completes.
        thing.Destroy();
        host.Run(0.6f);
        Assert.True(revert.IsCompleted);
        Assert.Equal(2f, Scale, 0.01f);

        motion.PlayAsync(false, false, instant: true, default);
        // This check has to precede the play that isn't instant, because that one logs the very
        // message.
        Assert.False(host.HasLogged("No reference found"));
        motion.PlayAsync(false, false, instant: false, default);
        host.ExpectLogged("No reference found, can't perform motion");
        motion.CaptureInitialState();
        host.ExpectLogged("No reference found, can't capture initial state.");
    }

    [Fact]
    public void Each_kind_writes_its_own_property()
    {
        var image = UIRect.Create("Image", thing).Add(new Image { color = Color.Red });
        var group = image.Rect.Add<CanvasGroup>();
        thing.Position = new Vector3(10f, 0f, 0f);
        Motion[] motions =
        [
            new TargetedColorMotion { references = { graphic = image }, targets = { TargetColor = Color.Blue } },
            new TargetedOpacityMotion { references = { graphic = image }, targets = { TargetOpacity = 0.5f } },
            new TargetedOpacityMotion { references = { canvasGroup = group }, targets = { TargetOpacity = 0.25f } },
            new TargetedPositionMotion
            {
                references = { transform = image.Rect },
                targets = { TargetPosition = Vector3.Up, MotionSpace = Space.Self },
            },
            new TargetedEulerMotion { references = { transform = image.Rect }, targets = { TargetEuler = new(0f, 0f, 40f) } },
        ];
        // No frame runs between playing and checking, so these motions, which set no duration,
        // must have written their targets by the time the calls return.
        foreach (var motion in motions)
            motion.PlayAsync(false, false, false, default);

        // The opacity motion changes only the alpha of the image's colour, so the blue written
        // before it remains.
        Assert.Equal((Color.Blue.WithAlpha(0.5f), 0.25f), (image.color, group.alpha));
        // The target is in local space, and the parent stands at x = 10, which gives (10, 1, 0) in
        // the world.
        Assert.Equal(new Vector3(10f, 1f, 0f), image.Rect.Position);
        Assert.Equal(40f, image.Rect.Euler.Z, 0.01f);
    }

    /// <summary>
    /// A pass takes one second from 0 to 2. At 1.25 seconds Once rests at 2, Loop has begun again
    /// at 0.5, and PingPong is on its way back at 1.5.
    /// </summary>
    [Theory]
    [InlineData(MotionWrapMode.Once, 2f, false)]
    [InlineData(MotionWrapMode.Loop, 0.5f, true)]
    [InlineData(MotionWrapMode.PingPong, 1.5f, true)]
    public void The_wrap_mode_decides_the_second_pass(MotionWrapMode mode, float expected, bool playing)
    {
        var controller = thing.SceneObject.Add(Swell(mode));
        host.Run(1.25f);
        Assert.Equal(expected, Scale, 0.05f);
        Assert.Equal(playing, controller.IsPlaying);
    }

    [Fact]
    public void A_delayed_play_waits_at_its_start_and_stopping_freezes_it_until_it_is_enabled_again()
    {
        var controller = Swell(MotionWrapMode.Loop);
        controller.playDelay = 0.49f;
        thing.SceneObject.Add(controller);
        controller.Play();
        // The start state is applied at once, so the object doesn't show its old scale of 1 during
        // the delay.
        Assert.Equal(0f, Scale);
        host.Run(1f);
        // One second less the delay is half a pass, which gives a scale of 1, and stopping holds
        // it there.
        controller.Stop();
        host.Run(1f);
        Assert.Equal(1f, Scale, 0.01f);

        controller.Enabled = false;
        controller.Enabled = true;
        Assert.Equal((0f, true), (Scale, controller.IsPlaying));
    }

    [Fact]
    public void Idle_frames_play_in_order_and_forwards_even_in_ping_pong_and_an_empty_loop_ends()
    {
        thing.SceneObject.Add(new IdleMotion { wrapMode = MotionWrapMode.PingPong, motionFrames = Motions.Breathe(thing) });
        // Breathing goes from 1 to 3 in one second and back in the next. Eight samples cover the
        // two frames, and the ninth opens the second pass with the first frame again.
        foreach (float expected in new[] { 1.5f, 2f, 2.5f, 3f, 2.5f, 2f, 1.5f, 1f, 1.5f })
        {
            host.Run(0.25f);
            Assert.Equal(expected, Scale, 0.08f);
        }
        // A loop without frames would complete each pass immediately, so it has to end rather than
        // repeat.
        Assert.False(thing.SceneObject.Add(new IdleMotion { wrapMode = MotionWrapMode.Loop }).IsPlaying);
    }

    [Fact]
    public void Loops_allocate_nothing_in_a_frame_and_only_their_tasks_in_a_pass()
    {
        thing.SceneObject.Add(Swell(MotionWrapMode.PingPong));
        thing.SceneObject.Add(new IdleMotion { wrapMode = MotionWrapMode.Loop, motionFrames = Motions.Breathe(thing) });
        thing.SceneObject.Add(new InStayOutMotionController { stayMotions = Motions.Breathe(thing) });
        // The run gets start-up allocations out of the way and stops between two passes. These
        // last one or two seconds, so the next 30 frames contain no change of pass and must
        // allocate nothing.
        host.Run(6.3f);
        Assert.Equal(0, host.AllocatedDuring(30));

        // Some twenty passes. A debug build also allocates each async method's state.
        Assert.InRange(host.AllocatedDuring(600), 0, 12_000);
    }

    [Fact]
    public void A_long_loop_keeps_only_the_tasks_that_are_running()
    {
        var idle = new CountingIdleMotion { wrapMode = MotionWrapMode.Loop, motionFrames = Motions.Breathe(thing) };
        thing.SceneObject.Add(idle);
        // After 10.5 seconds five passes of two seconds are over, and their tasks must be gone
        // from the list. Only the motion of the current frame is left.
        host.Run(10.5f);
        Assert.Equal(1, idle.TaskCount);
    }

    /// <summary>
    /// The first state is not set and is a scale of zero, so with linear easing the scale is twice
    /// the elapsed seconds. The caller has to add the controller to an object.
    /// </summary>
    private StateToStateMotion Swell(MotionWrapMode mode) => new()
    {
        wrapMode = mode,
        motionsContainer = new([
            new TwoStatesScaleMotion
            {
                references = { transform = thing }, stateB = new(2f), duration = 1f, easing = Motions.Linear,
            },
        ]),
    };

    /// <summary>
    /// Deriving from IdleMotion gives access to its task list, which the test can't read from
    /// outside.
    /// </summary>
    private sealed class CountingIdleMotion : IdleMotion
    {
        public int TaskCount => activeMotionTasks.Count;
    }
}
