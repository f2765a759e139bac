namespace Mirvo.Engine;

/// <summary>Works out how far each agent stands inside others, by sorting them into hashed squares anew every frame.</summary>
internal sealed class Neighbours
{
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
        float widest = 0.25f;
        foreach (var agent in agents)
        {
            entries[count++] = new Entry { Place = agent.Place, Radius = agent.radius };
            widest = MathF.Max(widest, agent.radius);
        }
        for (int i = 0; i < count; i++)
            Enter(i, widest * 4f);
    }

    /// <summary>The move that would take an agent, by its place in the survey, out of all others.</summary>
    public Vector2 Crowding(int index) => entries[index].Crowding;

    /// <summary>Meets those entered before. A square is twice as wide as any reach, so the four around the nearest corner hold them all.</summary>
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
        float distance = apart.Length();
        float overlap = entry.Radius + other.Radius - distance;
        if (overlap <= 0f)
            return;
        // Agents on the very same spot leave it in directions of their own.
        var push = overlap * (distance > 1e-4f ? apart / distance : new Vector2(MathF.Cos(index), MathF.Sin(index)));
        entry.Crowding += push;
        other.Crowding -= push;
    }

    private ref int LastIn(int x, int z) => ref lastInSquare[x + z * 0x2F6B5A6 & lastInSquare.Length - 1];

    private record struct Entry(Vector2 Place, float Radius, Vector2 Crowding, int Earlier);
}
