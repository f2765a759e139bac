namespace Mirvo.Engine;

/// <summary>One A* search at a time over a grid. It can stop after any cell and go on in a later frame.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    /// <summary>
    /// Overrating the way left keeps the search narrow; straightening the path wins back most of what that costs.
    /// </summary>
    private const float Haste = 1.4f;

    /// <summary>A search that has taken this many cells checks whether its goal can be reached at all.</summary>
    private const int CellsBeforeDoubt = 400;

    private const float Diagonal = 1.41421356f;

    private readonly Node[] nodes = new Node[grid.Columns * grid.Rows];
    private readonly PriorityQueue<int, float> frontier = new(4096);
    private readonly List<Vector2> trail = new(256);
    private readonly NavIslands islands = new(grid);
    private int search;
    private int cellsTaken;
    private Vector2 start;
    private Vector2 wish;
    private Vector2 goal;
    private (int X, int Z) goalCell;
    private int closest;

    public NavGrid Grid => grid;

    public void Begin(Vector2 from, Vector2 to)
    {
        (start, wish, cellsTaken) = (from, to, 0);
        Aim(grid.Nearest(to) ?? from);
    }

    /// <summary>Spends cells from the budget, and tells whether the search is over.</summary>
    public bool Advance(ref int budget)
    {
        for (; budget > 0; budget--)
        {
            if (++cellsTaken == CellsBeforeDoubt && islands.NearestReachable(start, wish) is var reachable
                && grid.Coordinates(reachable) != goalCell)
                Aim(reachable);
            if (!frontier.TryDequeue(out int cell, out _))
                return true;
            if (nodes[cell].Mark != search)
                continue;
            nodes[cell].Mark = -search;
            if (Vector2.DistanceSquared(grid.CenterOf(cell), wish) < Vector2.DistanceSquared(grid.CenterOf(closest), wish))
                closest = cell;
            if (cell == goalCell.Z * grid.Columns + goalCell.X)
            {
                closest = cell;
                return true;
            }
            Expand(cell);
        }
        return false;
    }

    /// <summary>Writes the corners of the finished search, last first. They end as near to the goal as it got.</summary>
    public void WriteCorners(List<Vector2> corners)
    {
        var (z, x) = Math.DivRem(closest, grid.Columns);
        var anchor = (x, z) == goalCell ? goal : grid.ClampInto(wish, x, x, z);
        TraceBack();
        corners.Clear();
        corners.Add(anchor);
        for (int i = 1; i < trail.Count; i++)
        {
            if (!grid.IsClear(trail[i], anchor))
                corners.Add(anchor = trail[i - 1]);
        }
    }

    private void Aim(Vector2 target)
    {
        (goal, goalCell) = (target, grid.Coordinates(target));
        search++;
        frontier.Clear();
        closest = grid.CellAt(start);
        nodes[closest] = new Node(search, closest, 0f);
        frontier.Enqueue(closest, 0f);
    }

    private void Expand(int cell)
    {
        var (z, x) = Math.DivRem(cell, grid.Columns);
        for (int dz = -1; dz <= 1; dz++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int next = cell + dz * grid.Columns + dx;
                if (!grid.IsOpen(next) || !grid.IsOpen(cell + dx) || !grid.IsOpen(next - dx))
                    continue;
                float cost = nodes[cell].Cost + (dx == 0 || dz == 0 ? 1f : Diagonal);
                ref var node = ref nodes[next];
                if (node.Mark == -search || (node.Mark == search && node.Cost <= cost))
                    continue;
                node = new Node(search, cell, cost);
                frontier.Enqueue(next, cost + Haste * new Vector2(goalCell.X - x - dx, goalCell.Z - z - dz).Length());
            }
        }
    }

    /// <summary>Lists the cells at which the way turns, from its end back to its start.</summary>
    private void TraceBack()
    {
        trail.Clear();
        for (int cell = closest, heading = int.MaxValue; heading != 0; cell += heading)
        {
            if (nodes[cell].From - cell != heading)
                trail.Add(grid.CenterOf(cell));
            heading = nodes[cell].From - cell;
        }
        trail.Add(start);
    }

    /// <param name="Mark">The number of the search that reached the cell, negated once that search is done with it.</param>
    private record struct Node(int Mark, int From, float Cost);
}
