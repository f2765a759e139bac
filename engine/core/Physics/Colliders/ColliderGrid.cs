/*
 * Enters each placed collider in the lists of the cells under its bounds, or in one shared list
 * when there are too many cells. Place and Remove both go through Move, which uses the collider's
 * stored Cells to leave the old lists before it enters the new ones. Gather walks the lists under
 * a box, or tests all colliders when they are fewer than the cells, and Filter makes the final
 * decision. The search number stamped on a collider keeps one that spans several cells from being
 * found twice.
 */
namespace Mirvo.Engine;

/// <summary>
/// Finds the colliders near a place. Space is cut into upright columns, and the table of columns repeats, so the world has no
/// edge. The columns' lists are linked through one array: a collider that wanders into new land allocates nothing.
/// </summary>
internal sealed class ColliderGrid
{
    public const float CellSize = 8f;

    private const int Side = 128;
    /// <summary>
    /// Up to 128 cells never reach further than 128 in a row, so no two of them wrap to the same
    /// list and a collider stands in a list at most once.
    /// </summary>
    private const int MostCells = Side;

    /// <summary>The list of colliders too large to be entered column by column, which every search visits.</summary>
    private const int Oversized = Side * Side;

    private readonly int[] firstLinks = new int[Oversized + 1];
    private Link[] links = new Link[1024];
    private int linksMade = 1;
    private int firstSpare;
    private long search;

    public Roster<Collider> All { get; } = new();

    public void Place(Collider collider) => Move(collider, CellRange.Under(collider.Min, collider.Max, CellSize));

    public void Remove(Collider collider) => Move(collider, CellRange.None);

    /// <summary>Appends the colliders whose bounds touch a box.</summary>
    /// <param name="continued">Leaves out what the search before found.</param>
    public void Gather(
        Vector3 min, Vector3 max, LayerMask layers, ColliderKinds kinds, List<Collider> found, bool continued = false)
    {
        if (!continued)
            search++;
        var filter = new Filter(min, max, layers, kinds, search, found);
        var cells = CellRange.Under(min, max, CellSize);
        // With 50 colliders, a box over 8 by 8 cells is cheaper as 50 tests than as 64 list walks.
        if (cells.Count > All.Count)
        {
            foreach (var collider in All)
                filter.Offer(collider);
            return;
        }
        OfferList(Oversized, filter);
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
                OfferList(ListAt(x, z), filter);
        }
    }

    /// <summary>
    /// Cells 128 apart share a list: an x of 130 and an x of 2 both give 2, and -1 gives 127. The
    /// bounds test in Filter sorts out the strangers.
    /// </summary>
    private static int ListAt(int x, int z) => (z & Side - 1) * Side + (x & Side - 1);

    private void OfferList(int list, in Filter filter)
    {
        for (int link = firstLinks[list]; link != 0; link = links[link].Next)
            filter.Offer(links[link].Collider!);
    }

    private void Move(Collider collider, CellRange cells)
    {
        if (cells == collider.Cells)
            return;
        if (cells == CellRange.None)
            All.Remove(collider);
        else if (collider.Cells == CellRange.None)
            All.Add(collider);
        // The old lists are found through Cells, so leaving them must come before the assignment.
        // None counts zero cells and touches no list.
        SetListed(collider, false);
        collider.Cells = cells;
        SetListed(collider, true);
    }

    private void SetListed(Collider collider, bool listed)
    {
        var cells = collider.Cells;
        if (cells.Count > MostCells)
        {
            SetListed(collider, Oversized, listed);
            return;
        }
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
                SetListed(collider, ListAt(x, z), listed);
        }
    }

    private void SetListed(Collider collider, int list, bool listed)
    {
        if (listed)
        {
            int link = TakeLink();
            links[link] = new Link(collider, firstLinks[list]);
            firstLinks[list] = link;
            return;
        }
        // The reference stands on the head or on the Next that leads to the link, so one write
        // unhooks either. The collider must be in the list, as nothing else ends the loop.
        ref int pointer = ref firstLinks[list];
        while (links[pointer].Collider != collider)
            pointer = ref links[pointer].Next;
        int freed = pointer;
        pointer = links[freed].Next;
        links[freed] = new Link(null, firstSpare);
        firstSpare = freed;
    }

    private int TakeLink()
    {
        if (firstSpare is not 0 and int spare)
        {
            firstSpare = links[spare].Next;
            return spare;
        }
        if (linksMade == links.Length)
            Array.Resize(ref links, linksMade * 4);
        return linksMade++;
    }

    /// <summary>Link 0 is never used: it ends a list.</summary>
    private struct Link(Collider? collider, int next)
    {
        public readonly Collider? Collider = collider;
        public int Next = next;
    }

    private readonly struct Filter(
        Vector3 min, Vector3 max, LayerMask layers, ColliderKinds kinds, long search, List<Collider> found)
    {
        public void Offer(Collider collider)
        {
            if (collider.Is(kinds) && layers.Contains(collider.Layer) && collider.LastSearch != search
                && Vector3.LessThanOrEqualAll(collider.Min, max) && Vector3.LessThanOrEqualAll(min, collider.Max))
            {
                collider.LastSearch = search;
                found.Add(collider);
            }
        }
    }
}
