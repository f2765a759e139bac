namespace Mirvo.Engine;

/// <summary>
/// Walks its object over the <see cref="NavSurface"/> to a destination, once a frame after the components' own frames. Enabling
/// it or writing to the transform puts it on the nearest walkable point. A disabled agent has no path and ignores orders.
/// </summary>
[CreationOrder(Physics.CreationOrder)]
public sealed partial class NavAgent : Component
{
    public float speed = 3.5f;
    public float acceleration = 20f;

    /// <summary>In degrees per second.</summary>
    public float turnSpeed = 360f;

    /// <summary>Whether the agent turns its object to face the way it goes.</summary>
    public bool updateRotation = true;

    /// <summary>The room it keeps from other agents.</summary>
    public float radius = 0.5f;

    /// <summary>How far short of the end of its path it counts as there.</summary>
    public float stoppingDistance;

    /// <summary>The object's height above the ground.</summary>
    public float baseOffset;

    /// <summary>The last destination asked for. One that cannot be reached leads to the nearest point that can.</summary>
    public Vector3 Destination
    {
        get => destination;
        set => SetDestination(value);
    }

    /// <summary>Halts the agent and keeps its path. Enabling the agent clears it.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity
    {
        get => velocity.OnGround();
        set => velocity = value.IsAllFinite ? value.XZ : default;
    }

    /// <summary>The velocity that its path asks for.</summary>
    public Vector3 DesiredVelocity => Desire().OnGround();

    /// <summary>
    /// True while the way to a new destination is being searched. Meanwhile the agent keeps to its former path.
    /// </summary>
    public bool PathPending { get; private set; }

    public bool HasPath => corners.Count > 0;

    /// <summary>Along the path: 0 without one and after arriving, infinite while one is pending.</summary>
    public float RemainingDistance => PathPending ? float.PositiveInfinity : PathLength();

    /// <summary>Cheap enough to call every frame. False when the agent is disabled.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!IsActiveAndEnabled || !point.IsAllFinite)
            return false;
        var grid = Navigation.Grid;
        FindFooting(grid);
        destination = point;
        if (grid is null || !TryKeepPath(grid))
            Replan(grid);
        return true;
    }

    public void ResetPath()
    {
        corners.Clear();
        PathPending = false;
        plan = null;
        Navigation.Crowd.CancelSearch(this);
    }

    protected override void OnEnabled()
    {
        IsStopped = false;
        destination = shownAt = Transform.Position;
        Place = shownAt.XZ;
        Navigation.Crowd.Add(this);
    }

    protected override void OnDisabled()
    {
        ResetPath();
        velocity = default;
        Navigation.Crowd.Remove(this);
    }
}
