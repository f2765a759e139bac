namespace Mirvo.Engine;

public sealed partial class NavAgent
{
    /// <summary>How far a destination may drift from the one that was searched for before the search is repeated.</summary>
    private const float Drift = 2f;

    /// <summary>The same for a destination that could not be reached, where the path's end does not follow the drift.</summary>
    private const float UnreachableDrift = 0.5f;

    /// <summary>The corners still to pass, the next one last.</summary>
    private readonly List<Vector2> corners = new(16);
    private Vector3 destination;
    private Vector2 searchedFor;
    private Plan? plan;

    internal bool IsInQueue { get; set; }

    internal void Replan(NavGrid? grid)
    {
        if (grid is null || grid.IsClear(Place, destination.XZ))
        {
            ResetPath();
            corners.Add(destination.XZ);
            return;
        }
        PathPending = true;
        Navigation.Crowd.RequestPath(this);
    }

    /// <summary>False when the agent no longer needs the search it queued for.</summary>
    internal bool BeginSearch(PathSearch search)
    {
        if (!PathPending)
            return false;
        if (!search.Grid.IsOpen(search.Grid.CellAt(Place)))
        {
            ResetPath();
            return false;
        }
        search.Begin(Place, searchedFor = destination.XZ);
        return true;
    }

    internal void TakePath(PathSearch search)
    {
        search.WriteCorners(corners);
        plan = new Plan(searchedFor, Reaches: corners[0] == searchedFor, search.Grid.Version);
        PathPending = false;
        if (searchedFor != destination.XZ && !TryKeepPath(search.Grid))
            Replan(search.Grid);
    }

    /// <summary>Spares a search when the last one still leads to the destination, or as near to it as can be.</summary>
    private bool TryKeepPath(NavGrid grid)
    {
        if (PathPending || plan is not { } last)
            return false;
        float drift = Vector2.Distance(last.Destination, destination.XZ);
        if (!last.Reaches)
            return drift < UnreachableDrift && last.GridVersion == grid.Version && !grid.IsClear(Place, destination.XZ);
        if (drift > Drift || corners.Count < 2 || !grid.IsClear(corners[1], destination.XZ))
            return false;
        corners[0] = destination.XZ;
        return true;
    }

    private float PathLength()
    {
        float length = 0f;
        for (int i = 0; i < corners.Count; i++)
            length += Vector2.Distance(corners[i], i + 1 < corners.Count ? corners[i + 1] : Place);
        return length;
    }

    private readonly record struct Plan(Vector2 Destination, bool Reaches, int GridVersion);
}
