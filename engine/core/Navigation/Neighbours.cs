namespace Mirvo.Engine;

/// <summary>
/// Works out how far each agent is, or is about to be, inside others, by sorting them into hashed squares anew every frame.
/// </summary>
internal sealed class Neighbours
{
    /// <summary>How far apart, and how many seconds ahead, agents see each other coming.</summary>
    private const float Sight = 1.5f;
    private const float Foresight = 0.5f;

    private Entry[] entries = [];
    private int[] lastInSquare = [];

    public void Survey(Roster<NavAgent> agents)
    {
        if (entries.Length < agents.Count)
        {
            entries = new Entry[BitOperations.RoundUpToPowerOf2((uint)agents.Count * 2)];
            lastInSquare = new int[entries.Length * 2];
        }
        Array.Fill(lastInSquare, -1);
        int count = 0;
        float widest = 0f;
        foreach (var agent in agents)
        {
            entries[count++] = new Entry { Place = agent.Place, Velocity = agent.Velocity.XZ, Radius = agent.radius };
            widest = MathF.Max(widest, agent.radius);
        }
        for (int i = 0; i < count; i++)
            Enter(i, (widest * 2f + Sight) * 2f);
    }

    /// <summary>The move that would take an agent, by its place in the survey, out of all others.</summary>
    public Vector2 Crowding(int index) => entries[index].Crowding;

    /// <summary>
    /// Meets those entered before. A square is twice as wide as any reach, so the four around the nearest corner hold them all.
    /// </summary>
    private void Enter(int index, float squareSize)
    {
        var place = entries[index].Place / squareSize;
        int left = Maths.FloorToInt(place.X - 0.5f), near = Maths.FloorToInt(place.Y - 0.5f);
        for (int corner = 0; corner < 4; corner++)
        {
            for (int other = LastIn(left + corner % 2, near + corner / 2); other >= 0; other = entries[other].Earlier)
                Separate(ref entries[index], ref entries[other], index);
        }
        ref int last = ref LastIn(Maths.FloorToInt(place.X), Maths.FloorToInt(place.Y));
        (entries[index].Earlier, last) = (last, index);
    }

    private static void Separate(ref Entry entry, ref Entry other, int index)
    {
        var apart = entry.Place - other.Place;
        float room = entry.Radius + other.Radius;
        if (apart.LengthSquared() > (room + Sight) * (room + Sight))
            return;
        var drift = entry.Velocity - other.Velocity;
        var atNearest = apart
            + drift * Maths.Clamp(Maths.Fraction(-Vector2.Dot(apart, drift), drift.LengthSquared()), 0f, Foresight);
        float overlap = room - atNearest.Length();
        if (overlap <= 0f)
            return;
        // Head on, both keep to the right; on the very same spot, each leaves in a direction of its own.
        var away = atNearest.Length() > 1e-3f ? atNearest
            : drift.Length() > 1e-3f ? new Vector2(drift.Y, -drift.X)
            : new Vector2(MathF.Cos(index), MathF.Sin(index));
        var push = away.Normalized * overlap;
        entry.Crowding += push;
        other.Crowding -= push;
    }

    private ref int LastIn(int x, int z) => ref lastInSquare[x + z * 0x2F6B5A6 & lastInSquare.Length - 1];

    private record struct Entry(Vector2 Place, Vector2 Velocity, float Radius, Vector2 Crowding, int Earlier);
}
