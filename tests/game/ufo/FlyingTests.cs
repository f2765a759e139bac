/*
 * Checks what the player sees while flying: the banking body, the choice between near and wide
 * camera, the beam's circle and sparks, and a creature's animator speed. Each test builds its own
 * Field, adds the parts it needs, feeds input or changes a shared number, and lets the host run
 * for a set time before reading the result. The times matter, since several checks fall on either
 * side of a delay.
 */
using MirvoKit;

namespace Saucer.Game.Tests;

public sealed class FlyingTests
{
    private static readonly Vector2 Thumb = new(400f, 300f);

    /// <summary>
    /// The same upward push must bank relative to the camera: at yaw 0 it is a pitch of 20, at yaw
    /// 90 a roll of -20.
    /// </summary>
    [Theory]
    [InlineData(0f, 20f, 0f)]
    [InlineData(90f, 0f, -20f)]
    public void The_body_banks_away_from_the_camera_and_levels_when_the_stick_is_let_go(float cameraYaw, float pitch, float roll)
    {
        var banking = new UFORotationModule();
        using var field = new Field();
        var motor = Field.Ufo.Require<UFOMotor>();
        var body = motor.UFOBody;
        motor.modules = [banking];
        Camera.Main!.Transform.Euler = new Vector3(45f, cameraYaw, 0f);
        field.Host.Step();

        banking.RecieveInput(Vector3.Up);
        field.Host.Run(0.1f);
        // Comparing up vectors measures the tilt alone and leaves out any turn about the vertical
        // axis.
        Assert.Equal(0f, Vector3.Angle(Quaternion.FromEuler(pitch, 0f, roll) * Vector3.Up, body.Up), 0.1f);

        // A push of 0.03 has to count as letting go. After 0.15 s the body is still between the
        // two poses, and after 0.35 s it is exactly level.
        banking.RecieveInput(Vector3.Up * 0.03f);
        field.Host.Run(0.15f);
        Assert.InRange(Vector3.Angle(Vector3.Up, body.Up), 1f, 19f);
        field.Host.Run(0.2f);
        Assert.Equal(Quaternion.Identity, body.Rotation);
    }

    [Fact]
    public void The_wide_view_takes_over_after_a_long_hard_push_and_stays_until_the_stick_is_nearly_back()
    {
        MovementCamManager views = null!;
        using var field = new Field(() =>
        {
            Field.AddJoystick();
            views = new SceneObject("Views").Add(new MovementCamManager
            {
                stationaryVCam = new SceneObject("Near").Add<VirtualCamera>(),
                movingVCam = new SceneObject("Wide").Add<VirtualCamera>(),
            });
        });
        field.Host.Step();
        field.Host.Press(Thumb);

        (float Push, float Seconds)[] story = [(0f, 0.2f), (0.8f, 1.9f), (0f, 0.5f), (0.8f, 2.1f), (0.3f, 3f), (0.15f, 0.2f)];
        // The steps share one timeline, run in order as the assertion enumerates them. A push of
        // 0.8 for 1.9 s is too short and 2.1 s is enough; 0.3 then keeps the wide view for 3 s,
        // while 0.15 gives it up within 0.2 s.
        Assert.Equal(["Near", "Near", "Near", "Wide", "Wide", "Near"], story.Select(step =>
        {
            field.Host.MovePointer(Thumb + new Vector2(step.Push * Field.StickReach, 0f));
            field.Host.Run(step.Seconds);
            // Single also proves that the two cameras are not found together at any step.
            return Assert.Single(Scenes.FindAll<VirtualCamera>()).Name;
        }));
    }

    [Fact]
    public void The_circle_and_the_sparks_follow_the_radius_and_light_up_only_while_something_is_drained()
    {
        var radius = new ScriptableFloat { id = "Radius", defaultValue = 3f };
        UFOBeamCircle circle = null!;
        UFOBeamVFX sparks = null!;
        using var field = new Field(() =>
        {
            Field.Unit(new Vacuumable());
            var holder = new SceneObject("Circle");
            circle = holder.Add(new UFOBeamCircle
            {
                vacuumingModule = Field.Beam,
                radiusSF = radius,
                visuals = holder.Transform,
                spriteRenderer = holder.Add<SpriteRenderer>(),
                vacuumingColor = Color.Green,
                passiveColor = Color.Blue,
            });
            sparks = new SceneObject("Sparks").Add(
                new UFOBeamVFX { vacuumingModule = Field.Beam, vacuumingRadiusSF = radius, mainPs = Idle(), sidePs = [Idle()] });
        });

        field.Host.Run(0.2f);
        radius.Set(4f);
        // A radius of 4 gives a circle scale of 8, twice the radius, a main particle size of 12,
        // three times it, and a side shape radius of 4.
        Assert.Equal((8f, 12f, 4f), (circle.visuals.LocalScale.X, sparks.mainPs.startSize, sparks.sidePs[0].shapeRadius));
        Assert.Equal((Color.Green, true), (circle.spriteRenderer.color, sparks.sidePs[0].IsEmitting));

        field.Host.Run(0.5f);
        Assert.Equal((Color.Blue, false), (circle.spriteRenderer.color, sparks.sidePs[0].IsEmitting));

        static ParticleEffect Idle() =>
            new SceneObject("Effect").Add(new ParticleEffect { playOnActivation = false, loops = true });
    }

    [Fact]
    public void A_creatures_animator_runs_at_the_lowest_speed_asked_for()
    {
        using var field = new Field();
        var root = new SceneObject("Creature");
        root.Add<NavAgent>();
        var (motor, animator) = (root.Add<NavCharacterMotor>(), root.Add<Animator>());
        var driver = root.Add(new AIVacuumableAnimator { motor = motor, animator = animator });

        // Requests are kept by key and the lowest wins, so dropping "b" brings back the 0.5 of
        // "a", and with none left the speed is 1.
        driver.SetAnimatorSpeed("a", 0.5f);
        driver.SetAnimatorSpeed("b", 0.2f);
        Assert.Equal(0.2f, animator.Speed);
        driver.ResetAnimatorSpeed("b");
        Assert.Equal(0.5f, animator.Speed);
        driver.ResetAnimatorSpeed("a");
        Assert.Equal(1f, animator.Speed);
    }
}
