using MirvoKit;
using static Saucer.Game.Tests.EconomyParts;

namespace Saucer.Game.Tests;

public sealed class HeldRotationTests
{
    [Fact]
    public void A_rotation_is_held_in_each_frame_whose_flag_is_set_from_the_frame_after_it_changes()
    {
        using var host = KitApp.BootEmpty();
        host.Step();
        var held = Place(new MaintainGlobalEuler { globalEuler = new Vector3(52f, 0f, 0f) });
        var shared = new LifecycleMessageFlags();
        var other = Place(new MaintainGlobalEuler { globalEuler = held.globalEuler, updateAt = shared });
        host.Step();

        bool HeldThroughAFrame(MaintainGlobalEuler holder)
        {
            holder.Transform.Euler = new Vector3(0f, 90f, 0f);
            host.Step();
            return Vector3.Distance(holder.Transform.Euler, holder.globalEuler) < 1e-3f;
        }

        Assert.False(HeldThroughAFrame(held));
        held.updateAt.OnFrame = true;
        Assert.True(HeldThroughAFrame(held));
        held.updateAt.OnFrame = false;
        Assert.False(HeldThroughAFrame(held));

        held.updateAt = shared;
        host.Step();
        shared.OnFrame = true;
        Assert.True(HeldThroughAFrame(held) && HeldThroughAFrame(other));

        other.Enabled = false;
        shared.OnFrame = false;
        other.Enabled = true;
        shared.OnFrame = true;
        Assert.True(HeldThroughAFrame(other));
    }
}
