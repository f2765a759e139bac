/*
 * Checks the character motors, from nav walkers to rigid bodies, together with their animators and
 * health. Walker() lays walkable ground, spawns a motor with health and records its start and stop
 * events in the shared Story. The tests give orders, let simulated time pass, and compare
 * positions, facing, velocity or animator values.
 */
namespace MirvoKit.Tests.Characters;

public sealed class FirstGenerationMotorTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();
    private readonly Story story = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_walker_goes_round_a_wall_facing_its_way_and_moves_until_told_to_stop()
    {
        // The wall spans -3 to 3 on Z across the straight way to the goal, so passing X = 4
        // requires being more than 3 to the side. It is placed before Walker() adds the walkable
        // surface.
        Cast.Block(new Vector3(4f, 1f, 0f), new Vector3(1f, 2f, 6f));
        var motor = Walker();

        // A goal only 0.1 away counts as already reached and raises no start event.
        motor.GoToPoint(new Vector3(0.1f, 0f, 0f));
        Assert.Equal("", story.Take());
        motor.GoToPoint(new Vector3(12f, 0f, 0f));
        host.RunUntil(() => motor.Transform.Position.X > 4f);
        Assert.True(MathF.Abs(motor.Transform.Position.Z) > 3f);
        host.RunUntil(() => motor.HasArrived(0.25f));
        Assert.True(motor.Transform.Forward.X > 0.8f);

        // Arriving does not raise the stop event. Stop() does, and the second call adds nothing.
        Assert.Equal("started", story.Take());
        motor.Stop(true);
        motor.Stop(true);
        Assert.Equal("stopped", story.Take());
    }

    [Fact]
    public void A_chase_waits_out_a_freeze_and_a_death()
    {
        var motor = Walker();
        var prey = Cast.Point(0f, 0f, 15f);

        motor.SetIsFrozen(true);
        // The order given while frozen is kept, and the chase begins on release without a new
        // call.
        motor.ChaseTarget(prey);
        host.Run(0.5f);
        Cast.AssertNear(Vector3.Zero, motor.Transform.Position);
        motor.SetIsFrozen(false);
        host.RunUntil(() => motor.Transform.Position.Z > 2f);

        motor.Require<Healthy>().TakeDamage(100);
        var grave = motor.Transform.Position;
        // The prey moves while the motor is dead. After Revive() the motor must head for the new
        // place, again without a new order.
        prey.Position = new Vector3(-5f, 0f, 0f);
        host.Run(0.5f);
        Cast.AssertNear(grave, motor.Transform.Position);
        motor.Require<Healthy>().Revive();
        host.Run(3f);
        Cast.AssertNear(prey.Position, motor.Transform.Position, 0.3f);
    }

    [Fact]
    public void Turning_back_to_the_way_of_movement_starts_gently_and_a_destroyed_look_target_is_skipped()
    {
        var motor = Walker();
        var point = Cast.Point(5f, 3f, 0f);
        motor.SetLookType(CharacterMotor.LookType.TargetPoint);
        motor.LookAtFixedPoint(point);
        host.Run(1f);
        // The point moves to the other side before it is destroyed, so a motor still reading it
        // would turn left. Instead it keeps facing right while walking along Z, and the point's
        // height does not tilt it.
        point.Position = Vector3.Left * 5f;
        point.Destroy();
        motor.GoToPoint(new Vector3(0f, 0f, 15f));
        host.Step(5);
        Cast.AssertNear(Vector3.Right, motor.Transform.Forward);

        motor.SetLookType(CharacterMotor.LookType.MovementDirection);
        host.Step(3);
        // After three frames the motor has turned by less than about 11.5 degrees, whose cosine is
        // 0.98; a snap would fail here.
        Assert.True(motor.Transform.Forward.X > 0.98f);
        host.Run(1f);
        Cast.AssertNear(Vector3.Forward, motor.Transform.Forward, 0.05f);
    }

    [Theory]
    [InlineData(0.25f, false, 3f)]
    [InlineData(0.25f, true, 4f)]
    [InlineData(1f, true, 0f)]
    public void A_push_is_resisted(float resistance, bool ignoreResistance, float distance)
    {
        // The push is flattened to the X axis. Of a distance of 4, a resistance of 0.25 leaves 3,
        // and ignoring it leaves 4. A full resistance of 1 stops the push even when resistance is
        // to be ignored.
        var motor = Walker();
        motor.pushBackResistance = resistance;
        motor.PushBack(new Vector3(2f, 5f, 0f), 4f, 0.3f, ignoreResistance);
        host.Run(0.5f);
        Cast.AssertNear(Vector3.Right * distance, motor.Transform.Position);
    }

    [Fact]
    public void The_walkers_animator_follows_movement_the_slowest_request_and_deaths()
    {
        var motor = Walker();
        var model = motor.SceneObject.AddChild("Model");
        var mesh = model.AddChild("Mesh");
        var animator = Cast.Animator(model, "IsMoving", "Die");
        var driver = model.Add(new NavCharacterMotorAnimator { motor = motor, animateDeath = true, disableMesh = true });
        var health = motor.Require<Healthy>();

        motor.GoToPoint(Vector3.Right * 5f);
        Assert.True(animator.GetBool("IsMoving"));
        driver.SetAnimatorSpeed("mud", 0.5f);
        driver.SetAnimatorSpeed("ice", 0.2f);
        // The slowest request wins, whatever the order. With both withdrawn, the speed returns to
        // 1.
        Assert.Equal(0.2f, animator.Speed);
        driver.ResetAnimatorSpeed("ice");
        driver.ResetAnimatorSpeed("mud");
        Assert.Equal(1f, animator.Speed);

        // A critical death hides the mesh and does not set "Die". After a revival, an ordinary
        // death keeps the mesh and sets it.
        health.TakeDamage(100, isCritical: true);
        Assert.False(mesh.IsActive || animator.GetBool("Die") || animator.GetBool("IsMoving"));
        health.Revive();
        health.TakeDamage(100);
        Assert.True(mesh.IsActive && animator.GetBool("Die"));
    }

    [Fact]
    public void A_rigid_motor_keeps_falling_while_it_runs_and_its_head_turns_to_the_look_target()
    {
        var motor = Cast.Spawn(root =>
        {
            root.Add<SphereCollider>();
            var body = root.Add(new Body { FreezeRotation = true });
            var runner = root.Add(new RigidCharacterMotor
            {
                lookAtTargetDirSpeed = 0f,
                lookType = CharacterMotor.LookType.TargetDirection,
            });
            Cast.Animator(root, "MoveZ").lookAtHead = root.AddChild("Head", Vector3.Up * 1.75f).Transform;
            var aim = root.AddChild("Aim").Transform;
            root.Add(new RigidCharacterMotorAnimator
            {
                motor = runner,
                healthy = root.Add<Healthy>(),
                myRigidbody = body,
                aimPoint = aim,
            });
            return runner;
        });
        var animator = motor.Require<Animator>();

        motor.ApplyInput(Vector3.Forward * 0.5f);
        motor.LookAtFixedDirection(Vector3.Right * 1000f);
        host.Run(2.1f);
        Assert.Equal(0.5f, animator.GetFloat("MoveZ"), 0.01f);
        Assert.True(animator.lookAtHead!.Forward.X > 0.5f);

        motor.Require<Healthy>().TakeDamage(100);
        host.Step(2);
        // Death stops the sideways movement but must leave the speed gained in more than two
        // seconds of falling.
        Assert.True(motor.GetRigidbody().Velocity is { X: 0f, Y: < -10f, Z: 0f });
    }

    [Fact]
    public void Pushing_the_stick_up_moves_the_player_away_from_the_camera()
    {
        // The camera faces along X, so stick up must become world right. Its steep pitch must
        // neither slow the player nor add vertical speed, and gravity is off to keep Y at zero.
        Cast.Camera(Vector3.Up * 10f, pitch: 60f, yaw: 90f);
        var canvas = Canvas.CreateOverlay("Controls");
        var stick = canvas.Rect.AddChild("Base");
        canvas.Rect.Add(new Joystick { myCanvas = canvas, joystickRT = stick, stickRT = stick.AddChild("Knob") });
        var motor = Cast.Spawn(root => root.Add(new Body { UseGravity = false }).SceneObject.Add<PlayerMotor>());

        host.Press(Screen.Size / 2f);
        host.MovePointer(Screen.Size / 2f + new Vector2(0f, 300f));
        host.Step(3);
        Cast.AssertNear(Vector3.Right * 10f, motor.GetRigidbody().Velocity);
    }

    private NavCharacterMotor Walker()
    {
        Cast.WalkableGround();
        var motor = Cast.Spawn(root => Cast.Walker(root.Add<Healthy>().SceneObject));
        story.Follow(motor.OnStartedMoving, "started");
        story.Follow(motor.OnStoppedMoving, "stopped");
        // The motor gets one frame before a test gives it orders.
        host.Step();
        return motor;
    }
}
