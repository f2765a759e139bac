/*
 * Checks when a visibility controller animates, raises events, changes state and deactivates its
 * object. Each test puts a controller on the shared rect through Add, which gives it linear
 * one-second show and hide motions and writes its events into told; the test then alternates
 * requests with host time and reads the state, scale, opacity or position. AddDrifting builds on
 * Add for the tests about moving while shown. Linear motions let expected values be worked out
 * from the elapsed seconds.
 */
using MirvoKit.MotionFactory;
using static MirvoKit.MotionFactory.VisibilityControllerState;

namespace MirvoKit.Tests;

public sealed class VisibilityControllerTests : IDisposable
{
    /// <summary>
    /// Field initializers run in textual order, so the host is up before the rect is created. xUnit
    /// builds a new instance for each case, so no state carries over.
    /// </summary>
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly UIRect rect = UIRect.Create("Element");
    private readonly List<string> told = [];

    private float Scale => rect.LocalScale.X;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One second of linear growth puts Showing at 0.25 and Hiding at 0.75 after a quarter second.
    /// The tolerance of 0.02 leaves room for about one frame.
    /// </summary>
    [Theory]
    [InlineData(Shown, 1f, Shown)]
    [InlineData(Interrupted, 1f, Shown)]
    [InlineData(Showing, 0.25f, Shown)]
    [InlineData(Hidden, 0f, Hidden)]
    [InlineData(Hiding, 0.75f, Hidden)]
    [InlineData(None, 1f, None)]
    public void The_default_state_raises_nothing_and_deactivates_nothing(
        VisibilityControllerState start, float quarter, VisibilityControllerState end)
    {
        var controller = Add(new InOutMotionController { defaultState = start, deactivateWhileHidden = true });
        host.Run(0.25f);
        Assert.Equal(quarter, Scale, 0.02f);
        host.Run(1f);
        Assert.Equal((end, true), (controller.State, rect.SceneObject.IsActive));
        Assert.Empty(told);
    }

    /// <summary>
    /// The first Hide gives "hide" and "hidden" at once. The second Show adds nothing, and the
    /// later Hide cuts the show off at half a second, so "shown" must be missing from the list.
    /// </summary>
    [Fact]
    public void Requests_raise_their_events_once_and_a_needless_one_is_refused()
    {
        var controller = Add(new InOutMotionController { deactivateWhileHidden = true });
        controller.Hide(instant: true);
        Assert.False(rect.SceneObject.IsActive);
        controller.Show();
        controller.Show();
        host.Run(0.5f);
        controller.Hide();
        host.Run(1.1f);
        Assert.Equal(["hide", "hidden", "show", "hide", "hidden"], told);
        Assert.Equal((Hidden, 0f, false), (controller.State, Scale, rect.SceneObject.IsActive));
    }

    [Theory]
    [InlineData(Hidden, false)]
    [InlineData(Showing, false)]
    [InlineData(Hiding, false)]
    [InlineData(Shown, true)]
    public void However_often_it_is_turned_round_it_never_jumps(VisibilityControllerState start, bool stays)
    {
        var controller =
            Add(stays ? new InStayOutMotionController { stayMotions = Motions.Breathe(rect) } : new InOutMotionController());
        // Set after adding but before any frame, which works because the default state is only
        // applied once frames run.
        controller.defaultState = start;
        host.Run(0.3f);
        // A fixed seed repeats the same request timing in each run, so a failure can be
        // reproduced.
        var chance = new RandomSource(7);
        for (int request = 0; request < 200; request++)
        {
            float last = Scale;
            // The first request always reverses the start state, and later ones alternate: from
            // Hidden, even requests show; from Shown, even requests hide.
            bool show = request % 2 == 0 == (start is Hidden or Hiding);
            (show ? controller.Show : (Action<bool>)controller.Hide)(false);
            // The first request gets 90 frames to finish its one-second motion. Later waits are
            // often only a few frames, possibly none, so turns also hit motions that have barely
            // begun.
            for (int frames = request == 0 ? 90 : chance.Range(0, chance.Value < 0.5f ? 3 : 90); ; frames--)
            {
                // The first pass compares the scale from before the request with the one right
                // after it, so a jump made by the request itself is caught too. The widest
                // legitimate change is a hide from 3 to 0 in one second, 0.05 a frame at sixty
                // frames a second.
                Assert.Equal(last, Scale, 0.051f);
                last = Scale;
                if (frames == 0)
                    break;
                host.Step();
            }
            if (request == 0)
                Assert.Equal(show ? Shown : Hidden, controller.State);
        }
    }

