namespace Mirvo.Engine;

/// <summary>
/// A set that keeps the order of adding and may change while it is walked: a walk skips what was removed and does not
/// reach what was added. Adding and removing take constant time, and nothing allocates once it has grown. Only the engine
/// changes one; the rest of the program reads it.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);

    /// <summary>Beside each slot, whether a walk passes it by; none until something is passed by.</summary>
    private List<bool>? passed;
    private int walks;

    public int Count => slotOf.Count;

    public bool Contains(T item) => slotOf.ContainsKey(item);

    internal void Add(T item)
    {
        CloseGaps();
        if (!slotOf.TryAdd(item, slots.Count))
            return;
        slots.Add(item);
        passed?.Add(false);
    }

    internal void Remove(T item)
    {
        if (!slotOf.Remove(item, out int slot))
            return;
        slots[slot] = null;
        passed?[slot] = false;
    }

    /// <summary>
    /// Has walks pass an item by, or reach it again, while it keeps its place. It changes a walk under way from the next
    /// step on.
    /// </summary>
    internal void PassBy(T item, bool passes)
    {
        if (!slotOf.TryGetValue(item, out int slot) || (passed is null && !passes))
            return;
        passed ??= [.. new bool[slots.Count]];
        passed[slot] = passes;
    }

    internal void Clear()
    {
        for (int slot = 0; slot < slots.Count; slot++)
        {
            if (slots[slot] is { } item)
                Remove(item);
        }
    }

    public List<T> ToList() => [.. slots.OfType<T>()];

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count - Count <= Count / 4)
            return;
        int kept = 0;
        for (int i = 0; i < slots.Count; i++)
        {
            if (slots[i] is { } item)
            {
                slotOf[item] = kept;
                passed?[kept] = passed[i];
                slots[kept++] = item;
            }
        }
        passed?.RemoveRange(kept, slots.Count - kept);
        slots.RemoveRange(kept, slots.Count - kept);
    }

    public struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int end = roster.slots.Count;
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } item && roster.passed?[next - 1] != true)
                {
                    Current = item;
                    return true;
                }
            }
            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
