using System.Runtime.CompilerServices;

namespace Mirvo.Engine.Desktop;

/// <summary>Neighbours in a sorted <see cref="DrawQueue"/> that share a mesh and a surface.</summary>
/// <param name="IsSmall">Cheaper to merge with other small runs than to give a draw call of its own.</param>
internal readonly record struct DrawRun(int Start, int Count, bool IsSmall);

/// <summary>The items of one pass, and the order to draw them in.</summary>
internal sealed class DrawQueue
{
    private const int SmallRunVertices = 1500;

    private readonly List<DrawItem> items = [];
    private readonly List<int> order = [];
    private readonly List<DrawRun> runs = [];
    private readonly List<ulong> keys = [];

    public ReadOnlySpan<DrawRun> Runs => runs.AsSpan();

    /// <summary>By place in the sorted order.</summary>
    public ref DrawItem this[int place] => ref items.AsSpan()[order[place]];

    public void Clear()
    {
        items.Clear();
        order.Clear();
        runs.Clear();
    }

    public void Add(in DrawItem item)
    {
        order.Add(items.Count);
        items.Add(item);
    }

    /// <summary>
    /// For what is solid: few draw calls first, then near before far and backdrops last, so that hidden pixels are not
    /// shaded.
    /// </summary>
    public void SortIntoBatches()
    {
        keys.Clear();
        foreach (ref var item in items.AsSpan())
            keys.Add((ulong)RuntimeHelpers.GetHashCode(item.Mesh) << 32 | (ulong)item.Surface << 24 | Nearness(item));
        FindRuns();

        keys.Clear();
        foreach (var run in runs)
        {
            ref var first = ref this[run.Start];
            ulong stage = (first.IsBackdrop ? 2ul : 0) + (run.IsSmall ? 1ul : 0);
            keys.Add(stage << 32 | (ulong)first.Surface << 24 | Nearness(first));
        }
        keys.AsSpan().Sort(runs.AsSpan());
    }

    /// <summary>For what is see-through. Items equally far keep the order they came in, so that they do not flicker.</summary>
    public void SortFarToNear()
    {
        keys.Clear();
        foreach (ref var item in items.AsSpan())
            keys.Add((ulong)(ushort)(item.SortingOrder - short.MinValue) << 48
                | (0xFFFFFF - Nearness(item)) << 24 | (uint)keys.Count);
        FindRuns();
    }

    /// <summary>The depth in 24 bits, in millimetres from a kilometre behind the camera.</summary>
    private static ulong Nearness(in DrawItem item) => Math.Min((ulong)((item.Depth + 1000f) * 1000f), 0xFFFFFF);

    private void FindRuns()
    {
        keys.AsSpan().Sort(order.AsSpan());
        for (int start = 0, end = 0; start < order.Count; start = end)
        {
            ref var first = ref this[start];
            bool flashes = false;
            for (; end < order.Count && this[end].Mesh == first.Mesh && this[end].Surface == first.Surface; end++)
                flashes |= this[end].Instance.Overlay.A > 0f;
            runs.Add(new DrawRun(
                start, end - start, !flashes && (end - start) * first.Mesh.Positions.Length <= SmallRunVertices));
        }
    }
}
