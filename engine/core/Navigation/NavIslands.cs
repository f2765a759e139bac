namespace Mirvo.Engine;

/// <summary>
/// Knows which parts of a grid are connected, so that a search for an unreachable goal need not flood all it can reach. It joins
/// whole runs of open cells rather than single cells, and only when asked after a change.
/// </summary>
internal sealed class NavIslands(NavGrid grid)
{
    private readonly List<Run> runs = new(grid.Rows * 16);
    private readonly int[] firstRunOfRow = new int[grid.Rows + 1];
    private int? version;

    /// <summary>The point nearest to <paramref name="goal"/> that can be walked to from an open point.</summary>
    public Vector2 NearestReachable(Vector2 from, Vector2 goal)
    {
        if (version != grid.Version)
            Survey();
        int island = IslandAt(from);
        int goalRow = grid.Coordinates(goal).Z;
        var nearest = from;
        for (int away = 0; away < grid.Rows && (away - 1) * grid.CellSize <= Vector2.Distance(nearest, goal); away++)
        {
            SearchRow(goalRow + away);
            SearchRow(goalRow - away);
        }
        return nearest;

        void SearchRow(int z)
        {
            if (z < 0 || z >= grid.Rows)
                return;
            for (int i = firstRunOfRow[z]; i < firstRunOfRow[z + 1]; i++)
            {
                var candidate = grid.ClampInto(goal, runs[i].First, runs[i].Last, z);
                if (Vector2.DistanceSquared(candidate, goal) < Vector2.DistanceSquared(nearest, goal) && Root(i) == island)
                    nearest = candidate;
            }
        }
    }

    private int IslandAt(Vector2 point)
    {
        var (x, z) = grid.Coordinates(point);
        for (int i = firstRunOfRow[z]; i < firstRunOfRow[z + 1]; i++)
        {
            if (x >= runs[i].First && x <= runs[i].Last)
                return Root(i);
        }
        return -1;
    }

    private void Survey()
    {
        version = grid.Version;
        runs.Clear();
        for (int z = 1; z < grid.Rows; z++)
        {
            var row = grid.Row(z);
            for (int end = 0; row[end..].IndexOf((short)0) is >= 0 and int gap;)
            {
                int first = end + gap;
                end = first + row[first..].IndexOfAnyExcept((short)0);
                runs.Add(new Run(first, end - 1, runs.Count));
            }
            firstRunOfRow[z + 1] = runs.Count;
            JoinWithRowBelow(z);
        }
    }

    private void JoinWithRowBelow(int z)
    {
        var all = runs.AsSpan();
        for (int below = firstRunOfRow[z - 1], here = firstRunOfRow[z]; below < firstRunOfRow[z] && here < all.Length;)
        {
            if (all[below].First <= all[here].Last && all[here].First <= all[below].Last)
                all[Root(here)].Parent = Root(below);
            if (all[below].Last < all[here].Last)
                below++;
            else
                here++;
        }
    }

    private int Root(int run)
    {
        var all = runs.AsSpan();
        while (all[run].Parent != run)
            run = all[run].Parent = all[all[run].Parent].Parent;
        return run;
    }

    private record struct Run(int First, int Last, int Parent);
}
