/*
 * Tests the components that turn a character's head, body target or root motion. The look
 * components steer an aim point towards a target, either by an eased shift or by a fixed share per
 * frame, and the animator module hands targets to the first kind. Looker builds the rig these
 * tests share. Results are read from transforms and the applied weight after the host has stepped.
 */
using MirvoKit.CharacterControls;

namespace MirvoKit.Tests.Characters;

public sealed class LookAtTests : IDisposable
{
    private readonly TestHost host = KitApp.BootEmpty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_look_jumps_to_a_first_target_glides_to_the_next_and_fades_when_its_module_pauses()
    {
        var module = new AnimatorIKLookAtModule();
        var look = Looker(new AnimatorIKLookAt { targetShiftEasing = new(MotionType.Linear), bodyWeight = 0f });
        // The animator component is what runs the module, so it is given both the look component
        // and the module list before the first step.
        look.SceneObject.Add(
            new CharacterAnimator { myAnimator = look.Require<Animator>(), myIKLookAt = look, modules = [module] });
        host.Step();

        // With no earlier target there is nothing to glide from, so one step puts the aim point on
        // it; the longer run lets the look reach full strength.
        module.TargetPoint = Cast.Point(4f, 0f, 4f);
        host.Step();
        Cast.AssertNear(new Vector3(4f, 0f, 4f), look.aimPoint!.Position);
        host.Run(1.1f);
        Cast.AssertNear(new Vector3(1f, 0f, 1f).Normalized, look.Require<Animator>().lookAtHead!.Forward);

        // Going from X 4 to X -4 in linear motion, 0.25 seconds reach X 0, the middle, so the
        // whole shift takes 0.5 seconds.
        module.TargetPoint = Cast.Point(-4f, 0f, 4f);
        host.Run(0.25f);
        Cast.AssertNear(new Vector3(0f, 0f, 4f), look.aimPoint.Position);

        // Once its target is destroyed the aim point stays where it was, and the pause fades the
        // weight to 0 without moving it.
        module.TargetPoint!.Destroy();
        host.Run(0.5f);
        module.Pause("death");
        host.Run(1.1f);
        Assert.Equal(0f, look.AppliedWeight);
        Cast.AssertNear(new Vector3(0f, 0f, 4f), look.aimPoint.Position);
    }

    [Fact]
    public void The_lerped_look_covers_a_share_of_the_way_each_frame_and_takes_its_aim_point_with_it()
    {
        // Each frame covers a tenth of the remaining way: 0 to 1, then 1 plus 0.9, which is 1.9.
        var look = Looker(new AnimatorIKLookAtLerped());
        look.SetLookAtTarget(Cast.Point(10f, 0f, 0f));
        host.Step(2);
        Cast.AssertNear(Vector3.Right * 1.9f, look.aimPoint!.Position);

        look.SceneObject.Destroy();
        Assert.False(look.aimPoint.IsAlive());
    }

    [Fact]
    public void Redirected_root_motion_moves_only_the_other_transform_and_only_once()
    {
        var other = Cast.Point(0f, 0f, 0f);
        var redirector = Cast.Spawn(root =>
        {
            root.Add(new Animator { Controller = AnimatorController.Playing(AnimationClip.Loop(1f).Travel(Vector3.Forward)) });
            return root.Add(new RootMotionRedirector { redirectTo = other });
        });
        // Both deltas are set once and ten steps follow. They must be used up on first use:
        // repeated, the other transform would climb to 10 and keep turning instead of ending one
        // unit up and facing right.
        redirector.SetDeltaPosition(Vector3.Up);
        redirector.SetDeltaRotation(new Vector3(0f, 90f, 0f));
        host.Step(10);

        Assert.Equal((Vector3.Zero, Vector3.Up), (redirector.Transform.Position, other.Position));
        Cast.AssertNear(Vector3.Right, other.Forward);
    }

    [Fact]
    public void The_upper_body_target_follows_the_player_once_there_is_one()
    {
        var aim = Cast.Point(0f, 0f, 0f);
        Cast.Spawn(root => root.Add(new UpperBodyLookAt { targetTransform = aim }));
        // This step runs with no player in the scene, which must be harmless; the next one copies
        // the player's position.
        host.Step();
        var player = Cast.Player(1f, 2f, 3f);
        host.Step();
        Assert.Equal(player.Position, aim.Position);
    }

    /// <summary>
    /// The animator and its head transform are set up before the look component is added, since
    /// that component works with the animator on its own object.
    /// </summary>
    private static T Looker<T>(T look) where T : Component => Cast.Spawn(root =>
    {
        Cast.Animator(root).lookAtHead = root.AddChild("Head").Transform;
        return root.Add(look);
    });
}
