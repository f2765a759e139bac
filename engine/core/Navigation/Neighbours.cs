namespace Mirvo.Engine;

/// <summary>
/// Works out how far each agent is, or is about to be, inside others, by sorting them into hashed squares anew every frame.
/// Each agent meets those before it in the four squares around its nearest corner, a vector's width of them at a time.
/// </summary>
internal sealed partial class Neighbours
{
    /// <summary>How far apart, and how many seconds ahead, agents see each other coming.</summary>
    private const float Sight = 1.5f;
    private const float Foresight = 0.5f;

    /// <summary>By the agents' order in the roster.</summary>
    private Agent[] agents = [];
    private Vector2[] crowding = [];

    /// <summary>The agents sorted by slot, in the roster's order within each, after a vector's width of room.</summary>
    private Lanes lanes = new(0);

    /// <summary>Once sorted, where each slot's agents end in <see cref="lanes"/>; they begin where the one before ends.</summary>
    private int[] ends = [];

    /// <summary>While the survey goes down the roster, where each slot's agents that are still to come begin.</summary>
    private int[] reached = [];
    private int slotMask;

    public void Survey(Roster<NavAgent> roster)
    {
        Reserve(roster.Count);
        int count = 0;
        float widest = 0f;
        foreach (var agent in roster)
        {
            agents[count] = new Agent(agent.Place, agent.Velocity.XZ, agent.radius);
            crowding[count++] = default;
            widest = MathF.Max(widest, agent.radius);
        }
        Sort(count, (widest * 2f + Sight) * 2f);
        for (int index = 0; index < count; index++)
            Meet(index);
    }

    /// <summary>The move that would take an agent, by its place in the survey, out of all others.</summary>
    public Vector2 Crowding(int index) => crowding[index];

    private void Reserve(int count)
    {
        if (agents.Length >= count)
            return;
        int room = (int)BitOperations.RoundUpToPowerOf2((uint)count * 2);
        (agents, crowding, lanes) = (new Agent[room], new Vector2[room], new Lanes(room));
        (ends, reached, slotMask) = (new int[room * 2 + 1], new int[room * 2 + 1], room * 2 - 1);
    }

    /// <summary>
    /// A square is twice as wide as any reach, so the four around an agent's nearest corner hold all that it can meet.
    /// </summary>
    private void Sort(int count, float squareSize)
    {
        Array.Clear(ends);
        ends[0] = Width;
        for (int index = 0; index < count; index++)
        {
            ref var agent = ref agents[index];
            var place = agent.Place / squareSize;
            (agent.Left, agent.Near) = (Maths.FloorToInt(place.X - 0.5f), Maths.FloorToInt(place.Y - 0.5f));
            ends[(agent.Slot = SlotOf(Maths.FloorToInt(place.X), Maths.FloorToInt(place.Y))) + 1]++;
        }
        for (int slot = 1; slot < ends.Length; slot++)
            ends[slot] += ends[slot - 1];
        // Each slot's count now says where it begins; filling it moves that on to where it ends.
        ends.CopyTo(reached);
        for (int index = 0; index < count; index++)
            lanes.Set(ends[agents[index].Slot]++, index, agents[index]);
    }

    private int BeginOf(int slot) => slot == 0 ? Width : ends[slot - 1];

    private int SlotOf(int x, int z) => x + z * 0x2F6B5A6 & slotMask;

    private record struct Agent(Vector2 Place, Vector2 Velocity, float Radius)
    {
        /// <summary>The square to the left of and nearer than the agent's nearest corner, and the slot of its own.</summary>
        public int Left, Near, Slot;
    }
}
