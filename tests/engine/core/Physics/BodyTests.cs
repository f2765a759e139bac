/*
 * Drives rigid bodies through falls, walls, sleep, layers and writes from game code, and checks
 * where they end up. Helpers from Props build the shapes, and an EachStep component runs an action
 * in each physics step, as a game's own movement code would. Frames last one physics step unless a
 * test sets FrameLength, so Step counts physics steps.
 */
using static Mirvo.Engine.Tests.Props;

namespace Mirvo.Engine.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot();

    public BodyTests() => host.FrameLength = Clock.PhysicsStep;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// One step of 0.02 seconds at 10 moves 0.2. With the action gone, 99 more at the same speed
    /// make 20, which any damping would cut short.
    /// </summary>
    [Fact]
    public void A_velocity_set_in_a_step_moves_the_body_in_that_step_and_is_not_damped()
    {
        var body = Hoverer(default);
        body.SceneObject.Add(new EachStep { action = () => body.Velocity = new(10f, 0f, 0f) });

        host.Step();
        AssertNear(new(0.2f, 0f, 0f), body.Position);
        body.Require<EachStep>().Destroy();
        host.Step(99);
        AssertNear(new(20f, 0f, 0f), body.Position);
    }

    /// <summary>What is left of a velocity that two walls cancel is so small that the solver can turn it into NaN.</summary>
    [Fact]
    public void A_body_eased_into_a_corner_again_and_again_stays_there()
    {
        // The boxes leave a corner with faces at x = 36 and z = 30, so a sphere of radius 1.5
        // comes to rest at (34.5, 28.5).
        foreach (var center in new Vector3[] { new(0f, 7f, 60f), new(72f, 7f, 60f), new(72f, 7f, 0f) })
            Box(center, new(72f, 14f, 60f));
        var body = Put(new SphereCollider { Radius = 1.5f, Center = new(0f, 6f, 0f) }, new(33f, 0f, 27f)).SceneObject
            .Add(new Body { UseGravity = false, FreezeRotation = true, FreezeHeight = true, Friction = 0f });
        var chance = new RandomSource(1);
        var push = Vector3.Zero;
        // The push shrinks by 0.86 a step; after 40 steps about 0.0024 of it is left, which takes
        // the velocity through ever smaller values.
        body.SceneObject.Add(new EachStep { action = () => body.Velocity = push *= 0.86f });

        for (int round = 0; round < 500; round++)
        {
            // Each round starts up to half a metre short of the corner on both axes.
            body.Position = new(chance.Range(34f, 34.5f), 0f, chance.Range(28f, 28.5f));
            push = new(chance.Range(3f, 9f), 0f, chance.Range(3f, 9f));
            host.Step(40);
            AssertNear(new(34.5f, 0f, 28.5f), body.Position, 0.4f);
        }
    }

    /// <summary>
    /// The wall's near face is at 4.9, so a body of radius 0.5 rests at 4.4. At 60 it would cover
    /// 1.2 metres in a step, six times the wall's thickness.
    /// </summary>
    [Theory]
    [InlineData(8f)]
    [InlineData(60f)]
    public void A_body_driven_into_a_thin_wall_slides_along_it_without_shaking(float speed)
    {
        Box(new(5f, 0f, 0f), new(0.2f, 10f, 200f));
        var body = Hoverer(default);
        body.SceneObject.Add(new EachStep { action = () => body.Velocity = new(speed, 0f, 3f) });

        host.Run(1.5f);
        for (int i = 0; i < 50; i++)
        {
            host.Step();
            Assert.InRange(body.Position.X, 4.38f, 4.43f);
            // The action sets the full speed in every step, yet what is read back must hold only
            // the part along the wall.
            AssertNear(new(0f, 0f, 3f), body.Velocity, 0.1f);
        }
        Assert.Equal(0, host.AllocatedDuring(50));
    }

    [Fact]
    public void A_character_pressed_hard_onto_wide_ground_glides_level_and_at_full_speed()
    {
        Ground(1000f);
        var body = Put(new CapsuleCollider { Center = Vector3.Up }, new(90f, 1f, 70f)).SceneObject
            .Add(new Body { FreezeRotation = true, Friction = 0f });
        // Adds 10 downwards to whatever vertical speed is left, so the capsule is pressed into the
        // ground again in every step while its level speed must stay whole.
        body.SceneObject.Add(new EachStep { action = () => body.Velocity = new(8f, body.Velocity.Y - 10f, 3f) });
        host.Run(1f);

        for (int i = 0; i < 300; i++)
        {
            host.Step();
            Assert.Equal(0f, body.Position.Y, 0.03f);
            AssertNear(new(8f, 0f, 3f), body.Velocity, 0.3f);
        }
    }

    [Fact]
    public void A_pebble_dropped_from_high_up_does_not_pass_through_a_thin_floor()
    {
        Box(default, new(20f, 0.1f, 20f));
        var pebble = Ball(new(0f, 60f, 0f));
        pebble.Transform.LocalScale = new(0.2f);

        host.Run(5f);

        // Half the floor's thickness, 0.05, plus the ball's radius of 0.5 scaled by 0.2.
        Assert.Equal(0.15f, pebble.Position.Y, 0.03f);
    }

    /// <summary>
    /// The box is centred half a metre above the body's position, so it rests at y = 0. At size 2
    /// it reaches 0.5 below that position, which lifts the body to 0.5. Both the new size and the
    /// loss of the ground have to wake it.
    /// </summary>
    [Fact]
    public void A_crate_lands_sleeps_grows_and_falls_again_when_the_ground_goes()
    {
        var ground = Ground();
        var crate = Put(new BoxCollider { Center = new(0f, 0.5f, 0f) }, new(3f, 4f, 0f)).SceneObject.Add<Body>();

        host.RunUntil(() => crate.IsSleeping);
        AssertNear(new(3f, 0f, 0f), crate.Transform.Position, 0.03f);
        crate.Require<BoxCollider>().Size = new(2f);
        host.Run(3f);
        Assert.Equal(0.5f, crate.Position.Y, 0.03f);
        ground.Enabled = false;
        host.Run(1f);
        Assert.True(crate.Position.Y < -3f);
    }

    /// <summary>A step passes sleepers by, so a write has to bring the body back into it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sleeper_lifted_by_itself_or_by_what_holds_it_falls_again(bool liftsHolder)
    {
        Ground();
        var holder = new SceneObject("Holder");
        var crate = Put(new BoxCollider { Center = new(0f, 0.5f, 0f) }, new(3f, 0.2f, 0f)).SceneObject.Add<Body>();
        crate.Transform.SetParent(holder.Transform);
        host.RunUntil(() => crate.IsSleeping);
        host.Step(10);

        (liftsHolder ? holder.Transform : crate.Transform).Position += new Vector3(0f, 4f, 10f);
        host.Run(2f);

        AssertNear(new(3f, 0f, 10f), crate.Position, 0.03f);
    }

    /// <summary>
    /// The crates stand a millimetre apart. Waking one without moving it must leave the others
    /// asleep; a speed of 6 closes the gaps and has to push the third on from 2.002.
    /// </summary>
    [Fact]
    public void A_crate_woken_in_a_sleeping_row_wakes_the_others_only_by_moving_against_them()
    {
        Ground();
        var row = Enumerable.Range(0, 3)
            .Select(i => Put(new BoxCollider { Center = new(0f, 0.5f, 0f) }, new(i * 1.001f, 0f, 0f)).SceneObject.Add<Body>())
            .ToList();
        host.RunUntil(() => row.TrueForAll(crate => crate.IsSleeping));

        row[0].WakeUp();
        host.Step(30);
        Assert.True(row[1].IsSleeping && row[2].IsSleeping);

        row[0].Velocity = new(6f, 0f, 0f);
        host.Run(1f);
        Assert.True(row[2].Position.X > 2.2f, $"{row[2].Position}");
    }

    /// <summary>
    /// The pusher covers 3 * 1.5 = 4.5 metres, from -3 to 1.5, either by velocity or by kinematic
    /// moves of 0.06 a step, so the sleeping ball has to be driven ahead of it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sleepers_are_pushed_aside_by_bodies_and_by_moved_colliders(bool pusherIsDynamic)
    {
        Ground();
        var ball = Ball(new(0f, 0.5f, 0f));
        var pusher = Ball(new(-3f, 0.5f, 0f), new Body { IsKinematic = !pusherIsDynamic, FreezeHeight = true });
        host.RunUntil(() => ball.IsSleeping);

        var velocity = new Vector3(3f, 0f, 0f);
        pusher.SceneObject.Add(new EachStep
        {
            action = pusherIsDynamic
                ? () => pusher.Velocity = velocity
                : () => pusher.MovePosition(pusher.Position + velocity * Clock.PhysicsStep),
        });
        host.Run(1.5f);

        Assert.True(ball.Position.X > 1.5f, $"{ball.Position}");
        Assert.Equal(0.5f, ball.Position.Y, 0.1f);
        Assert.Equal(0.5f, pusher.Position.Y, 1e-3f);
    }

    /// <summary>
    /// After one second of free fall the speed equals gravity's own figure, whatever the mass or
    /// scale, a mass of 0 included.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.01f)]
    [InlineData(1e5f, 1e5f)]
    public void A_body_of_any_mass_and_size_falls(float mass, float scale)
    {
        var ball = Ball(default, new Body { Mass = mass });
        ball.Transform.LocalScale = new Vector3(scale);
        host.Run(1f);
        Assert.Equal(Physics.Gravity.Y, ball.Velocity.Y, 0.3f);
    }

    /// <summary>
    /// The ghost starts below the ball and has to drop through the ground, while the ball lands on
    /// it at its radius of 0.5.
    /// </summary>
    [Fact]
    public void Layers_that_do_not_collide_pass_through_each_other()
    {
        Ground();
        Physics.SetLayersCollide(0, 31, false);
        var ghost = Ball(new(0f, 1f, 0f), layer: 31);
        var ball = Ball(new(0f, 3f, 0f));

        host.Run(2f);

        Assert.True(ghost.Position.Y < -10f);
        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
    }

    /// <summary>
    /// None of the rates matches the 50 physics steps a second, so the transform has to be smoothed
    /// between steps. At 30 frames a second each frame must show 6 / 30 = 0.2 metres, and one
    /// degree a step gives 50 / 30 degrees.
    /// </summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void Motion_and_turning_are_even_from_frame_to_frame(float rate)
    {
        host.FrameLength = 1f / rate;
        var body = Hoverer(default);
        body.Velocity = new(6f, 0f, 0f);
        body.SceneObject.Add(new EachStep { action = () => body.Transform.Rotate(new(0f, 1f, 0f)) });
        host.Step(10);

        for (int i = 0; i < 40; i++)
        {
            var (position, rotation) = (body.Transform.Position, body.Transform.Rotation);
            host.Step();
            Assert.Equal(6f / rate, body.Transform.Position.X - position.X, 1e-3f);
            Assert.Equal(50f / rate, Quaternion.Angle(rotation, body.Transform.Rotation), 0.01f);
        }
    }

    [Fact]
    public void Writes_to_the_transform_and_to_the_position_stick()
    {
        host.FrameLength = 1f / 144f;
        var body = Hoverer(default);
        body.Velocity = Vector3.Forward;
        host.Step(10);

        // The velocity is kept and stays in world terms: the body faces right but drifts on along
        // Z, about 0.07 metres in ten frames.
        body.Transform.Place(new(50f, 0f, 0f), Quaternion.FromEuler(0f, 90f, 0f));
        host.Step(10);
        AssertNear(new(50f, 0f, 0.05f), body.Transform.Position, 0.03f);
        AssertNear(Vector3.Right, body.Transform.Forward);
        body.Position = new(-9f, 2f, 0f);
        // One short frame only: the transform must show the new position at once instead of
        // gliding there from the old one.
        host.Step();
        AssertNear(new(-9f, 2f, 0f), body.Transform.Position, 0.02f);
    }

    [Fact]
    public void A_captured_body_follows_its_carrier_shrinks_to_nothing_and_can_be_used_again()
    {
        Ground();
        var carrier = Hoverer(new(0f, 5f, 0f));
        var prize = Ball(new(0f, 3f, 0f));
        host.Step(5);

        prize.IsKinematic = true;
        // A velocity on a kinematic body must not pull it away from its carrier.
        prize.Velocity = Vector3.One;
        prize.Transform.SetParent(carrier.Transform);
        (prize.Transform.LocalPosition, prize.Transform.LocalScale) = (Vector3.Down, Vector3.Zero);
        carrier.Velocity = Vector3.Right;
        host.Run(1f);
        AssertNear(carrier.Transform.Position + Vector3.Down, prize.Transform.Position);

        // Let go while inactive: parent, kinematic state and place are all changed before the body
        // comes back.
        prize.SceneObject.SetActive(false);
        prize.Transform.SetParent(null);
        prize.IsKinematic = false;
        prize.Transform.Position = new(20f, 2f, 0f);
        prize.SceneObject.SetActive(true);
        host.Step(3);
        // Three steps have run at scale zero. Grown to 2, the ball has a radius of 1 and must rest
        // at y = 1.
        prize.Transform.LocalScale = new(2f);
        host.Run(2f);
        AssertNear(new(20f, 1f, 0f), prize.Position, 0.05f);
    }
}
