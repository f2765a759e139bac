/*
 * Follows tweens from their start to completion, restart, stop or the loss of their host. The
 * extension methods start a run and return its tween; they take an existing tween to reuse, or
 * null where they can make one, and some calls also name a host on which the run depends. Frames
 * are stepped through the host, and callbacks write to a shared list where their order or absence
 * matters.
 */
namespace MirvoKit.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Transform thing = new SceneObject("Thing").Transform;
    private readonly List<string> told = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_run_waits_its_delay_then_goes_from_the_start_exactly_to_the_target()
    {
        List<float> values = [];
        // The callback reads the tween that it is passed to, so the variable needs a value before
        // the constructor call.
        KTweenFloat tween = null!;
        tween = new KTweenFloat(() => values.Add(tween.CurValue));
        2f.KTweenChange(tween, 4f, 1f).SetDelay(0.5f).SetEasingType(new EasingType(MotionType.EaseOutBack));

        // Just short of the half-second delay, so not even the start value may have been reported.
        host.Run(0.45f);
        Assert.Empty(values);
        host.Run(1.2f);
        Assert.Equal((2f, 4f), (values[0], values[^1]));
        // The easing carries the value past 4 before it settles, yet the last value is exactly the
        // target.
        Assert.True(values.Max() > 4.1f);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void Without_a_duration_the_value_jumps_at_the_end_of_the_frame()
    {
        thing.KTweenScale(null, new Vector3(3f), 0f)
            .SetOnUpdated(() => told.Add("updated"))
            .SetOnCompleted(() => told.Add("completed"));
        // Nothing has changed yet, which leaves time for the listeners chained after the call to
        // be registered before the jump.
        Assert.Equal(Vector3.One, thing.LocalScale);

        host.Step();
        Assert.Equal(new Vector3(3f), thing.LocalScale);
        Assert.Equal(["updated", "completed"], told);
    }

    [Fact]
    public void A_restart_continues_from_the_present_value_and_drops_the_old_listeners()
    {
        var tween = thing.KTweenMove(null, new Vector3(10f, 0f, 0f), 1f).SetOnCompleted(() => told.Add("old"));
        host.Run(0.5f);
        var turningPoint = thing.Position;
        thing.KTweenMove(tween, Vector3.Zero, 1f);
        // The first frame of the new run applies its start value, so the object stays at the
        // turning point.
        host.Step();
        Assert.Equal(turningPoint, thing.Position);

        host.Run(1.1f);
        Assert.Equal(Vector3.Zero, thing.Position);
        // The first run was cut at half time and its listener went with it; had it been kept, the
        // end of the second run would have called it.
        Assert.Empty(told);
    }

    [Fact]
    public void A_run_begun_by_the_completion_of_the_last_counts_as_playing()
    {
        var tween = thing.KTweenMove(null, Vector3.One, 0.1f);
        // The handler starts the same tween again from within its own completion. The finishing
        // run must not clear the playing state afterwards, or the new run would look idle.
        tween.SetOnCompleted(() => thing.KTweenMove(tween, Vector3.Zero, 1f));

        host.Run(0.5f);
        Assert.True(tween.IsPlaying);
        host.Run(1f);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void A_run_dies_with_its_host_and_stopping_it_then_makes_it_idle()
    {
        var player = new SceneObject("Host").Add<KTweenPlayer>();
        var tween = thing.KTweenMove(null, Vector3.One, 1f, player).SetOnTerminated(() => told.Add("stopped"));
        player.SceneObject.Destroy();
        // Once its host is gone the run gets no more frames: nothing moves, and nothing reports an
        // end either, so the tween still counts as playing until Stop is called.
        host.Run(2f);
        Assert.Equal((true, Vector3.Zero), (tween.IsPlaying, thing.Position));

        tween.Stop();
        Assert.False(tween.IsPlaying);
        Assert.Equal(["stopped"], told);
    }

    [Fact]
    public void Only_a_real_time_run_goes_on_in_a_pause_and_running_allocates_nothing()
    {
        Clock.TimeScale = 0f;
        thing.KTweenMove(null, Vector3.One, 2f);
        thing.KTweenRotate(null, Quaternion.FromEuler(0f, 90f, 0f), 2f).SetUnscaledTimeUsage(true);
        host.Step(30);

        // With the 30 steps above, this makes 61 frames. The first applies the start value and the
        // other 60 cover one of the two seconds, which is 45 of the 90 degrees.
        Assert.Equal(0, host.AllocatedDuring(31));
        Assert.Equal(Vector3.Zero, thing.Position);
        Assert.Equal(45f, thing.Euler.Y, 0.5f);
    }

    [Fact]
    public void Float_and_colour_changes_need_a_tween_and_any_run_an_active_host()
    {
        // These calls are given no tween and return null with a log, whereas the transform tweens
        // above accept null and make their own.
        Assert.Null(1f.KTweenChange(null, 2f, 1f));
        Assert.Null(Color.Red.KTweenColor(null, Color.Blue, 1f));
        host.ExpectLogged("You can't use null float tweens.");
        host.ExpectLogged("You can't use null color tweens.");

        // With an inactive host the call still returns a tween, but its run never begins.
        thing.SceneObject.SetActive(false);
        Assert.False(thing.KTweenMove(null, Vector3.One, 1f, thing).IsPlaying);
    }

    [Fact]
    public void A_rectangle_ends_up_covering_a_moving_target_with_another_pivot()
    {
        var canvas = Canvas.CreateOverlay("UI").Rect;
        var (mover, target) = (canvas.AddChild("Mover"), canvas.AddChild("Target").Pin(Anchor.BottomLeft, 50, 60, 300, 40));
        mover.KTweenAdaptRect(null, target, 0.5f);
        host.Run(0.25f);
        // The target moves halfway through, so the mover has to follow its present place rather
        // than the one it had at the start.
        target.AnchoredPosition = new Vector2(80f, 90f);
        host.Run(0.5f);

        Assert.Equal(new Rect(80f, 90f, 300f, 40f), mover.ScreenRect);
    }

    [Fact]
    public void Local_tweens_end_relative_to_the_parent_and_world_tweens_do_not()
    {
        var (local, world) = (thing.SceneObject.AddChild("Local").Transform, thing.SceneObject.AddChild("World").Transform);
        var quarterTurn = new Vector3(0f, 90f, 0f);
        (thing.Position, thing.Euler) = (Vector3.Up, quarterTurn);

        local.KTweenMoveLocal(null, Vector3.Forward, 0.1f);
        local.KTweenEulerLocal(null, quarterTurn, 0.1f);
        world.KTweenMove(null, Vector3.Forward, 0.1f);
        world.KTweenRotate(null, Quaternion.Identity, 0.1f);
        host.Run(0.2f);

        // The parent stands at (0, 1, 0), turned by 90 degrees, so the local forward step (0, 0,
        // 1) becomes (1, 0, 0) and ends at (1, 1, 0). The two quarter turns add up to a half turn,
        // which faces backwards.
        Assert.True(Vector3.Distance(new Vector3(1f, 1f, 0f), local.Position) < 0.01f);
        Assert.True(Vector3.Distance(-Vector3.Forward, local.Forward) < 0.01f);
        // The world tweens end at the given values themselves, although this object has the same
        // raised and turned parent.
        Assert.True(Vector3.Distance(Vector3.Forward, world.Position) < 0.01f);
        Assert.True(Vector3.Distance(Vector3.Forward, world.Forward) < 0.01f);
    }

    [Fact]
    public void An_image_is_tinted_from_its_present_colour()
    {
        var image = UIRect.Create("Image").Add(new Image { color = Color.Black });
        image.KTweenImageColor(new KTweenColor(), Color.White, 1f);
        // One frame for the start value and 30 for half a second bring black halfway to white.
        host.Step(31);
        Assert.Equal(0.5f, image.color.R, 0.02f);
        host.Run(0.6f);
        Assert.Equal(Color.White, image.color);
    }
}
