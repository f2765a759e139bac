/*
 * Runs the agents' frame in Move: all find their footing, path searches advance, then all walk.
 * One search runs at a time and may last several frames, with served holding the agent it is for.
 * Agents queue through RequestPath, and BeginNext passes over those that no longer need a path.
 */
namespace Mirvo.Engine;

/// <summary>Moves the enabled agents, keeps them apart, and shares out a bounded amount of path searching per frame.</summary>
internal sealed class Crowd
{
    private const int LeastSearchBudget = 600;
    private const int SearchBudgetPerAgent = 4;

    private readonly Roster<NavAgent> agents = new();
    private readonly Queue<NavAgent> waiting = new(64);
    private readonly Neighbours neighbours = new();
    private PathSearch? search;
    private NavAgent? served;

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void RequestPath(NavAgent agent)
    {
        // One entry per agent; the flag clears on dequeuing, so an agent being served can queue
        // again.
        if (agent.IsInQueue)
            return;
        agent.IsInQueue = true;
        waiting.Enqueue(agent);
    }

    public void CancelSearch(NavAgent agent)
    {
        // A waiting agent keeps its entry, which BeginSearch turns down later unless a path is
        // pending again.
        if (served == agent)
            served = null;
    }

    public void Move(float seconds)
    {
        if (agents.Count == 0)
            return;
        var grid = Navigation.Grid;
        foreach (var agent in agents)
            agent.FindFooting(grid);
        SearchPaths(grid);
        if (seconds <= 0f)
            return;
        neighbours.Survey(agents);
        int index = 0;
        foreach (var agent in agents)
            agent.Walk(grid, neighbours.Crowding(index++), seconds);
    }

    private void SearchPaths(NavGrid? grid)
    {
        if (grid is null)
        {
            foreach (var agent in agents)
            {
                if (agent.PathPending)
                    agent.Replan(null);
            }
            return;
        }
        if (search?.Grid != grid)
        {
            // A search is bound to its grid, so the agent being served must plan afresh on the new
            // one.
            search = new PathSearch(grid);
            served?.Replan(grid);
            served = null;
        }
        // Up to 150 agents share 600; 200 agents get 800.
        int budget = Math.Max(LeastSearchBudget, agents.Count * SearchBudgetPerAgent);
        // When Advance returns false, served stays set and the next frame resumes its search.
        while ((served ??= BeginNext(search)) is { } agent && search.Advance(ref budget))
        {
            served = null;
            agent.TakePath(search);
        }
    }

    private NavAgent? BeginNext(PathSearch next)
    {
        while (waiting.TryDequeue(out var agent))
        {
            agent.IsInQueue = false;
            if (agent.BeginSearch(next))
                return agent;
        }
        return null;
    }
}
