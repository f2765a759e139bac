/*
 * Checks when MaintainGlobalEuler forces its rotation, depending on the lifecycle flags it is
 * given. The tests knock the holder out of its rotation, step the host and see whether the
 * rotation came back. Flags are changed in two ways, by assigning another flags object and by
 * switching a flag inside one already assigned, and both have to take effect by the next frame.
 */
using MirvoKit;
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

public sealed class HeldRotationTests : IDisposable
{
    private static readonly Vector3 Held = new(52f, 0f, 0f);
    private readonly TestHost host = KitApp.BootEmpty();

    public HeldRotationTests() => host.Step();

    public void Dispose() => host.Dispose();

    public static TheoryData<LifecycleMessage> Moments =>
        [LifecycleMessage.OnFrame, LifecycleMessage.OnLateFrame, LifecycleMessage.OnPhysicsStep];

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_rotation_is_held_from_the_very_next_frame_whose_flag_is_set_whether_the_flag_or_the_flags_change(LifecycleMessage moment)
    {
        var holder = Place(new MaintainGlobalEuler { globalEuler = Held });
        bool HeldThroughAFrame(MaintainGlobalEuler holder) => this.HeldThroughAFrame(holder, moment);
        // No flags have been assigned yet, so the knocked rotation must stay as it is.
        Assert.False(HeldThroughAFrame(holder));

        holder.updateAt = Only(moment);
        Assert.True(HeldThroughAFrame(holder));

        holder.updateAt = new LifecycleMessageFlags();
        Assert.False(HeldThroughAFrame(holder));

        // Two holders share one flags object, so switching it must reach both, and neither may
        // displace the other.
        var shared = new LifecycleMessageFlags();
        var other = Place(new MaintainGlobalEuler { globalEuler = Held, updateAt = shared });
        holder.updateAt = shared;
        // Lets both live through a frame with the flags off, so that the switch below is a change
        // made while they are running.
        host.Step();
        Switch(shared, moment, true);
        Assert.True(HeldThroughAFrame(holder) && HeldThroughAFrame(other));
        Switch(shared, moment, false);
        Assert.False(HeldThroughAFrame(holder) || HeldThroughAFrame(other));
    }

    [Fact]
    public void At_creation_and_before_the_first_frame_it_is_held_only_when_asked()
    {
        var created = Place(new MaintainGlobalEuler { globalEuler = Held, updateAt = new() { OnCreated = true } });
        var first = Place(new MaintainGlobalEuler { globalEuler = Held, updateAt = new() { OnFirstFrame = true } });
        // There is no step between placing and this check: OnCreated acts during creation, while
        // OnFirstFrame has to wait for the step below.
        Assert.True(IsHeld(created));
        Assert.False(IsHeld(first));

        host.Step();
        Assert.True(IsHeld(first));
        // Both moments happen once, so a rotation disturbed later is not restored.
        Assert.False(HeldThroughAFrame(created, LifecycleMessage.OnPhysicsStep) || HeldThroughAFrame(first, LifecycleMessage.OnPhysicsStep));
    }

    /// <summary>One frame, or two where a physics step must fall between.</summary>
    private bool HeldThroughAFrame(MaintainGlobalEuler holder, LifecycleMessage moment)
    {
        holder.Transform.Euler = new Vector3(0f, 90f, 0f);
        host.Step(moment == LifecycleMessage.OnPhysicsStep ? 2 : 1);
        return IsHeld(holder);
    }

    /// <summary>
    /// Euler angles are read back from the transform, so a small tolerance allows for rounding.
    /// </summary>
    private static bool IsHeld(MaintainGlobalEuler holder) => Vector3.Distance(holder.Transform.Euler, Held) < 1e-3f;

    private static LifecycleMessageFlags Only(LifecycleMessage moment)
    {
        var flags = new LifecycleMessageFlags();
        Switch(flags, moment, true);
        return flags;
    }

    private static void Switch(LifecycleMessageFlags flags, LifecycleMessage moment, bool on)
    {
        switch (moment)
        {
            case LifecycleMessage.OnFrame:
                flags.OnFrame = on;
                break;
            case LifecycleMessage.OnLateFrame:
                flags.OnLateFrame = on;
                break;
            // Moments supplies three values, which leaves OnPhysicsStep for this branch.
            default:
                flags.OnPhysicsStep = on;
                break;
        }
    }
}
