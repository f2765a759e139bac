/*
 * Drives an Animator through a TestHost on a small creature, a body with a head inside it, and
 * reads the outcome from the parts' local poses. Most tests build a controller from clips, attach
 * it with Animate, set parameters or triggers, and advance the host before asserting. Because most
 * clips hold the body at a fixed x, that one number tells which state is playing or how far two
 * are mixed. Small components at the end record events, root motion and the look-at pass.
 */
namespace Mirvo.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost host = TestHost.Boot();
    private readonly SceneObject creature = new("Creature");
    private readonly Transform body;
    private readonly Transform head;

    public AnimatorTests()
    {
        // Sixteen frames make a second, and 1/16 is exact in binary, so frame times add up without
        // rounding errors.
        host.FrameLength = 0.0625f;
        body = creature.AddChild("Body", new Vector3(0f, 1f, 0f)).Transform;
        head = body.SceneObject.AddChild("Head").Transform;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Clips_move_parts_from_their_rest_pose_and_hold_the_last_key()
    {
        // Keys hold the time first, then the value, and moves are added to the rest pose: the body
        // rests at (0, 1, 0), so the key (2, 0, 0) ends at (2, 1, 0). Before the first key the
        // part is on its way from rest, which puts x at 1 after half a second. The head is
        // addressed both by name and by path, and a part that does not exist must be ignored.
        Animate(AnimatorController.Playing(AnimationClip.Once(1f)
            .Move("Body", (1f, 2f, 0f, 0f)).Turn("Head", (0.5f, 0f, 90f, 0f)).Scale("Body/Head", (1f, 3f))
            .Hop("NoSuchPart", 1f)));

        host.Run(0.5f);
        Near.Equal(new Vector3(1f, 1f, 0f), body.LocalPosition);
        Near.Equal(Vector3.Right, head.Forward);

        host.Run(2f);
        Near.Equal(new Vector3(2f, 1f, 0f), body.LocalPosition);
        Near.Equal(new Vector3(3f), head.LocalScale);
    }

    [Fact]
    public void Cross_fades_can_be_interrupted_without_a_jump()
    {
        var animator = Animate(
            new AnimatorController().State("Idle").State("Move", At(4f)).Toggle("Idle", "Move", "IsMoving", fade: 1f));

        animator.SetBool(NameHash.Of("IsMoving"), true);
        // Half of the one-second fade is eight frames, and one more step goes before it. Idle
        // leaves x at 0 and Move holds it at 4, so halfway is 2.
        host.Step(9);
        Assert.True(animator.IsInTransition());
        Assert.Equal(2f, body.LocalPosition.X, 3);

        animator.SetBool("IsMoving", false);
        host.Step(2);
        // Turning back in mid-fade has to continue from the mixed pose near 2; a jump to either
        // state's own pose would give 0 or 4.
        Assert.InRange(body.LocalPosition.X, 2f, 3f);
        host.Run(1f);
        Assert.False(animator.IsInTransition());
        Assert.Equal(0f, body.LocalPosition.X);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(2f, 6f)]
    [InlineData(9f, 10f)]
    public void Blends_mix_the_neighbours_of_the_parameter(float pace, float expected)
    {
        // The entries are out of order on purpose for the test: the blend must still find the
        // neighbours by value. Pace 2 lies halfway between 1 and 3, so x is halfway between 2 and
        // 10, which is 6. Outside the range the nearest end holds, so -1 gives 0 and 9 gives 10.
        Animate(new AnimatorController().Blend("Move", "Pace", [(3f, At(10f)), (0f, At(0f)), (1f, At(2f))]))
            .SetFloat("Pace", pace);
        host.Step();
        Assert.Equal(expected, body.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(1f, false, 6f)]
    [InlineData(0.5f, false, 4f)]
    [InlineData(1f, true, 8f)]
    public void Upper_layers_only_touch_the_parts_they_move(float weight, bool additive, float expected)
    {
        var lower = At(2f).Move("Head", (0f, 0f, 0f, 1f));
        // The lower layer gives x = 2 and the upper 6. Weight 0.5 mixes them to 4, while an
        // additive layer puts 6 on top for 8. The upper clip has no key for the head, so the head
        // keeps the lower layer's z = 1.
        Animate(AnimatorController.Playing(lower).Layer(weight, additive).State("Upper", At(6f)));
        host.Step();
        Assert.Equal(expected, body.LocalPosition.X, 3);
        Assert.Equal(1f, head.LocalPosition.Z, 3);
    }

    [Fact]
    public void An_attack_sends_its_events_once_and_ends_outside_a_transition()
    {
        // The events are listed out of order, and one has no method to receive it, which must not
        // disturb the others.
        var attack = AnimationClip.Once(0.5f)
            .Event(1f, nameof(Listener.End)).Event(0f, nameof(Listener.Begin)).Event(0.5f, "Unheard");
        var animator = Animate(new AnimatorController().State("Idle").OneShot("Attack", attack));
        var listener = creature.Add<Listener>();

        animator.SetTrigger("Attack");
        host.Run(3f);

        Assert.Equal(["begin", "end"], listener.Heard);
        Assert.Equal("Idle", animator.CurrentState());
    }

    [Theory]
    [InlineData(0f, 1f, 4)]
    [InlineData(1f, 1f, 3)]
    [InlineData(0.5f, 40f, 140)]
    [InlineData(0f, 0f, 0)]
    public void Loops_send_an_event_once_per_lap_at_any_speed(float at, float speed, int expected)
    {
        // In 3.5 laps the start is passed at 0, 1, 2 and 3, but the end only at 1, 2 and 3. At
        // speed 40 a frame covers 2.5 laps, so one frame may owe several events: 3.5 s × 40 makes
        // 140. At speed 0 not even the event at the start is sent.
        Animate(AnimatorController.Playing(AnimationClip.Loop(1f).Event(at, nameof(Listener.Begin)))).Speed = speed;
        var listener = creature.Add<Listener>();
        host.Run(3.5f);
        Assert.Equal(expected, listener.Heard.Count);
    }

    [Fact]
    public void The_dead_stay_down_until_rebound_or_pooled()
    {
        // Both falls answer to the same trigger, and only the index decides between them.
        var animator = Animate(new AnimatorController().Parameter("Mood", 3f).State("Idle").OneShot("Got Hit", At(1f))
            .State("Fall", At(5f)).State("Spin", At(7f))
            .FromAny("Fall", When.Fired("Die"), When.Is("Death Index", 0))
            .FromAny("Spin", When.Fired("Die"), When.Is("Death Index", 1)));
        animator.SetInt("Death Index", 1);
        animator.SetFloat("Mood", 0f);
        animator.SetTrigger("Die");
        animator.SetTrigger("Got Hit");
        host.Run(3f);
        // With index 1 it must be Spin's 7, and the hit fired after the death must not bring the
        // creature back up.
        Assert.Equal(7f, body.LocalPosition.X);

        animator.Rebind();
        // Evaluating zero seconds applies the pose without moving time on. Rebind also restores
        // the parameter's default, so Mood is 3 again, not 0.
        animator.Evaluate(0f);
        Assert.Equal(("Idle", 0f, 3f), (animator.CurrentState(), body.LocalPosition.X, animator.GetFloat("Mood")));

        animator.SetFloat("Mood", 1f);
        animator.Play("Fall");
        animator.SetTrigger("Got Hit");
        host.Step();
        // Switching the object off and on, as a pool does, restarts at Idle and forgets the hit,
        // but unlike Rebind it keeps Mood at the value that was set.
        creature.SetActive(false);
        creature.SetActive(true);
        host.Step();
        Assert.Equal(("Idle", 0f, 1f), (animator.CurrentState(), body.LocalPosition.X, animator.GetFloat("Mood")));
    }

    [Fact]
    public void Parameters_damp_ignore_unknown_names_and_survive_an_override()
    {
        var walk = At(2f);
        var controller = new AnimatorController().Parameter("Pace").State("Walk", walk);
        var animator = Animate(controller);
        animator.SetFloat("Unknown", 5f);
        // Damping closes the gap exponentially: after a time equal to dampTime, 1 - 1/e, or 0.632,
        // of the way from 0 to 1 is done.
        animator.SetFloat("Pace", 1f, dampTime: 0.5f, seconds: 0.5f);
        host.Step();

        // Replaces the clip by instance, so the state now plays 3 instead of 2, while the
        // parameter values set before must remain.
        animator.Controller = controller.With((walk, At(3f)));
        host.Step();

        Assert.Equal(0f, animator.GetFloat("Unknown"));
        Assert.Equal(0.632f, animator.GetFloat("Pace"), 3);
        Assert.Equal(3f, body.LocalPosition.X);
    }

    [Fact]
    public void State_parameters_shift_and_hurry_a_loop()
    {
        var turn = AnimationClip.Loop(1f).Spin("Body", yaw: 360f);
        var animator = Animate(new AnimatorController().State("Move", turn, speedBy: "Rate", offsetBy: "Offset"));
        animator.SetFloat("Offset", 0.5f);
        animator.SetFloat("Rate", 2f);
        // At rate 2, an eighth of a second covers a quarter lap. With the offset of half a lap
        // that makes 0.75 × 360 = 270 degrees, which faces left.
        host.Run(0.125f);
        Near.Equal(Vector3.Left, body.Forward);
    }

    [Fact]
    public void Root_motion_moves_the_object_unless_a_component_takes_the_pass()
    {
        creature.Transform.Euler = new Vector3(0f, 90f, 0f);
        // Each lap travels one unit along the creature's own forward. Turned by 90 degrees that is
        // world x, and two laps fit into the second.
        Animate(AnimatorController.Playing(AnimationClip.Loop(0.5f).Travel(Vector3.Forward)));
        host.Run(1f);
        Near.Equal(new Vector3(2f, 0f, 0f), creature.Transform.Position);

        // A component that handles the pass takes over the motion: the object stays put, and the
        // one lap run here arrives as the taker's sum instead.
        var taker = creature.Add<RootTaker>();
        host.Run(0.5f);
        Near.Equal(new Vector3(2f, 0f, 0f), creature.Transform.Position);
        Near.Equal(Vector3.Right, taker.Taken);
    }

    [Fact]
    public void Looking_and_aiming_follow_their_weights_without_piling_up()
    {
        // Seen from the head at (0, 1, 0), the target is at the same height and 45 degrees to the
        // side, so half weight turns the head by 22.5. Sixteen frames pass before the check, so a
        // turn added to the previous frame's would overshoot.
        var target = new SceneObject("Target") { Transform = { Position = new Vector3(5f, 1f, 5f) } }.Transform;
        creature.Add(new Animator { lookAtHead = head });
        var looker = creature.Add(new Looker { target = target, weight = 0.5f });
        host.Run(1f);
        Assert.Equal(22.5f, head.Euler.Y, 1);

        var rig = creature.Add(new AimRig { bone = head, target = target });
        // The looker is still at half weight, yet the rig must land on 45 exactly, not add its
        // turn to the other's.
        rig.weight = 1f;
        host.Run(1f);
        Assert.Equal(45f, head.Euler.Y, 1);

        (rig.Enabled, looker.weight) = (false, 0f);
        // This animator has no controller, so the head has to return to its rest pose without a
        // clip that moves it.
        host.Step();
        Near.Equal(Vector3.Forward, head.Forward);
    }

    [Fact]
    public void Out_of_view_only_the_posing_stops()
    {
        // The camera stands far to the side and looks straight ahead, so the creature at the
        // origin is out of its view. Events must still be sent there, although the pose is not
        // applied.
        var camera = new SceneObject("Camera") { Transform = { Position = new Vector3(100f, 0f, -10f) } }.Add<Camera>();
        Animate(AnimatorController.Playing(At(2f).Event(0.5f, nameof(Listener.Begin))));
        var listener = creature.Add<Listener>();
        host.Run(1f);
        Assert.Equal((0f, 1), (body.LocalPosition.X, listener.Heard.Count));

        // The negated position points from the camera to the origin, which brings the creature
        // into view.
        camera.Transform.Forward = -camera.Transform.Position;
        host.Step();
        Assert.Equal(2f, body.LocalPosition.X);
    }

    [Fact]
    public void Copies_animate_their_own_parts_without_allocating()
    {
        var step = AnimationClip.Loop(0.3f).Swing("Head", pitch: 20f).Event(0.5f, nameof(Listener.Count));
        var animator = Animate(new AnimatorController().State("A", step).State("B", At(2f))
            .Transition("A", "B", When.Finished).Transition("B", "A", When.Finished));
        creature.Add<Listener>();
        // Made after the listener is added, so the copy has its own. With the original's animator
        // off, a copy that still moved the original's parts would turn this head.
        var copy = creature.Instantiate();
        animator.Enabled = false;
        host.Run(5f);

        // Measured after five seconds of play, so that start-up allocations stay out of the count.
        Assert.Equal(0, host.AllocatedDuring(100));
        Assert.True(copy.Require<Listener>().Counted > 4);
        Assert.Equal(Quaternion.Identity, head.LocalRotation);
    }

    /// <summary>
    /// A single key at time 0 holds the body x units from rest throughout the loop.
    /// </summary>
    private static AnimationClip At(float x) => AnimationClip.Loop(1f).Move("Body", (0f, x, 0f, 0f));

    private Animator Animate(AnimatorController controller) => creature.Add(new Animator { Controller = controller });

    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public int Counted { get; private set; }

        public void Begin() => Heard.Add("begin");

        /// <summary>
        /// Records whether a fade was running when the event arrived, which could not be told after
        /// the run.
        /// </summary>
        public void End() => Heard.Add(Require<Animator>().IsInTransition() ? "end in transition" : "end");

        public void Count() => Counted++;
    }

    private sealed class RootTaker : Component
    {
        public Vector3 Taken { get; private set; }

        protected override void OnRootMotionPass() => Taken += Require<Animator>().DeltaPosition;
    }

    private sealed class Looker : Component
    {
        public Transform target = null!;
        public float weight;

        protected override void OnIKPass()
        {
            Require<Animator>().SetLookAtWeight(weight, 1f, 1f);
            Require<Animator>().SetLookAtPosition(target.Position);
        }
    }
}
