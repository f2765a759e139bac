using System.Runtime.Intrinsics;

namespace Mirvo.Engine;

internal sealed partial class Neighbours
{
    private static readonly int Width = Vector<float>.Count;
    private static readonly Vector<int> LaneNumbers = new([.. Enumerable.Range(0, Vector<int>.Count)]);

    /// <summary>
    /// Meets, in the four squares, the agents that come before it in the roster, the latest first. The pushes are summed in
    /// that fixed order, so the survey comes out the same to the last bit whatever the vector's width. As the agents are
    /// met in the roster's order, those before it in a slot are the ones that the survey has reached there.
    /// </summary>
    private void Meet(int index)
    {
        ref readonly var agent = ref agents[index];
        var seeker = new Seeker(agent, index);
        for (int corner = 0; corner < 4; corner++)
        {
            int slot = SlotOf(agent.Left + corner % 2, agent.Near + corner / 2);
            for (int top = reached[slot], begin = BeginOf(slot); top > begin; top -= Width)
                Meet(seeker, top - Width, begin);
        }
        reached[agent.Slot]++;
    }

    /// <summary>
    /// Finds where each pair comes closest within the foresight, and pushes apart those that overlap there. The lanes work
    /// the same sums as one pair alone would, so a survey does not depend on the vector's width.
    /// </summary>
    /// <param name="first">The lowest of a width of lanes, all before the seeker. Those below begin are another slot's.</param>
    private void Meet(in Seeker seeker, int first, int begin)
    {
        int index = seeker.Index;
        var apartX = seeker.X - new Vector<float>(lanes.X, first);
        var apartZ = seeker.Z - new Vector<float>(lanes.Z, first);
        var room = seeker.Radius + new Vector<float>(lanes.Radius, first);
        var reach = room + new Vector<float>(Sight);
        var seen = Vector.OnesComplement(Vector.GreaterThan(apartX * apartX + apartZ * apartZ, reach * reach))
            & Vector.GreaterThanOrEqual(LaneNumbers, new Vector<int>(begin - first));
        if (seen == Vector<int>.Zero)
            return;

        var driftX = seeker.VelocityX - new Vector<float>(lanes.VelocityX, first);
        var driftZ = seeker.VelocityZ - new Vector<float>(lanes.VelocityZ, first);
        var speedSquared = driftX * driftX + driftZ * driftZ;
        var fraction = Vector.ConditionalSelect(
            Vector.Equals(speedSquared, Vector<float>.Zero), Vector<float>.Zero,
            -(apartX * driftX + apartZ * driftZ) / speedSquared);
        var foresight = new Vector<float>(Foresight);
        var ahead = Vector.ConditionalSelect(
            Vector.LessThan(fraction, Vector<float>.Zero), Vector<float>.Zero,
            Vector.ConditionalSelect(Vector.GreaterThan(fraction, foresight), foresight, fraction));
        var nearX = apartX + driftX * ahead;
        var nearZ = apartZ + driftZ * ahead;
        var nearest = Vector.SquareRoot(nearX * nearX + nearZ * nearZ);
        var overlap = room - nearest;
        var hits = seen & Vector.GreaterThan(overlap, Vector<float>.Zero);
        if (hits == Vector<int>.Zero)
            return;

        var pushX = nearX / nearest * overlap;
        var pushZ = nearZ / nearest * overlap;
        for (uint bits = LanesOf(hits); bits != 0; bits &= ~(1u << (31 - BitOperations.LeadingZeroCount(bits))))
        {
            int lane = 31 - BitOperations.LeadingZeroCount(bits);
            var push = nearest[lane] > 1e-3f ? new Vector2(pushX[lane], pushZ[lane])
                : Sidestep(new Vector2(driftX[lane], driftZ[lane]), index) * overlap[lane];
            crowding[index] += push;
            crowding[lanes.Index[first + lane]] -= push;
        }
    }

    /// <summary>A bit for each lane that is set.</summary>
    private static uint LanesOf(Vector<int> mask)
    {
        if (Vector<int>.Count == Vector256<int>.Count)
            return mask.AsVector256().ExtractMostSignificantBits();
        if (Vector<int>.Count == Vector128<int>.Count)
            return mask.AsVector128().ExtractMostSignificantBits();
        uint bits = 0;
        for (int lane = 0; lane < Width; lane++)
            bits |= mask[lane] != 0 ? 1u << lane : 0u;
        return bits;
    }

    /// <summary>Head on, both keep to the right; on the very same spot, each leaves in a direction of its own.</summary>
    private static Vector2 Sidestep(Vector2 drift, int index) =>
        (drift.Length() > 1e-3f ? new Vector2(drift.Y, -drift.X) : new Vector2(MathF.Cos(index), MathF.Sin(index))).Normalized;

    /// <summary>One agent in every lane.</summary>
    private readonly struct Seeker(in Agent agent, int index)
    {
        public readonly Vector<float> X = new(agent.Place.X), Z = new(agent.Place.Y), Radius = new(agent.Radius);
        public readonly Vector<float> VelocityX = new(agent.Velocity.X), VelocityZ = new(agent.Velocity.Y);
        public readonly int Index = index;
    }

    /// <summary>What a survey knows of each agent, from a vector's width on, so that lanes below a slot may be read.</summary>
    private sealed class Lanes(int room)
    {
        public readonly float[] X = new float[room + Width];
        public readonly float[] Z = new float[room + Width];
        public readonly float[] VelocityX = new float[room + Width];
        public readonly float[] VelocityZ = new float[room + Width];
        public readonly float[] Radius = new float[room + Width];
        public readonly int[] Index = new int[room + Width];

        public void Set(int lane, int index, in Agent agent)
        {
            (X[lane], Z[lane], Radius[lane]) = (agent.Place.X, agent.Place.Y, agent.Radius);
            (VelocityX[lane], VelocityZ[lane], Index[lane]) = (agent.Velocity.X, agent.Velocity.Y, index);
        }
    }
}