    [Fact]
    public void Disabled_in_mid_show_it_plays_the_whole_show_the_next_time()
    {
        var controller = Add(new InOutMotionController { defaultState = Hidden });
        host.Step();
        controller.Show();
        host.Run(0.5f);
        rect.SceneObject.SetActive(false);
        Assert.Equal(Interrupted, controller.State);
        controller.Show();
        // No frame runs after Show, so Show itself must put the scale back to 0 instead of
        // resuming from the half-grown size.
        Assert.Equal((Showing, 0f), (controller.State, Scale));
    }

    /// <summary>
    /// Only the hide has an opacity motion. The show must therefore restore the alpha itself, or
    /// the element would grow while remaining invisible.
    /// </summary>
    [Fact]
    public void What_only_the_hide_animates_is_back_for_the_next_show_even_after_an_instant_hide_in_mid_show()
    {
        var group = rect.Add<CanvasGroup>();
        var controller = Add(new InOutMotionController { defaultState = Hidden });
        controller.outMotions.motions.Add(new VisibilityOpacityMotion { references = { canvasGroup = group }, duration = 1f });
        host.Step();
        controller.Show();
        host.Run(0.5f);
        controller.Hide(instant: true);
        host.Step();
        Assert.Equal((Hidden, 0f), (controller.State, group.alpha));
        controller.Show();
        Assert.Equal(1f, group.alpha);
    }

    /// <summary>
    /// The drift covers 10 units a second and stands at 5 when the hide begins. A quarter second
    /// into a revert of 0.5 s half is left, 2.5; into one of 2 s seven eighths are left, 4.375. The
    /// longer revert must still be home when the one-second hide ends.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2.5f)]
    [InlineData(2f, 4.375f)]
    public void An_unpaired_stay_motion_glides_back_at_a_hide_and_is_home_when_the_hide_ends(
        float revertSeconds, float afterAQuarter)
    {
        var controller = AddDrifting();
        (controller.revertDuration, controller.revertEasing) = (revertSeconds, Motions.Linear);
        // One frame starts the motion and thirty more make up half a second.
        host.Step(31);
        controller.Hide();
        host.Run(0.25f);
        Assert.Equal(afterAQuarter, rect.Position.X, 0.01f);
        host.Run(0.85f);
        Assert.Equal(0f, rect.Position.X, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restarted_stay_loop_is_stopped_by_a_hide_or_by_disabling(bool disable)
    {
        var controller = AddDrifting();
        host.Run(0.2f);
        // Showing what is already shown restarts the loop. If the earlier loop survived, it would
        // go on moving the rect after the stop below.
        controller.Show(instant: true);
        host.Run(0.2f);
        if (disable)
            controller.Enabled = false;
        else
            controller.Hide();
        host.Run(3f);
        Assert.Equal(0f, rect.Position.X, 0.001f);
    }

    [Fact]
    public void A_stay_loop_with_nothing_to_play_lets_frames_pass()
    {
        var controller = Add(new InStayOutMotionController());
        // Returning from this call is part of the check: an empty loop that never waited for a
        // frame would hang here.
        host.Step(3);
        controller.Hide();
        host.Run(1.1f);
        Assert.Equal(Hidden, controller.State);
    }

    /// <summary>
    /// Builds a stay loop that only moves away, to 10 on the X axis. No motion of its own leads
    /// back, so the controller has to undo the shift.
    /// </summary>
    private InStayOutMotionController AddDrifting()
    {
        var drift = new TargetedPositionMotion { references = { transform = rect }, duration = 1f, easing = Motions.Linear };
        drift.targets.TargetPosition = Vector3.Right * 10f;
        return Add(new InStayOutMotionController { stayMotions = { frames = [new([drift])] } });
    }

    /// <summary>
    /// Motions and listeners are attached before the controller joins the rect, so events raised
    /// during its start would be recorded as well.
    /// </summary>
    private T Add<T>(T controller) where T : InOutMotionController
    {
        controller.inMotions.motions.Add(Motions.Grow(rect));
        controller.outMotions.motions.Add(Motions.Grow(rect));
        controller.onShowStart.AddListener(() => told.Add("show"));
        controller.onShowComplete.AddListener(() => told.Add("shown"));
        controller.onHideStart.AddListener(() => told.Add("hide"));
        controller.onHideComplete.AddListener(() => told.Add("hidden"));
        return rect.Add(controller);
    }
}
