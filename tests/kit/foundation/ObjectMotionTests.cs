/*
 * Drives the motion components that move, turn, scale and tint an object, and compares the
 * resulting transform or colour with values worked out by hand. Some tests place a motion with
 * Seek, which needs no frames, and others let the host run so that delays, rests and wrap modes
 * count. The host is booted in a field initializer ahead of the shared object, because scene
 * objects need a running kit, and is disposed after each test.
 */
namespace MirvoKit.Tests;

public sealed class ObjectMotionTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly SceneObject thing = new("Thing");

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(WrapMode.PingPong, 0.75f)]
    [InlineData(WrapMode.Loop, 0.25f)]
    [InlineData(WrapMode.Once, 1f)]
    public void The_wrap_mode_decides_what_follows_a_prewarmed_cycle_and_its_rest(WrapMode mode, float aQuarterIntoTheNextCycle)
    {
        var motion = thing.Add(new PositionToPositionMotion
        {
            localPositionB = Vector3.UnitX,
            wrapMode = mode,
            easingType = new EasingType(MotionType.Linear),
            cycleDuration = 2f,
            prewarmValue = 0.5f,
            newCyclesDelay = new FloatRange(1f, 1f),
        });
        // The first frame shows the prewarmed point itself, without a frame's progress: half of
        // the way from 0 to 1.
        host.Step();
        Assert.Equal(0.5f, thing.Transform.Position.X, 1e-3f);
        // One second finishes the cycle and the other half second falls in the one-second rest, so
        // the position is exactly 1.
        host.Run(1.5f);
        Assert.Equal(1f, thing.Transform.Position.X);

        // These 60 frames last about a second: half of it ends the rest and half is a quarter of
        // the next two-second cycle. PingPong is then on its way back at 0.75, Loop has started
        // over and is at 0.25, and Once stays at 1.
        Assert.Equal(0, host.AllocatedDuring(60));
        Assert.Equal(aQuarterIntoTheNextCycle, thing.Transform.Position.X, 0.02f);
        Assert.True(motion.IsPlaying());
    }

    [Fact]
    public void An_overshooting_easing_overshoots_a_scale_but_not_a_position()
    {
        var back = new EasingType(MotionType.EaseOutBack);
        var scaling = thing.Add(new ScaleToScaleMotion { scaleB = new Vector3(2f), easingType = back, playOnEnable = false });
        // At 0.7 this easing is already past its end value, so the scale exceeds 2 while the
        // position is held at its end point.
        scaling.Seek(0.7f);
        thing.Add(new PositionToPositionMotion { localPositionB = Vector3.UnitX, easingType = back, playOnEnable = false })
            .Seek(0.7f);
        Assert.True(thing.Transform.LocalScale.X > 2f);
        Assert.Equal(Vector3.UnitX, thing.Transform.Position);

        scaling.GoToNormalState();
        Assert.Equal(Vector3.One, thing.Transform.LocalScale);
    }

    [Fact]
    public void An_axis_makes_as_many_half_swings_as_its_multiplier()
    {
        var motion = thing.Add(new EulerToEulerAxisMotion { eulerXEnd = 40f, eulerYEnd = 60f, eulerYMultiplier = 2 });
        // With a multiplier of 2 the Y angle reaches 60 at half time and is back at 0 at the end,
        // while X makes a single swing and passes 20 on its way to 40.
        motion.Seek(0.5f);
        Assert.True(Vector3.Distance(new Vector3(20f, 60f, 0f), thing.Transform.Euler) < 0.01f);
        motion.Seek(1f);
        Assert.True(Vector3.Distance(new Vector3(40f, 0f, 0f), thing.Transform.Euler) < 0.01f);
    }

    [Fact]
    public void A_copied_scale_control_starts_hidden_and_a_show_cuts_a_hide_short()
    {
        var template = new Template("Badge", root =>
        {
            // A scale other than 1 shows that the copy remembers its own size as the show target,
            // although it is at zero once instantiated.
            root.Transform.LocalScale = new Vector3(2f);
            root.Add(new ScaleMotionControl
            {
                showMotion = { Duration = 0.5f, MotionTargetIsObjectInitialValue = true },
                hideMotion = { Duration = 1f },
            });
        });
        var control = template.Instantiate().Require<ScaleMotionControl>();
        List<string> ended = [];
        control.showMotion.onEnded.AddListener(() => ended.Add("show"));
        control.hideMotion.onEnded.AddListener(() => ended.Add("hide"));
        Assert.Equal(Vector3.Zero, control.Transform.LocalScale);

        control.Show(immediate: true);
        // This starts a one-second hide, which the second switch interrupts after 0.3 seconds. The
        // hide must therefore never report its end, and both shows together may report only one.
        control.SwitchVisibility(immediate: false);
        host.Run(0.3f);
        control.SwitchVisibility(immediate: false);
        host.Run(1f);
        Assert.Equal(new Vector3(2f), control.Transform.LocalScale);
        Assert.Equal(["show"], ended);
    }

    [Fact]
    public void A_scale_motion_refuses_to_play_before_it_is_initialized()
    {
        new ScaleMotion().Play(immediate: true);
        host.ExpectLogged("Motion was not initialized.");
    }

    [Theory]
    [InlineData(Space.Self, 1f, 0f)]
    [InlineData(Space.World, 0f, -1f)]
    public void A_real_time_spin_turns_about_the_chosen_axes_in_a_pause(Space space, float forwardX, float forwardY)
    {
        Clock.TimeScale = 0f;
        // Pitched by 90 degrees, the object faces straight down. A quarter turn about the world's
        // Y axis leaves that direction alone, while one about its own Y axis swings it to +X.
        thing.Transform.Euler = new Vector3(90f, 0f, 0f);
        thing.Add(new AutoRotate { direction = new Vector3(0f, 90f, 0f), space = space, useUnscaledTime = true });
        host.Run(1f);

        Assert.True(Vector3.Distance(new Vector3(forwardX, forwardY, 0f), thing.Transform.Forward) < 0.01f);
    }

    [Fact]
    public void A_blink_changes_only_its_own_channels_and_can_be_undone()
    {
        var image = UIRect.Create("Lamp").Add(new Image { color = Color.Green });
        var tint = thing.Add(new ColorToColorMotion { graphic = image, colorA = Color.Black, colorB = Color.White });
        var fade = thing.Add(new OpacityToOpacityMotion { graphic = image, opacityA = 1f, opacityB = 0f });

        tint.Seek(0.5f);
        // The default easing turns a quarter of the time into 0.125 of the way, so the opacity
        // falls from 1 to 0.875; the tint at half time is exactly halfway. Each motion must leave
        // the other's channels as they are.
        fade.Seek(0.25f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.875f), image.color);
        fade.GoToNormalState();
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), image.color);
        // The undo brings back the green the image had before the tint, not colorA, which is
        // black.
        tint.GoToNormalState();
        Assert.Equal(Color.Green, image.color);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shuttle_starts_on_its_first_point_and_ends_wherever_the_second_has_gone(bool asBody)
    {
        var (from, to) = (new SceneObject("From").Transform, new SceneObject("To").Transform);
        (from.Position, to.LocalScale, to.Euler) = (Vector3.Up, new Vector3(2f), new Vector3(0f, 90f, 0f));
        // The conditional has a type only because one of the two motions converts to the other, so
        // the fields below are shared by both.
        var shuttle = asBody ? new RBPosToPosMotion() : new TransToTransMotion();
        (shuttle.pointA, shuttle.pointB, shuttle.wrapMode) = (from, to, WrapMode.Once);
        // The body goes on first, so that it is already there when the motion is added and takes
        // its starting position.
        if (asBody)
            thing.Add(new Body { IsKinematic = true });
        thing.Add(shuttle);
        Assert.Equal(Vector3.Up, thing.Transform.Position);

        host.Run(0.25f);
        // The second point moves during the run, so the motion has to read it as it goes; an end
        // point stored at the start would leave the object short of it.
        to.Position = new Vector3(4f, 0f, 0f);
        host.Run(0.5f);
        Assert.Equal((to.Position, to.LocalScale), (thing.Transform.Position, thing.Transform.LocalScale));
        Assert.True(Vector3.Distance(Vector3.Right, thing.Transform.Forward) < 0.01f);
    }
}
