/*
 * Tests the character motor and the modules that feed it: movement, rotation, jumping, gravity,
 * outside forces and the animator modules that read the result. Character builds a motor with the
 * given modules, and Animate hangs an animator under it. Tests then send input to a module, run
 * the host and read vectors, transforms or animator parameters. The constructor prepares ground
 * and a camera for every test, and several expected directions depend on that camera's yaw.
 */
using MirvoKit.CharacterControls;
using MirvoKit.ModularSystem;
using Motor = MirvoKit.CharacterControls.CharacterMotor;

namespace MirvoKit.Tests.Characters;

public sealed class MotorTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Story story = new();

    public MotorTests()
    {
        // One frame equals one physics step, so a count of steps is also a count of physics
        // updates.
        host.FrameLength = Clock.PhysicsStep;
        Cast.Ground();
        // A yaw of 90 makes the camera look along positive X, so stick up means right in world
        // space and stick left means forward.
        Cast.Camera(new Vector3(-10f, 10f, 0f), pitch: 45f, yaw: 90f);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_stick_steers_away_from_the_camera_until_a_wall_or_a_pause_stops_the_body()
    {
        // The wall is 1 thick around X 12, so its near face is at 11.5. The body stops at 11, half
        // a unit earlier, because of its own width.
        Cast.Block(new Vector3(12f, 1f, 0f), new Vector3(1f, 4f, 10f));
        var (movement, rotation) = (new TopDownMovementModule(), new TopDownRotationModule());
        var motor = Character(movement, rotation);
        movement.OnMovementStateChanged.AddListener(state => story.Add(state.ToString()));

        movement.RecieveInput(Vector3.UnitY);
        rotation.RecieveInput(Vector3.UnitY);
        host.Run(1.5f);
        Cast.AssertNear(new Vector3(5f, 0f, 0f), motor.myRB.Velocity, 0.05f);
        Cast.AssertNear(Vector3.Right, motor.Transform.Forward);
        // Steady walking must not allocate memory, so changes in the per-frame path have to avoid
        // temporary lists, closures and boxing.
        Assert.Equal(0, host.AllocatedDuring(10));

        movement.SetIsRunning(true);
        host.Run(2f);
        Assert.Equal(11f, motor.Transform.Position.X, 0.1f);

        // The pause must clear the velocity at once, without waiting for a step. After the resume
        // the story ends in None, so the old input does not set the body moving again.
        motor.Pause("death");
        Assert.Equal(Vector3.Zero, motor.myRB.Velocity);
        motor.Resume("death");
        host.Step();
        Assert.Equal("Walking, Running, None", story.Take());
    }

    [Fact]
    public void A_frozen_character_stands_but_still_reports_its_input()
    {
        var movement = new MovementModule();
        var motor = Character(movement);
        // This module works from the character's facing, not the camera's: facing left, forward
        // input gives -5 on X. Freezing removes the effective movement but leaves the raw vector
        // readable.
        motor.Transform.Forward = Vector3.Left;

        movement.ReceiveInput(Vector2.UnitY);
        movement.SetFreezeMovement(true);
        host.Step(5);
        Assert.False(motor.HasMovementInput);
        Cast.AssertNear(new Vector3(-5f, 0f, 0f), motor.RawInputMotionVector);
    }

    [Fact]
    public void A_jump_reaches_its_height_drops_input_in_the_air_and_drives_the_animator()
    {
        var grounding =
            new GroundingModule { groundingLayers = LayerMask.Of(Cast.GroundLayer), additionalDetectionHeight = 0.05f };
        var jump = new JumpModule { groundingModule = grounding };
        // Gravity is passed as a speed change per physics step, hence the acceleration multiplied
        // by the step length.
        var motor = Character(grounding, new GravityModule { gravity = Physics.Gravity.Y * Clock.PhysicsStep }, jump);
        var animator = Animate(
            motor,
            new GroundingAnimationModule { groundingMotorModule = grounding },
            new LocomotionAnimationModule { jumpMotorModule = jump });
        story.Follow(jump.OnJump, "jump");
        story.Follow(grounding.OnLeftGround, "air");
        story.Follow(grounding.OnGrounded, "ground");

        jump.ReceiveInput();
        host.Run(0.7f);
        Assert.Equal(3f, motor.Transform.Position.Y, 0.15f);
        Assert.True(animator.GetBool("Jump") && !animator.GetBool("IsGrounded"));

        // This second request comes in mid-air and must be dropped, not kept for the landing;
        // otherwise a second "jump" would follow "ground".
        jump.ReceiveInput();
        host.Run(2f);
        Assert.Equal("jump, air, ground", story.Take());
        Assert.True(animator.GetBool("IsGrounded"));
    }

    [Fact]
    public void A_revival_takes_back_a_death_animation()
    {
        var death = new DeathReviveAnimatorModule();
        var animator = Animate(Character(), death);
        // The controller has no transition out of Dead, so the revival itself must bring back
        // Idle, and it has to do so without another step.
        animator.Controller = new AnimatorController().State("Idle").State("Dead").FromAny("Dead", When.Fired("Die"));

        death.PlayDeathAnimation();
        host.Step(2);
        Assert.Equal("Dead", animator.CurrentState());
        death.Revive();
        Assert.Equal("Idle", animator.CurrentState());
    }

    [Fact]
    public void Locomotion_is_written_in_the_characters_own_frame_and_cleared_by_a_pause()
    {
        var movement = new TopDownMovementModule();
        var locomotion = new ThreeDimensionsLocomotionModule { fullMovementSpeed = 5f };
        // No rotation module is present, so the body keeps its facing while the camera turns stick
        // up into movement along X. A speed of 5 against a full speed of 5 gives 1 sideways and 0
        // forward.
        var animator = Animate(Character(movement), locomotion);

        movement.RecieveInput(Vector3.UnitY);
        host.Run(2f);
        Assert.Equal(1f, animator.GetFloat("SideSpeed"), 0.02f);
        Assert.Equal(0f, animator.GetFloat("ForwardSpeed"), 0.02f);
        // The parameter is read right after the pause, so it must be cleared there rather than in
        // a later tick.
        locomotion.Pause("hit");
        Assert.Equal(0f, animator.GetFloat("SideSpeed"));
    }

    [Fact]
    public void Side_movement_holds_its_speed_when_an_ease_out_runs_past_its_end()
    {
        // The acceleration is far shorter than the run, so the easing is asked for values beyond
        // its end. The comparison is exact: speed must settle at 5 and -5 without overshoot.
        var side = new SideMovementModule { accelerationDuration = 0.01f, accelerationEasingType = new(MotionType.EaseOut) };
        var motor = Character(side);

        side.ReceiveInput(1f);
        host.Run(0.5f);
        Assert.Equal(5f, motor.InputMotionVector.X);
        side.ReceiveInput(-1f);
        host.Run(1f);
        Assert.Equal(-5f, motor.InputMotionVector.X);
    }

    [Fact]
    public void Forces_add_up_and_fade_from_their_initial_value()
    {
        var forces = new ExternalForceModule();
        var motor = Character(forces);
        // The wind is continuous and holds until told to fade; the second force starts fading at
        // once, and the third has no duration and must add nothing.
        var wind = forces.AddForce(Vector3.Right * 4f, isContinuous: true, 1f, new(MotionType.Linear));
        forces.AddForce(Vector3.Forward * 2f, isContinuous: false, 1f, new(MotionType.Linear));
        forces.AddForce(Vector3.Back * 9f, isContinuous: false, 0f, new(MotionType.Linear));

        // The update sets the wind to 1, while half a second takes the forward force from 2 to 1,
        // giving (1, 0, 1).
        wind.UpdateForce(Vector3.Right);
        host.Run(0.5f);
        Cast.AssertNear(new Vector3(1f, 0f, 1f), motor.ExternalMotionVector);
        // Fading starts from the value the wind was added with, 4, not the updated 1. Half of a
        // one-second fade therefore gives 2, and the forward force has run out by then.
        wind.Fade();
        host.Run(0.5f);
        Cast.AssertNear(new Vector3(2f, 0f, 0f), motor.ExternalMotionVector);
        wind.Stop();
        host.Step();
        Assert.Equal(Vector3.Zero, motor.ExternalMotionVector);
    }

    [Fact]
    public void Looking_at_a_target_overrules_the_stick_from_key_to_key()
    {
        var rotation = new TopDownRotationModule();
        var look = new BodyLookAtTargetModule { counterModules = [rotation, null] };
        var motor = Character(rotation, look);
        motor.SceneObject.Add(new IKLookAtSetter
        {
            bodyLookAtTargetModule = look,
            target = Cast.Point(-5f, 9f, 0f),
            keyCode = Key.L,
        });
        rotation.RecieveInput(-Vector3.UnitX);

        // While the look is on, it wins over the stick. Key R ends it, and the held left input
        // then turns the body forward, which is left as the camera sees it.
        host.Tap(Key.L);
        host.Run(1f);
        Cast.AssertNear(Vector3.Left, motor.Transform.Forward);
        host.Tap(Key.R);
        host.Run(1f);
        Cast.AssertNear(Vector3.Forward, motor.Transform.Forward);
    }

    [Fact]
    public void Rotation_input_is_held_within_its_ranges_and_survives_a_pause()
    {
        // Horizontal input turns the body around Y with sensitivity 2: -100 becomes -200 and is
        // held at -90, then 10 adds 20, giving -70, read as 290. The vertical 30 has no effect
        // because X is frozen.
        var rotate = new RotateMotorModule { freezeX = true, sensitivityY = 2f, yRange = new(-90f, 90f) };
        var motor = Character(rotate);
        rotate.ReceiveInput(new Vector2(-100f, 30f));
        rotate.ReceiveInput(new Vector2(10f, 0f));
        host.Step(2);
        rotate.Pause("menu");
        rotate.Resume("menu");
        Cast.AssertNear(new Vector3(0f, 290f, 0f), motor.Transform.Euler);
    }

    [Fact]
    public void Moving_switches_a_category_off_until_the_character_stands_again()
    {
        var (movement, weapon) = (new TopDownMovementModule(), new GravityModule());
        // The category is added after the character has started, so the disabling module must look
        // it up when movement begins.
        var motor = Character(movement, new ControlDisablerOnMoveModule { categoriesToDisable = [new("Attack")] });
        motor.Require<Controller>().With(
            new CharacterControlsCategory { Category = new("Attack"), MirvoPlayableObjects = [weapon] });

        movement.RecieveInput(Vector3.UnitX);
        host.Step(2);
        Assert.True(weapon.IsPaused);
        // Letting go of the stick is followed by a long run because the body needs time to come to
        // rest before the category is given back.
        movement.RecieveInput(Vector3.Zero);
        host.Run(2f);
        Assert.False(weapon.IsPaused);
    }

    [Fact]
    public void Motor_and_animator_modules_do_nothing_under_another_kind_of_host()
    {
        var movement = new TopDownMovementModule();
        // None of these modules finds the motor or animator it works with here. The steps must
        // pass without an exception, and input must leave the direction at zero.
        Cast.Host(
            movement, new TopDownRotationModule(), new MovementModule(), new SideMovementModule(), new RotateMotorModule(),
            new GravityModule(), new GroundingModule(), new JumpModule(), new ExternalForceModule(), new BodyLookAtTargetModule(),
            new ControlDisablerOnMoveModule(), new LocomotionAnimationModule(), new ThreeDimensionsLocomotionModule(),
            new AnimatorIKLookAtModule(), new FPSLookTurnMotionModule());
        host.Step(2);
        movement.RecieveInput(Vector3.UnitX);
        Assert.Equal(Vector3.Zero, movement.InputDirection);
    }

    [Fact]
    public void The_stick_follows_the_main_camera_also_in_a_scene_without_references()
    {
        // The prepared camera is replaced by one with the opposite yaw, so stick up has to lead
        // along negative X for both movement and facing.
        Camera.Main!.SceneObject.Destroy();
        Cast.Spawn(root => root.Add<Camera>()).Transform.Euler = new Vector3(45f, -90f, 0f);
        var (movement, rotation) = (new TopDownMovementModule(), new TopDownRotationModule());
        var motor = Character(movement, rotation);

        movement.RecieveInput(Vector3.UnitY);
        rotation.RecieveInput(Vector3.UnitY);
        host.Run(1f);
        Cast.AssertNear(-Vector3.Right, movement.InputDirection);
        Cast.AssertNear(-Vector3.Right, motor.Transform.Forward);
    }

    /// <summary>
    /// The pitch is 80 in both cases. A yaw of 50 is inside the limit and -70 is outside, so
    /// neither pitch nor the sign of the yaw may decide the result.
    /// </summary>
    [Theory]
    [InlineData(50f, false)]
    [InlineData(-70f, true)]
    public void A_first_person_head_is_beyond_its_limit_only_by_its_yaw(float yaw, bool isBeyond)
    {
        var (motor, watcher) = (Character(), new FPSLookTurnMotionModule());
        var head = motor.SceneObject.AddChild("Head").Transform;
        head.Euler = new Vector3(80f, yaw, 0f);
        head.SceneObject.Add(
            new FPSCharacterAnimator { myMotor = motor, head = head, body = motor.Transform, modules = [watcher] });
        host.Step();

        Assert.Equal(isBeyond, watcher.IsHeadBeyondLimit);
    }

    /// <summary>
    /// Builds the body and steps once so the modules are initialised before a test sends input.
    /// Engine gravity is off so that falling comes from a GravityModule, rotation is frozen so that
    /// contacts cannot tip the body, and zero friction keeps ground and walls from slowing it.
    /// </summary>
    private Motor Character(params Module[] modules)
    {
        var motor = Cast.Spawn(
            root =>
            {
                root.Add<CapsuleCollider>();
                root.Add<Controller>();
                var body = root.Add(new Body { UseGravity = false, FreezeRotation = true, Friction = 0f });
                return root.Add(new Motor
                {
                    myRB = body,
                    forwardTransform = root.Transform,
                    characterControllerObject = root,
                    modules = modules,
                });
            },
            Vector3.Up);
        host.Step();
        return motor;
    }

    /// <summary>
    /// The animator sits on a child and declares the parameters that the animation modules write.
    /// The component gets the motor as well, because those modules read their values from it.
    /// </summary>
    private Animator Animate(Motor motor, params Module[] modules)
    {
        var animator = Cast.Animator(motor.SceneObject.AddChild("Model"), "IsGrounded", "Jump", "SideSpeed", "ForwardSpeed");
        animator.SceneObject.Add(new CharacterAnimator { myAnimator = animator, myMotor = motor, modules = modules });
        host.Step();
        return animator;
    }
}
