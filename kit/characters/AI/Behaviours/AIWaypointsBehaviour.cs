/*
 * Walks from waypoint to waypoint and stands at each for its delay. OnExecute chooses the first
 * index and SetWaypoint starts the walk; the base Tick notices the arrival and calls OnArrived,
 * and after the wait OnWaited completes or hands NextWaypoint to SetWaypoint. These steps share
 * currWaypointIndex, and Tick idles while it lies outside the list.
 */
namespace MirvoKit.AI2;

/// <summary>Patrols waypoints. Without any, or with a start index outside them, the character stays where it is.</summary>
public class AIWaypointsBehaviour : AIPostBehaviour
{
    private const float SampleRadius = 10f;

    public List<Waypoint> waypoints = [];
    public OnReachingPathEndActions onPathEndAction;
    public bool startAtNearestWaypoint;
    public int startWaypointIndex;
    public int navmeshLayerMask = Navigation.WalkableMask;

    private int currWaypointIndex;
    /// <summary>
    /// Not reset by OnExecute, so a patrol that is executed again keeps the direction it last had.
    /// </summary>
    private bool pingPongForward = true;

    public enum OnReachingPathEndActions
    {
        Pingpong,
        Loop,
        CompleteOnLastWaypoint,
    }

    private bool HasWaypoint => currWaypointIndex >= 0 && currWaypointIndex < waypoints.Count;

    public override void Tick()
    {
        if (HasWaypoint)
            base.Tick();
    }

    protected override void OnExecute()
    {
        base.OnExecute();
        SetWaypoint(startAtNearestWaypoint ? NearestWaypoint() : startWaypointIndex);
    }

    protected override void OnArrived() =>
        StandFacing(waypoints[currWaypointIndex].point.Forward, waypoints[currWaypointIndex].delayAtPoint);

    protected override void OnWaited()
    {
        // With a single waypoint and another end action neither branch runs; the next tick that
        // finds HasArrived true begins the wait again.
        if (onPathEndAction == OnReachingPathEndActions.CompleteOnLastWaypoint && currWaypointIndex == waypoints.Count - 1)
            CompleteGracefully();
        else if (waypoints.Count >= 2)
            SetWaypoint(NextWaypoint());
    }

    /// <summary>A waypoint too far from walkable ground is waited for on the spot, and the patrol then goes on.</summary>
    private void SetWaypoint(int index)
    {
        currWaypointIndex = index;
        if (!HasWaypoint)
        {
            StopMoving();
        }
        else if (Navigation.TryFindNearest(waypoints[index].point.Position, SampleRadius, navmeshLayerMask, out var goal))
        {
            // Standing gave the motor its own speed back and fixed its look, so both are set again
            // for each leg.
            PrepareToWalk();
            navCharacterMotor.GoToPoint(goal);
        }
        else
        {
            OnArrived();
        }
    }

    private int NextWaypoint()
    {
        if (onPathEndAction != OnReachingPathEndActions.Pingpong)
            return (currWaypointIndex + 1) % waypoints.Count;
        // Turns round at the end it is heading for: three waypoints give 0, 1, 2, 1, 0, 1. It
        // needs at least two, which OnWaited checks, or the step would leave the list.
        if (currWaypointIndex == (pingPongForward ? waypoints.Count - 1 : 0))
            pingPongForward = !pingPongForward;
        return currWaypointIndex + (pingPongForward ? 1 : -1);
    }

    private int NearestWaypoint()
    {
        // Stays 0 for an empty list, which HasWaypoint then rejects.
        int nearest = 0;
        for (int i = 1; i < waypoints.Count; i++)
        {
            if (SquaredDistanceTo(i) < SquaredDistanceTo(nearest))
                nearest = i;
        }
        return nearest;

        float SquaredDistanceTo(int index) => Vector3.DistanceSquared(waypoints[index].point.Position, brain.Transform.Position);
    }

    public sealed class Waypoint
    {
        /// <summary>Where to go; its forward is the way to face while waiting.</summary>
        public Transform point = null!;

        public float delayAtPoint;
    }
}
